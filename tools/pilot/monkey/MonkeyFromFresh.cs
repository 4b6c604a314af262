/*
 * Hands over right after the start, without preparing a save.
 */
namespace GlimraTile.Piloting;

public sealed class MonkeyFromFresh : MonkeyJourney
{
    protected override void Begin(Pilot pilot) => pilot.Start();
}
