/*
 * Plays one extra mission in a finished slot and follows its clear through the result, the room of
 * extra courses and the lobby. The follow-up loads the same slot in a later run and clears the
 * mission again, so it depends on what Run has saved. Play is shared by both, while StageEvents
 * and Stored show what was reported and what was recorded.
 */
using GlimraTile.Bake;
using GlimraTile.Framework;
using GlimraTile.Resources;
using GlimraTile.Save;
using GlimraTile.Screens;

namespace GlimraTile.Piloting;

/// <summary>
/// An extra mission is played, reported on one page with its record, stamped, and left by the back button. Cleared
/// again in a later run, it is not reported as a first play, and its clear is saved and reported again.
/// </summary>
public sealed class ExtraMissionIsCleared : Journey
{
    /// <summary>
    /// Both count from zero: the course is added to DLC_1, and mission 2 is the stage named
    /// "chain/3".
    /// </summary>
    private const int Course = 1, Mission = 2;

    public override IReadOnlyList<Action<Pilot>> FollowUps => [ClearedAgain];

    /// <summary>
    /// The column lies one past the mission's index, so mission 2 is read from column 3.
    /// </summary>
    private static MasterRoom.CLEAR_FLAG Stored => (MasterRoom.CLEAR_FLAG)SaveCtrl.GameData.User.Extra_Stages[Course, Mission + 1];

    public override void Run(Pilot pilot)
    {
        pilot.Saves.Slot(0, user => user.Finish());
        pilot.StartToTitle();
        pilot.ContinueSlot();
        Play(pilot);
        // A first play is reported as well as the clear. The later run expects the clear alone.
        pilot.ExpectEqual("stage play, stage clear", StageEvents(pilot));
        // The callback runs while the result is being passed, when the mark of the record can
        // still be seen.
        var pages = pilot.PassResult(_ => pilot.Expect(
            "the mark of a new record", ResultSteps.Shows(Id.Ae.RESULT_GLIMRARESULT01, AeId.GlimraResult01.HIGH_SCORE_ICON)));
        pilot.Expect("one page", pages is [Result.State.COMMON2]);
        pilot.Expect("the result's atlases to be released", Loader.Atlas.Get(Id.Atlas.CHARACTAR) == null);

        var room = pilot.UntilRoom<MasterRoom>();
        pilot.Until("the missions", () => room.IsWaitingForMission);
        pilot.ExpectEqual((Course, Mission), MasterRoom.Highlighted);
        // The flag still reads FIRST while the room is open. Only after the way back to the lobby
        // is it expected to be AFTER.
        pilot.ExpectEqual(MasterRoom.CLEAR_FLAG.FIRST, Stored);

        pilot.TapBackButton();
        pilot.Until("the courses", () => room.IsWaitingForCourse, LobbySteps.Promptly);
        pilot.OpenExtraCourse(Work.PLANET.DLC_1 + Course);
        // Opened again, the course must still highlight the mission just played, while a course
        // not yet visited starts at its first.
        pilot.ExpectEqual((Course, Mission), MasterRoom.Highlighted);
        pilot.OpenExtraCourse(Work.PLANET.DLC_3);
        pilot.ExpectEqual((2, 0), MasterRoom.Highlighted);

        pilot.TapBackButton();
        pilot.Until("the courses", () => room.IsWaitingForCourse, LobbySteps.Promptly);
        pilot.TapBackButton();
        pilot.UntilLobbyMenu();
        pilot.ExpectEqual(MasterRoom.CLEAR_FLAG.AFTER, Stored);
    }

    private static void ClearedAgain(Pilot pilot)
    {
        pilot.StartToTitle();
        pilot.ContinueSlot();
        // Taken after the slot is loaded and before the play, so that only a write caused by this
        // clear can raise it.
        int writes = SaveCtrl.Common.WCNT;
        Play(pilot);
        pilot.ExpectEqual("stage clear", StageEvents(pilot));
        pilot.Until("the common file to be saved", () => SaveCtrl.Common.WCNT > writes);
    }

    private static void Play(Pilot pilot)
    {
        pilot.StartExtraMission(Work.PLANET.DLC_1 + Course, (Work.MISSION)Mission);
        new StageDriver(pilot).Solve(StageEntry.Named("chain/3").Load());
        pilot.UntilScene(SceneNames.Result);
    }

    /// <summary>The analytics events of this stage, in order, without the stage's name.</summary>
    private static string StageEvents(Pilot pilot)
    {
        // The leading space belongs to the ending that is cut off: "Event: stage clear X" becomes
        // "stage clear". Events of other stages do not end this way and drop out.
        string stage = $" {(Id.Stage)PlanetStageData.GetMission((int)Work.PLANET.DLC_1 + Course, Mission)}";
        const string Event = "Event: ";
        return string.Join(", ", pilot.Log.Select(entry => entry.Message)
            .Where(message => message.StartsWith(Event + "stage ", StringComparison.Ordinal) && message.EndsWith(stage, StringComparison.Ordinal))
            .Select(message => message[Event.Length..^stage.Length]));
    }
}
