/*
 * Fills the engine's scene table, picks the boot scene and hooks up the root's creation, all
 * before the loop runs. GameStart then waits, inactive, while UserEntry loads the common save and
 * the language.
 */
using GlimraTile.Engine;
using GlimraTile.Puzzle;
using GlimraTile.Screens;
using GlimraTile.Story;

namespace GlimraTile.Framework;

/// <summary>Where a host meets the game: it calls <see cref="Install"/> and then starts the engine's loop.</summary>
public static class GameShell
{
    public static void Install()
    {
        Scenes.Register<GameStart>(SceneNames.GameStart);
        Scenes.Register<Restart>(SceneNames.Restart);
        Scenes.Register<Lobby>(SceneNames.Lobby);
        Scenes.Register<Choice>(SceneNames.Choice);
        Scenes.Register<Result>(SceneNames.Result);
        Scenes.Register<EventDemo>(SceneNames.EventDemo);
        Scenes.Register<Staff>(SceneNames.Staff);
        Scenes.Register<GameMain>(SceneNames.GameMain);
        Scenes.Register<Retry>(SceneNames.Retry);
        Scenes.Register<GlimraRelease>(SceneNames.GlimraRelease);
        Scenes.Register<Notice>(SceneNames.Notice);
        Scenes.Register<Title>(SceneNames.Title);

        Scenes.Register<EditMode.Home>(SceneNames.EditHome);
        Scenes.Register<EditMode.Main>(SceneNames.EditMain);
        Scenes.First = SceneNames.GameStart;
        // Runs after the load because SceneManager.Init searches the loaded roots for the scene's
        // component, and before the start because UserEntry.Init must first deactivate that scene.
        Scenes.FirstLoaded += Kv.Sys.Create;
    }
}
