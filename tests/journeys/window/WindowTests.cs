/*
 * Drives the game with wmctrl and xdotool, and judges it by its windows, output, exit status and
 * files. The constructor returns once the notice scene is entered, so each test begins from a
 * running game whose main window is known. xunit builds a new instance for each test, which gives
 * each one its own desktop, home and process.
 */
using GlimraTile.Framework;

namespace GlimraTile.Tests.Window;

/// <summary>The real executable in a real window, worked from outside as a player works it.</summary>
public sealed partial class WindowTests : IDisposable
{
    private readonly VirtualDesktop desktop = new();
    private readonly Child game;
    private readonly string window;

    public WindowTests()
    {
        game = desktop.StartGame();
        game.Until("the window", () => desktop.GameWindows.Length == 1);
        window = desktop.GameWindows[0];
        game.Until("the first screen", () => StepOfEntering(game, SceneNames.Notice) != null);
    }

    public void Dispose() => desktop.Dispose();

    [Fact]
    public void EscapeAsksAndOnlyYesQuits()
    {
        // Escape inside the dialog declines, so the game must still be there for the second round,
        // where Return accepts.
        AnswerTheQuitDialog("Escape");
        game.Until("the dialog to close", () => desktop.GameWindows.Length == 1);
        AnswerTheQuitDialog("Return");
        Assert.Equal(0, game.WaitForExit());
    }

    [Fact]
    public void ItPlaysWithoutSoundAndClosingTheWindowEndsItCleanly()
    {
        desktop.Run("wmctrl", "-i", "-c", window);
        Assert.Equal(0, game.WaitForExit());
        Assert.Contains(game.Lines, line => line.Contains("No audio device"));
        Assert.True(Directory.Exists(Path.Combine(desktop.Home.FullName, "glimra-tile")));
    }

    [Fact]
    public void ALostDisplayLeavesACrashReportAndSaysWhere()
    {
        // The desktop disposes of the server again at the end, which Child allows by ignoring a
        // second Dispose.
        desktop.StopServer();
        Assert.NotEqual(0, game.WaitForExit());
        string report = Path.Combine(desktop.Home.FullName, "glimra-tile", "crash.txt");
        Assert.Contains(game.Lines, line => line.Contains(report, StringComparison.Ordinal));
        Assert.Contains("connection to the display was lost", File.ReadAllText(report), StringComparison.Ordinal);
    }

    /// <summary>
    /// The step is the last word of the scene's first line, as 120 would be in "Scene: X 120". The
    /// cast to a nullable int makes a scene not yet entered give null, not step 0.
    /// </summary>
    private static int? StepOfEntering(Child game, string scene) => game.Lines
        .Where(line => line.StartsWith($"Scene: {scene} ", StringComparison.Ordinal))
        .Select(line => (int?)int.Parse(line.Split(' ')[^1]))
        .FirstOrDefault();

    private void AnswerTheQuitDialog(string key)
    {
        Press(window, "Escape");
        // The dialog takes a moment to open, and Single below would throw without a second window.
        game.Until("the quit dialog", () => desktop.GameWindows.Length == 2);
        Press(desktop.GameWindows.Single(other => other != window), key);
    }

    private void Press(string target, string key) => desktop.Run("xdotool", "windowactivate", "--sync", target, "key", key);
}
