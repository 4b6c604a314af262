/*
 * Measures each drawn layer of the HUD on the screen and looks for a plate of StageCamera that
 * holds it. Run starts a mission, waits until the HUD has come in, and goes through the animations
 * listed in Hud. Parts that lie on no plate are gathered in astray, so that a failure names them
 * together and not just the first. A new HUD animation is covered only once it is added to Hud.
 */
using System.Drawing;
using GlimraTile.Bake;
using GlimraTile.Puzzle;
using GlimraTile.Resources;

namespace GlimraTile.Piloting;

/// <summary>
/// The camera keeps the lamps off the HUD's plates as it knows them; here every part of the HUD in play is held to lie
/// on one of those plates.
/// </summary>
public sealed class HudKeepsToItsPlates : Journey
{
    /// <summary>Rounding of the layers' corners, in virtual units.</summary>
    private const float Slack = 0.5f;

    private static readonly Id.Ae[] Hud =
    [
        Id.Ae.INGAME_INGAMEUI_MAIN, Id.Ae.INGAME_INGAMEUI_BOTTOM, Id.Ae.INGAME_GLIMRA_GUIDE, Id.Ae.INGAME_INGAMEUI_BUTTONA,
        Id.Ae.INGAME_INGAMEUI_BUTTONB, Id.Ae.INGAME_INGAMEUI_BUTTONL, Id.Ae.INGAME_INGAMEUI_BUTTONR,
        Id.Ae.INGAME_INGAMEUI_BUTTONSTART,
    ];

    public override void Run(Pilot pilot)
    {
        StageDriver stage = StageDriver.Start(pilot, () => StageDriver.Select(Course.Planets[0].Mission(1))).Settle();
        // Until the animations are ready, the layers may not yet be at the places they keep during
        // play.
        pilot.Until("the HUD to have come in", () => stage.Game.MainUI.IsAeReady);
        List<string> astray = [];
        int seen = 0;
        foreach (Id.Ae id in Hud)
        {
            Kv.AePlayer? animation = Kv.AePlayer.FindDrawn(AssetManager.IdToName(AssetManager.AeGroup, (int)id));
            pilot.Expect($"{id} to be drawn", animation != null);
            for (int layer = 0; layer < animation!.Length; layer++)
            {
                Kv.Position4 quad = animation[layer].ScreenQuad;
                float[] xs = [quad.X0, quad.X1, quad.X2, quad.X3], ys = [quad.Y0, quad.Y1, quad.Y2, quad.Y3];
                // The box around the four corners, drawn in by Slack on each side, so a part may
                // overhang its plate by half a unit. A layer 0.8 wide comes out at -0.2 and is
                // skipped below.
                var place = RectangleF.FromLTRB(xs.Min() + Slack, ys.Min() + Slack, xs.Max() - Slack, ys.Max() - Slack);
                if (!animation.IsLayerDrawn(layer) || place.Width <= 0 || place.Height <= 0)
                {
                    continue;
                }

                seen++;
                // One plate has to hold the whole part; lying across two neighbouring plates does
                // not count.
                if (!Array.Exists(StageCamera.HudPlates, plate => plate.Contains(place)))
                {
                    astray.Add($"{id} layer {layer} at {place}");
                }
            }
        }

        // Without this, a HUD whose layers were all skipped would pass with nothing checked.
        pilot.Expect("the HUD to have parts", seen > 0);
        pilot.Expect($"every part of the HUD to lie on a plate: {string.Join("; ", astray)}", astray.Count == 0);
    }
}
