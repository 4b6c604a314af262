/*
 * Opens the staff roll with Staff.FromTitle set either way and checks where it leads and what it
 * saves. Run lets the roll from the title play out, AfterTheStory hurries it with a tap, and
 * ReadTheSlot loads the slot to see what was written.
 */
using GlimraTile.Framework;
using GlimraTile.Save;
using GlimraTile.Story;

namespace GlimraTile.Piloting;

/// <summary>From the title the staff roll leaves the slot alone; after the story it saves that it was seen.</summary>
public sealed class StaffRollLeadsOn : Journey
{
    /// <summary>Three seconds of hurrying, the last card, the save and the fade.</summary>
    public const float HurriedSeconds = 11;

    /// <summary>
    /// The order matters: ReadTheSlot looks for the event that AfterTheStory caused to be saved.
    /// </summary>
    public override IReadOnlyList<Action<Pilot>> FollowUps => [AfterTheStory, ReadTheSlot];

    public override void Run(Pilot pilot)
    {
        Open(pilot, fromTitle: true);
        DemosLeadOn.UntilLeftFor(pilot, SceneNames.Title);
        pilot.Expect("the title's mark to be cleared", !Staff.FromTitle);
        pilot.Expect("the slot to be untouched", !SaveCtrl.GameData.User.Events[(int)Id.PROGRESSION.STAFFROLL]);
    }

    private static void AfterTheStory(Pilot pilot)
    {
        Open(pilot, fromTitle: false);
        pilot.Tap(Target.Middle);
        DemosLeadOn.UntilLeftFor(pilot, SceneNames.Lobby, HurriedSeconds);
    }

    private static void ReadTheSlot(Pilot pilot)
    {
        // No slot is prepared here, unlike in Open, so the event has to come from the saved file.
        pilot.StartIn<TalkStage>(() =>
        {
            SaveCtrl.Open();
            SaveCtrl.LoadAdd(0, null);
        });
        // Files[0] is read only once the load has finished.
        pilot.Until("the slot to be read", () => !SaveCtrl.IsBusy);
        pilot.Expect("the saved slot to know of the roll", SaveCtrl.Files[0].User.Events[(int)Id.PROGRESSION.STAFFROLL]);
    }

    private static void Open(Pilot pilot, bool fromTitle)
    {
        pilot.StartIn(SceneNames.Staff, () =>
        {
            PreparedSaves.PlaySlot();
            Staff.FromTitle = fromTitle;
        });
        var staff = pilot.Find<Staff>();
        pilot.Until("the roll to play", () => staff.Step == Staff.STEP.MAIN);
    }
}
