using GlimraTile.Bake.Models;
using static GlimraTile.Bake.Models.Solids;
using static GlimraTile.Content.Models.BlockParts;
using static GlimraTile.Content.Models.Surfaces;

namespace GlimraTile.Content.Models;

/// <summary>The things that point: the guides on a carried block, the guide arrow and the editor's cursor.</summary>
internal static class Pointers
{
    // The game hangs a guide 0.2 below the origin of its block; this puts its arrows level with the block's top.
    private const float GuideHeight = Top + 0.2f;
    private const int BobFrames = 60;

    // A path across the block's top from its middle to each side by which light passes: its width and its rise over the top.
    private const float PathHalfWidth = 0.07f;
    private const float PathRise = 0.01f;

    private static readonly float[] MirrorMouths = [180, 270];
    private static readonly float[] SplitterMouths = [90, 180, 270];

    /// <summary>Light's bend drawn on the top, as plain from afar as the line of a mirror in a stage's text.</summary>
    public static Model MirrorGuide() => BlockGuide(Path(Cream, MirrorMouths) + Arrowhead(Cream, 0.58f).At(MirrorMouths));

    public static Model SplitterGuide() => BlockGuide(Path(Cream, SplitterMouths) + Arrowhead(Cream, 0.58f).At(SplitterMouths));

    /// <summary>Its own colour leaves by every side; the other two only by the open ones, along the bent path.</summary>
    public static Model PrismGuide(LightHue hue) => BlockGuide(
        Path(new Finish(hue.Rest.Color, Glow: 1), MirrorMouths)
            + Arrowhead(new Finish(hue.Color, Glow: 1), 0.58f).OnFourSides()
            + Arrowhead(new Finish(hue.Rest.Color, Glow: 1), 0.82f).At(MirrorMouths));

    /// <summary>An amber arrow that bobs above its point.</summary>
    public static Model GuideArrow()
    {
        Solid arrow = Lathe(6, (0, 0), (0.32f, 0.5f), (0.3f, 0.54f), (0.12f, 0.54f), (0.14f, 0.95f), (0, 0.98f)).Smoothed(10)
            .Painted(point => Amber.Towards(Cream.Color, MathF.Max(point.Y - 0.45f, 0)));
        Model model = new("guide arrow");
        ModelNode node = model.Root.Add("arrow").Show(arrow, Figure);
        model.Clips.Add(
            new ModelClip("bob", BobFrames, ModelClip.Looping, frame => [(node, node.Rest.Raised(0.1f + 0.1f * Wave(frame)))]));
        return model;
    }

    /// <summary>Four corners that breathe around a cell.</summary>
    public static Model CellCursor()
    {
        Footprint corner = Footprint.Of(
            (0.42f, 0.42f), (0.42f, 0.22f), (0.5f, 0.22f), (0.5f, 0.45f), (0.45f, 0.5f), (0.22f, 0.5f), (0.22f, 0.42f));
        Model model = new("cursor");
        ModelNode node =
            model.Root.Add("corners").Show(Plate(corner, 0.02f).OnFourSides().Painted(new Finish(0xFFE3A3, glow: 1)), Guide);
        model.Clips.Add(
            new ModelClip("breathe", BobFrames, ModelClip.Looping, frame => [(node, node.Rest.Sized(1 + 0.05f * Wave(frame)))]));
        return model;
    }

    private static float Wave(int frame) => MathF.Sin(MathF.Tau * frame / BobFrames);

    private static Model BlockGuide(Solid arrows)
    {
        Model model = new("block guide");
        model.Root.Show(arrows.Moved(0, GuideHeight, 0), Guide);
        return model;
    }

    /// <summary>A bar from the middle to each mouth, edged dark so that it reads on a pale top, with a round joint.</summary>
    private static Solid Path(Finish finish, float[] mouths)
    {
        Footprint bar = Footprint.Of(
            (PathHalfWidth, 0), (PathHalfWidth, HalfWidth), (-PathHalfWidth, HalfWidth), (-PathHalfWidth, 0));
        Footprint joint = Footprint.Round(PathHalfWidth, 12, 0);
        Solid edge = Plate(bar.Inset(-0.025f)).At(mouths) + Plate(joint.Inset(-0.025f));
        Solid line = Plate(bar, PathRise / 2).At(mouths) + Plate(joint, PathRise / 2);
        return (edge.Painted(Ink.WithAlpha(0.7f)) + line.Painted(finish)).Moved(0, PathRise, 0);
    }

    private static Solid Arrowhead(Finish finish, float distance)
    {
        Footprint chevron =
            Footprint.Of((0, 0.07f), (0.19f, -0.04f), (0.19f, 0.06f), (0, 0.22f), (-0.19f, 0.06f), (-0.19f, -0.04f));
        return (Plate(chevron.Inset(-0.025f)).Painted(Ink.WithAlpha(0.7f)) + Plate(chevron).Painted(finish)).Moved(0, 0, distance);
    }
}
