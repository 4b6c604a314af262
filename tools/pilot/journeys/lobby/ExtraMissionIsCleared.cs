using GlimraTile.Bake;
using GlimraTile.Resources;
using GlimraTile.Save;
using GlimraTile.Screens;

namespace GlimraTile.Piloting;

/// <summary>An extra mission is played, reported on one page with its record, stamped, and left by the back button.</summary>
public sealed class ExtraMissionIsCleared : Journey
{
    private const int Course = 1, Mission = 2;

    private static MasterRoom.CLEAR_FLAG Stored => (MasterRoom.CLEAR_FLAG)SaveCtrl.GameData.User.Extra_Stages[Course, Mission + 1];

    public override void Run(Pilot pilot)
    {
        pilot.Saves.Slot(0, user => user.Finish());
        pilot.StartToTitle();
        pilot.ContinueSlot();
        pilot.StartExtraMission(Work.PLANET.DLC_1 + Course, (Work.MISSION)Mission);
        new StageDriver(pilot).Solve(StageEntry.Named("chain/3").Load());

        var pages = pilot.PassResult(_ => pilot.Expect(
            "the mark of a new record", ResultSteps.Shows(Id.Ae.RESULT_GLIMRARESULT01, AeId.GlimraResult01.HIGH_SCORE_ICON)));
        pilot.Expect("one page", pages is [Result.State.COMMON2]);
        pilot.Expect("the result's atlases to be released", Loader.Atlas.Get(Id.Atlas.CHARACTAR) == null);

        var room = pilot.UntilRoom<MasterRoom>();
        pilot.Until("the missions", () => room.IsWaitingForMission);
        pilot.ExpectEqual((Course, Mission), MasterRoom.Highlighted);
        pilot.ExpectEqual(MasterRoom.CLEAR_FLAG.FIRST, Stored);

        pilot.TapBackButton();
        pilot.Until("the courses", () => room.IsWaitingForCourse, LobbySteps.Promptly);
        pilot.OpenExtraCourse(Work.PLANET.DLC_1 + Course);
        pilot.ExpectEqual((Course, Mission), MasterRoom.Highlighted);
        pilot.OpenExtraCourse(Work.PLANET.DLC_3);
        pilot.ExpectEqual((2, 0), MasterRoom.Highlighted);

        pilot.TapBackButton();
        pilot.Until("the courses", () => room.IsWaitingForCourse, LobbySteps.Promptly);
        pilot.TapBackButton();
        pilot.UntilLobbyMenu();
        pilot.ExpectEqual(MasterRoom.CLEAR_FLAG.AFTER, Stored);
    }
}
