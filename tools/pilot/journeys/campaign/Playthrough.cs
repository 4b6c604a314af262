/*
 * Drives the game screen by screen until a goal holds. Until calls PlayScreen, which picks an
 * action by the active scene's name and acts until that scene is done with. Where to go next is
 * worked out anew from the save through Next, so no plan has to be kept between screens. The goal
 * can end the run only in the lobby's menu, right after the census there has been compared with
 * the first one this object took.
 */
using GlimraTile.Bake;
using GlimraTile.Engine;
using GlimraTile.Framework;
using GlimraTile.Resources;
using GlimraTile.Screens;

namespace GlimraTile.Piloting;

/// <summary>
/// Plays the story by touch as a thorough player would: on whatever screen the game leads to, it heads for the first stage
/// that has not been cleared. At each visit to the lobby it checks that nothing has been left loaded.
/// </summary>
public sealed class Playthrough(Pilot pilot)
{
    private const int MostScreens = 600;

    /// <summary>
    /// Null until the first visit to the lobby's menu, whose census becomes the measure for the
    /// later ones.
    /// </summary>
    private Census? usual;

    public HashSet<string> ScenesSeen { get; } = [];

    private static StageEntry? Next => StageEntry.All.FirstOrDefault(entry => entry.Course != null && !IsCleared(entry));

    /// <summary>Plays until the lobby's menu is reached with the goal met.</summary>
    public void Until(string goal, Func<bool> met)
    {
        // The count guards against going round in circles: the 601st screen that ends without the
        // goal fails the journey.
        for (int screens = 0; !PlayScreen(met); screens++)
        {
            pilot.Expect($"to reach {goal}", screens < MostScreens);
        }

        Console.WriteLine($"Reached {goal}, with {OutGameUtility.TotalAchieves()} marks and {usual}");
    }

    /// <summary>
    /// A planet's missions are looked up one by one, but an extra course only has a count of
    /// cleared ones: with a count of 3, missions 0, 1 and 2 are cleared and 3 is next.
    /// </summary>
    private static bool IsCleared(StageEntry entry) => entry.Course!.IsPlanet
        ? OutGameUtility.ClearMission((Work.PLANET)entry.Course.Number, (Work.MISSION)entry.Mission)
        : entry.Mission < OutGameUtility.ClearDlcMissionCount((Work.PLANET)entry.Course.Number);

    /// <summary>True once there is nothing more to do.</summary>
    private bool PlayScreen(Func<bool> met)
    {
        var scene = Kv.SceneManager.BaseScene;
        // Compares with the scene captured above instead of its name, so a new scene of the same
        // name also counts as having left.
        bool HasLeft() => Kv.SceneManager.BaseScene != scene;
        ScenesSeen.Add(Scenes.ActiveName);
        switch (Scenes.ActiveName)
        {
            case SceneNames.Lobby: return VisitLobby(met);
            case SceneNames.Choice: Choose((Choice)scene, met); break;
            case SceneNames.GameMain: PlayStage(); break;
            case SceneNames.Result: pilot.PassResult(_ => Census.ShowFrame()); break;
            case SceneNames.EventDemo or SceneNames.Staff: pilot.Until("the end of the show", HasLeft, seconds: 120); break;
            case SceneNames.GlimraRelease: pilot.TapUntil(Target.Middle, "the lobby", HasLeft); break;
            default: pilot.Until("the next scene", HasLeft); break;
        }

        return false;
    }

    private bool VisitLobby(Func<bool> met)
    {
        pilot.SitThroughTalks();
        var lobby = pilot.Find<Lobby>();
        pilot.Until("the lobby to settle or leave",
            () => lobby.IsDestroyed || lobby is { Room: not LobbyEventRoom, Step: Lobby.STEP.ROOMMAIN });
        // The talks may lead straight out of the lobby; the loop in Until then plays whatever
        // scene has come.
        if (lobby.IsDestroyed)
        {
            return false;
        }

        // If the next stage belongs to the planet whose room this is, the room is kept and both
        // census and goal check are skipped. With every stage cleared, null differs from any
        // number, so the menu is still reached and the goal can be met there.
        if (lobby.Room is MasterRoom && Next?.Course?.Number != (int)Work.Gamebuf.Planet)
        {
            pilot.TapUntil(BackButton.Layer, "the lobby's menu", () => lobby.Room is LobbyRoom);
        }

        if (lobby.Room is LobbyRoom)
        {
            CheckNothingIsLeft();
            if (met())
            {
                return true;
            }
        }

        SetOut(Next ?? throw new InvalidOperationException("Every stage is cleared, and the goal is still not met."));
        return false;
    }

    private void SetOut(StageEntry next)
    {
        var planet = (Work.PLANET)next.Course!.Number;
        if (!next.Course.IsPlanet)
        {
            pilot.StartExtraMission(planet, (Work.MISSION)next.Mission);
        }
        else if (next.IsMission)
        {
            pilot.ChooseInLobby(LobbyRoom.MENU.CHOICE);
            pilot.UntilScene(SceneNames.Choice);
        }
        else
        {
            pilot.StartLicenceTest(planet);
        }
    }

    private void CheckNothingIsLeft()
    {
        pilot.UntilLobbyMenu();
        // Loading or a fade still under way would change the counts, so the census waits for both
        // to end, and a second more.
        pilot.Until("the lobby to finish loading", () => !Loader.System.Active && !GlimraFade.IsShown);
        pilot.Wait(1);
        var census = Census.Take();
        // On the first visit the census is stored and compared with itself, which passes.
        pilot.ExpectEqual(usual ??= census, census);
    }

    private void Choose(Choice scene, Func<bool> met)
    {
        pilot.Until("a choice", () =>
            scene.IsDestroyed || scene.Room is PlanetRoom { IsWaiting: true } or MissionRoom { Step: MissionRoom.STEP.MISSION_MENU });
        if (scene.IsDestroyed)
        {
            return;
        }

        Census.ShowFrame();
        var planet = (Work.PLANET?)Next?.Course?.Number;
        // False as well once the goal is met, so that the back button leads towards the lobby,
        // where Until can end.
        bool flying = !met() && Next is { IsMission: true, Course.IsPlanet: true } && OutGameUtility.ReleasePlanet(planet!.Value);
        if (flying && scene.Room is PlanetRoom)
        {
            pilot.ChoosePlanet(planet!.Value);
        }
        else if (flying && planet == Work.Gamebuf.Planet)
        {
            pilot.StartMission(Next!.Mission);
        }
        else
        {
            pilot.TapBackButton();
        }
    }

    private void PlayStage()
    {
        var stage = new StageDriver(pilot);
        Course course = Course.All[(int)Work.Gamebuf.Planet];
        if (Work.IsTutorial)
        {
            pilot.PassTest(stage, course);
        }
        else
        {
            stage.Solve(course.Mission((int)Work.Gamebuf.Mission).Load());
        }

        // In a run that renders, a frame brings the stage's textures to the GPU, so that the
        // lobby's census would notice any that stay.
        Census.ShowFrame();
        stage.UntilLeft();
    }
}
