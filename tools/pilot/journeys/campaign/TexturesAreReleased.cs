using GlimraTile.Resources;
using GlimraTile.Screens;

namespace GlimraTile.Piloting;

/// <summary>The campaign's opening with OpenGL started, so that the count at each visit to the lobby includes GPU textures.</summary>
public sealed class TexturesAreReleased : Journey
{
    public override bool NeedsRendering => true;

    public override void Run(Pilot pilot)
    {
        pilot.StartToTitle();
        pilot.StartNewGame();
        new Playthrough(pilot).Until("the second beacon", () => OutGameUtility.ClearPlanet(Work.PLANET.PLANET2));
    }
}
