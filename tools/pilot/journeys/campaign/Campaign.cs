/*
 * Plays from a new game to the last extra mission, each later sitting continuing the slot that the
 * one before it left behind. Run stops at the third beacon, ToTheCredits at rank SSS and
 * TheExtraCourses at 66 missions; LookBack then plays nothing and only compares what was saved.
 * FollowUps must keep this order, since each goal builds on the progress of the last.
 */
using GlimraTile.Framework;
using GlimraTile.Resources;
using GlimraTile.Save;
using GlimraTile.Screens;

namespace GlimraTile.Piloting;

/// <summary>The whole game from an empty data directory, by touch alone, in four sittings.</summary>
public sealed class Campaign : Journey
{
    private const int AllMissions = 66;
    private const int AllMarks = 144;

    public override IReadOnlyList<Action<Pilot>> FollowUps => [ToTheCredits, TheExtraCourses, LookBack];

    private static SaveData.UserData User => SaveCtrl.GameData.User;

    public override void Run(Pilot pilot)
    {
        pilot.StartToTitle();
        pilot.StartNewGame();
        new Playthrough(pilot)
            .Until("the third beacon", () => OutGameUtility.ClearPlanetMissionCount(Work.PLANET.PLANET3) == Career.Missions);
    }

    private static void ToTheCredits(Pilot pilot)
    {
        var story = Continue(pilot);
        story.Until("the rank SSS", () => OutGameUtility.CurrentRank() == OutGameUtility.RANK.SSS);
        // ScenesSeen starts empty with each Playthrough, so both scenes have to be passed within
        // this sitting, on the way to the rank.
        pilot.Expect("the ending and the staff roll", story.ScenesSeen.IsSupersetOf([SceneNames.GlimraRelease, SceneNames.Staff]));
    }

    private static void TheExtraCourses(Pilot pilot) =>
        Continue(pilot).Until("the last extra mission", () => OutGameUtility.TotalMissionCountWithExtras() == AllMissions);

    private static void LookBack(Pilot pilot)
    {
        Continue(pilot);
        pilot.UntilLobbyMenu();
        pilot.ExpectEqual(AllMissions, OutGameUtility.TotalMissionCountWithExtras());
        pilot.ExpectEqual(AllMarks, OutGameUtility.TotalAchieves());
        pilot.ExpectEqual(OutGameUtility.RANK.SSS, OutGameUtility.CurrentRank());
        pilot.Expect("the story to be finished", User.GameClear && User.Events[(int)Id.PROGRESSION.ENDING_TELOP]);
    }

    private static Playthrough Continue(Pilot pilot)
    {
        pilot.StartToTitle();
        pilot.ContinueSlot();
        return new Playthrough(pilot);
    }
}
