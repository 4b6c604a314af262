/*
 * Each constant is the key under which GameShell.Install registers a scene class and by which
 * SceneManager.LoadScene finds it. Without a registration there, LoadScene logs an error and
 * starts the current scene again.
 */
namespace GlimraTile.Framework;

/// <summary>The names by which scenes are loaded.</summary>
public static class SceneNames
{
    public const string GameStart = "GameStart";
    public const string Restart = "Restart";
    public const string Notice = "Notice";
    public const string Title = "Title";
    public const string Lobby = "Lobby";
    public const string Choice = "Choice";
    public const string GameMain = "GameMain";
    public const string Retry = "Retry";
    public const string Result = "Result";
    public const string EventDemo = "EventDemo";
    public const string Staff = "Staff";
    public const string GlimraRelease = "GlimraRelease";
    public const string EditHome = "EditHome";
    public const string EditMain = "EditMain";
}
