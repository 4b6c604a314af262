using GlimraTile.Resources;
using GlimraTile.Screens;

namespace GlimraTile.Piloting;

/// <summary>The campaign's opening with OpenGL started, so that the count at each visit to the lobby includes GPU textures.</summary>
public sealed class TexturesAreReleased : Journey
{
    public override bool NeedsRendering => true;

    /// <summary>A second sitting takes its first count before any stage has been played.</summary>
    public override IReadOnlyList<Action<Pilot>> FollowUps => [pilot =>
    {
        pilot.StartToTitle();
        pilot.ContinueSlot();
        new Playthrough(pilot).Until("the third beacon", () => OutGameUtility.ClearPlanet(Work.PLANET.PLANET3));
    }];

    public override void Run(Pilot pilot)
    {
        pilot.StartToTitle();
        pilot.StartNewGame();
        new Playthrough(pilot).Until("the second beacon", () => OutGameUtility.ClearPlanet(Work.PLANET.PLANET2));
    }
}
