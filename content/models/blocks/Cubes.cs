/*
 * Builds the two carried cubes, one bearing a light hue's colour and one that splits light, by
 * adding painted solids into a body, wrapping it with Block and giving it a separate glowing part.
 * Flat details lie over one another in steps of Coat, so their order of height decides which one
 * shows. The methods are independent and keep no state.
 */
using GlimraTile.Bake.Models;
using GlimraTile.Engine;
using static GlimraTile.Bake.Models.Solids;
using static GlimraTile.Content.Models.BlockParts;
using static GlimraTile.Content.Models.Surfaces;

namespace GlimraTile.Content.Models;

/// <summary>The two whole cubes that can be carried.</summary>
internal static class Cubes
{
    /// <summary>
    /// Half the pane's side. The sheen's corners use it too, so pane and sheen keep a common edge.
    /// </summary>
    private const float PaneHalf = 0.345f;

    /// <summary>A brass frame around panes of its colour, each with its mark.</summary>
    public static Model ColorCube(LightHue hue)
    {
        // Three layers: the shaded pane at 0, a paler triangle at half a Coat and the marks raised
        // by a whole Coat. Equal heights would leave them fighting for the same pixels.
        Solid pane = Plate(Footprint.Square(PaneHalf))
            .Painted(point => hue.Enamel.Towards(Night, 0.13f + (point.X - point.Z) * 0.2f))
            + Plate(Footprint.Of((0.1f, PaneHalf), (-PaneHalf, PaneHalf), (-PaneHalf, -0.1f)), Coat / 2)
                .Painted(hue.Enamel.Towards(Color.White, 0.14f))
            + hue.Marks(0.19f).Moved(0, Coat, 0).Painted(Cream with { Glow = 0.6f });
        // The same pane serves the top and the four sides.
        Solid body = Slab(CubeOutline, 0, Top, Bevel).Painted(Grounded(Brass)) + pane.Moved(0, Top + Coat, 0)
            + pane.OnFront().OnFourSides();
        // On the top face the marks are raised to Top + 2 * Coat, so 3 * Coat keeps the rim above
        // them.
        Solid rim = Border(Footprint.Square(HalfWidth - 0.03f), 0.085f, Top + 3 * Coat)
            .Painted(new Finish(Color.White).WithAlpha(0.7f));
        return Block("colour cube", body).Glowing(rim);
    }

    /// <summary>
    /// Mouths to the left, the right and behind, joined by a T on top. Its front is closed and barred with brass.
    /// </summary>
    public static Model Splitter()
    {
        // Turns in degrees, shared by the mouths and the channels so that each channel meets a
        // mouth. 0, the barred front, is left out.
        float[] mouths = [90, 180, 270];
        // The tint is worked out before the mouth is moved, so Length is measured from its own
        // middle: about 0.08 there and 0.86 at the rim, from silvering to blue.
        Solid mouth = Lathe(12, (0.3f, 0), (0.27f, 0.045f), (0.21f, 0.045f)).Painted(Silver)
            + Lathe(12, (0.21f, 0.045f), (0, 0.02f))
                .Painted(point => Silvering.Towards(Color.FromRgb(0x4A86D8), point.Length() * 4));
        Solid bar = Slab(Footprint.Box(0.33f, 0.045f), 0, 0.035f, 0.02f).Painted(Brass);
        Solid body = Slab(CubeOutline, 0, Top, Bevel).Painted(Grounded(Casing))
            + mouth.OnFront().At(mouths)
            + (bar.Moved(0, 0, 0.14f) + bar.Moved(0, 0, -0.14f)).OnFront()
            + bar.Moved(0, Top, 0.29f)
            + Channels(0.115f, Coat).Painted(Plinth.Towards(Night, 0.4f))
            + Channels(0.065f, 2 * Coat).Painted(Silvering)
            + Plate(Footprint.Round(0.125f, 12), Top + 3 * Coat).Painted(Cream);
        return Block("splitter", body).Glowing(Channels(0.115f, 4 * Coat).Painted(new Finish(Color.White).WithAlpha(0.85f)));

        // Each arm runs over the bevel, down to its mouth.
        Solid Channels(float half, float lift) =>
            (Plate(Footprint.Of((half, -half), (half, HalfWidth - Bevel), (-half, HalfWidth - Bevel), (-half, -half)), Top)
                + Fan(new(half, Top, HalfWidth - Bevel), new(half, Top - Bevel, HalfWidth), new(-half, Top - Bevel, HalfWidth),
                    new(-half, Top, HalfWidth - Bevel))
                + Fan(new(half, Top - Bevel, HalfWidth), new(half, 0.76f, HalfWidth), new(-half, 0.76f, HalfWidth),
                    new(-half, Top - Bevel, HalfWidth)))
            .Moved(0, lift, lift).At(mouths);
    }
}
