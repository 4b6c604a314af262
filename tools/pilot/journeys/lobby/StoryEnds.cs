/*
 * Plays the end of the story in three sittings that hand over to each other only through the saved
 * slot. Run finishes the last open mission and waits for the save, SeeTheEnding continues the slot
 * through the talks, the ending scene and the staff roll, and FindTheCoursesOpen checks what
 * remains afterwards. The order of FollowUps matters: the last sitting expects no talks, which
 * holds only once the one before has heard them.
 */
using GlimraTile.Engine;
using GlimraTile.Framework;
using GlimraTile.Resources;
using GlimraTile.Save;
using GlimraTile.Screens;
using static Id.PROGRESSION;

namespace GlimraTile.Piloting;

/// <summary>From the last mission's report, with its 144th mark, through the ending and the staff roll to the highest rank.</summary>
public sealed class StoryEnds : Journey
{
    /// <summary>
    /// Passed to TapUntil in place of its default limit, as a whole scene has to play out within
    /// it.
    /// </summary>
    private const float LongestScene = 120;

    public override IReadOnlyList<Action<Pilot>> FollowUps => [SeeTheEnding, FindTheCoursesOpen];

    public override void Run(Pilot pilot)
    {
        pilot.StartInResult(AllButTheLastMission, Work.PLANET.PLANET8, Work.MISSION.MISSION6, steps: 7);
        var result = pilot.Find<Result>();
        pilot.Until("the promotion to the highest rank", () => result.Current == Result.State.SSS);
        pilot.TapUntil(Target.Middle, "the goals", () => result.Current == Result.State.COMMON6);
        pilot.TapUntil(Target.Middle, "the slot to be saved", () => result.Current == Result.State.CLOSE2);
    }

    /// <summary>Quitting before the ending loses none of it.</summary>
    private static void SeeTheEnding(Pilot pilot)
    {
        pilot.StartToTitle();
        pilot.ContinueSlot();
        pilot.Expect("the ending's talk", pilot.SitThroughTalks() is [ENDING_TALK]);
        TapThrough(pilot, SceneNames.EventDemo);
        pilot.Expect("the farewell", pilot.SitThroughTalks() is [ALLCLEAR_TALK]);
        TapThrough(pilot, SceneNames.Staff);
        pilot.Expect("the last two talks", pilot.SitThroughTalks() is [CLEAR_TALK, SSSRANKCLEAR_TALK]);
        pilot.UntilLobbyMenu();
    }

    private static void AllButTheLastMission(SaveData.UserData user)
    {
        // One mission of PLANET8 stays open, the one whose report Run then starts.
        user.Reach(Work.PLANET.PLANET8).Clear(Work.PLANET.PLANET8, Career.Missions - 1, marks: true);
        for (var planet = Work.PLANET.PLANET1; planet < Work.PLANET.PLANET8; planet++)
        {
            // The end talks are numbered in the order of the planets, so the offset picks each
            // planet's own. The loop stops short of PLANET8, whose end talk is not marked as seen.
            user.Clear(planet, Career.Missions, marks: true).See(PLANET00END_TALK + (int)planet);
        }
    }

    private static void TapThrough(Pilot pilot, string scene)
    {
        // The scene must be active before the tapping starts: the condition below asks only for
        // another scene, and would hold at once while the previous one is still up.
        pilot.UntilScene(scene);
        pilot.TapUntil(Target.Middle, $"the end of {scene}", () => Scenes.ActiveName != scene, LongestScene);
    }

    private static void FindTheCoursesOpen(Pilot pilot)
    {
        pilot.StartToTitle();
        pilot.ContinueSlot();
        pilot.ExpectEqual(0, pilot.SitThroughTalks().Count);
        pilot.ExpectEqual(OutGameUtility.RANK.SSS, OutGameUtility.CurrentRank());
        pilot.OpenExtraCourse(Work.PLANET.DLC_1);
    }
}
