using GlimraTile.Resources;

namespace GlimraTile.Piloting;

public sealed class MonkeyFromMidGame : MonkeyJourney
{
    protected override void Begin(Pilot pilot)
    {
        // Each seed has come to another planet, and is one mission short of the next test or beyond it.
        var planet = (Work.PLANET)((pilot.Options.Seed + 3) % (int)Work.PLANET.SELECT_MAX);
        pilot.Saves.Slot(0, user => user.Reach(planet).Clear(planet, missions: 2 + pilot.Options.Seed % 4));
        pilot.StartToTitle();
        pilot.ContinueSlot();
    }
}
