/*
 * Continues a finished save from slot 0, with marks only for odd positive seeds.
 */
namespace GlimraTile.Piloting;

public sealed class MonkeyFromFinished : MonkeyJourney
{
    protected override void Begin(Pilot pilot)
    {
        pilot.Saves.Slot(0, user => user.Finish(marks: pilot.Options.Seed % 2 == 1));
        pilot.StartToTitle();
        pilot.ContinueSlot();
    }
}
