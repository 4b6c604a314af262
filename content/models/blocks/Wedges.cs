using GlimraTile.Bake.Models;
using GlimraTile.Engine;
using static GlimraTile.Bake.Models.Solids;
using static GlimraTile.Content.Models.BlockParts;
using static GlimraTile.Content.Models.Surfaces;

namespace GlimraTile.Content.Models;

/// <summary>Mirrors and prisms. Their backs are the +x and +z sides; the face between them looks towards -x and -z.</summary>
internal static class Wedges
{
    private const float FaceYaw = 225;
    private const float FaceHalfWidth = 0.56f;

    private static Footprint Triangle => Footprint.Of((HalfWidth, -HalfWidth), (HalfWidth, HalfWidth), (-HalfWidth, HalfWidth));

    private static Footprint OpenHalf => Footprint.Of((-HalfWidth, HalfWidth), (-HalfWidth, -HalfWidth), (HalfWidth, -HalfWidth));

    public static Model Mirror()
    {
        Footprint outline = Triangle.Chamfered(Bevel);
        Solid body = Loft(outline.At(0), outline.At(Top - 0.13f)).Smoothed(20).Painted(Grounded(Casing))
            + Slab(outline, Top - 0.13f, Top - Coat, 0.03f).Painted(Brass)
            + Plate(Triangle.Inset(0.075f), Top).Painted(Casing)
            + Lathe(8, (0.075f, 0), (0.06f, 0.025f), (0, 0.03f)).Moved(0.19f, Top, 0.19f).Painted(Brass)
            + Face(Silvering, Color.FromRgb(0x4F94E0))
            + Lip(Silvering)
            + Apron(new Finish(0x3F63A8, glow: 1));
        return Block("mirror", body).Glowing(Shine());
    }

    /// <summary>A mirror of coloured glass in a silver cage: its own colour goes through, the others turn.</summary>
    public static Model Prism(LightHue hue)
    {
        const float Bar = 0.075f;
        Footprint outline = Triangle.Inset(0.02f);
        Footprint rim = Footprint.Square(HalfWidth).Chamfered(0.04f);
        Finish bright = new Finish(hue.Color, Glow: 1).Towards(Color.White, 0.15f);
        Solid body = Loft(outline.At(0), outline.At(Top - 0.03f)).Painted(Grounded(hue.Enamel.Towards(Night, 0.35f)))
            + Plate(outline, Top - 0.03f).Painted(hue.Enamel.Towards(Night, 0.3f))
            + hue.Marks(0.125f).Moved(0.17f, Top - 0.02f, 0.16f).Painted(Cream)
            + Face(bright.Towards(Color.White, 0.3f), hue.Enamel.Color)
            + Lip(bright).Scaled(0.94f, 0.985f, 0.94f)
            + Apron(hue.Enamel.Towards(Night, 0.3f))
            + Loft(rim.At(Top - Bar), rim.At(Top - 0.025f), rim.Inset(0.025f).At(Top)).Painted(Silver)
            + Loft(rim.Inset(0.025f).At(Top), Footprint.Square(HalfWidth - Bar).Chamfered(0.005f).At(Top)).Painted(Silver)
            + Loft(rim.At(0), rim.At(Bar)).Painted(Grounded(Silver))
            + Loft(Footprint.Square(Bar / 2).At(0), Footprint.Square(Bar / 2).At(Top - Bar))
                .Moved(HalfWidth - Bar / 2, 0, HalfWidth - Bar / 2).OnFourSides().Painted(Grounded(Silver));
        Model prism = Block("prism", body).Glowing(Shine());
        prism.Root.Show(
            Plate(OpenHalf, Top - 0.02f).Painted(point => Silvering.WithAlpha(0.14f - (point.X + point.Z) * 0.1f)), Glass);
        return prism;
    }

    // The pane, with two glints slanting over it.
    private static Solid Face(Finish top, Color bottom)
    {
        Solid Glint(float x, float width) =>
            Plate(Footprint.Of((x + width, -0.4f), (x + width + 0.26f, 0.38f), (x + 0.26f, 0.38f), (x, -0.4f)), Coat);
        Solid pane = Plate(Footprint.Box(FaceHalfWidth, 0.45f)).Painted(point => top.Towards(bottom, 0.5f - point.Z))
            + (Glint(-0.42f, 0.15f) + Glint(-0.19f, 0.05f)).Painted(top.Towards(Color.White, 0.7f));
        return pane.OnFront().Moved(0, 0, -HalfWidth + Coat).Turned(yaw: FaceYaw);
    }

    // The pane's bright upper edge, which tells its side even when the camera sees only the backs.
    private static Solid Lip(Finish finish) =>
        Slab(Footprint.Box(FaceHalfWidth + 0.03f, 0.055f).Chamfered(0.04f), Top - 0.08f, Top + 0.02f, 0.025f)
            .Painted(point => (finish with { Glow = 0.7f }).Towards(Color.White, point.Y > Top ? 0.35f : 0)).Turned(yaw: FaceYaw);

    // A low sill before the pane, which catches its light and shows that the whole cell is taken.
    private static Solid Apron(Finish reflection) =>
        Slab(OpenHalf.Chamfered(0.04f), 0, 0.05f, 0.02f)
            .Painted(point => reflection.Towards(Plinth.Color, 0.25f - (point.X + point.Z) * 0.8f));

    // A glow along the lip, and a flare where the beam turns.
    private static Solid Shine() =>
        (Haze(Color.White, 12, (1, 0), (0.6f, 0.45f), (0, 0.9f)).Scaled(0.78f, 1, 0.2f).Moved(0, Top + 0.03f, 0)
            + Haze(Color.White, 10, (0.4f, 0), (0.16f, 0.55f), (0, 1)).Forward().Moved(0, BeamHeight, 0.03f)).Turned(yaw: FaceYaw);
}
