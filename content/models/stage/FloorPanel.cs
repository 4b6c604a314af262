/*
 * Builds a floor cell from two parts with separate shaders: the bevelled flag on the root and the
 * rock below on a named child node. Groove and Thickness are the heights at which the parts join,
 * so both methods must go on using them. Unshaded gives all corners one normal before either part
 * is shown.
 */
using System.Numerics;
using GlimraTile.Bake.Models;
using GlimraTile.Engine;
using GlimraTile.Puzzle;
using static GlimraTile.Bake.Models.Solids;
using static GlimraTile.Content.Models.Surfaces;

namespace GlimraTile.Content.Models;

/// <summary>A slate flag on a spur of rock. A stage has hundreds, so every triangle counts.</summary>
internal static class FloorPanel
{
    /// <summary>
    /// Both the inset and the drop of the bevel, which therefore slopes at 45 degrees; the rock's
    /// edge begins where it ends.
    /// </summary>
    private const float Groove = 0.045f;
    private const float Thickness = 0.28f;

    private static readonly Finish Slate = new(0x4D5D7C);
    private static readonly Finish Edge = new(0x465578);

    // For the rock's shader, glow is how far a point may stray.
    private static readonly Finish RockTop = new(0x4A3558);
    /// <summary>
    /// Glow grows towards the tip, so the rock strays more the further it is from the flag.
    /// </summary>
    private static readonly Finish RockMiddle = new(0x80587E, glow: 0.16f);
    private static readonly Finish RockTip = new(0x33245A, glow: 0.42f);

    public static Model Make()
    {
        Model panel = new("floor panel");
        panel.Root.Show(Flag(), new MaterialSource("Shader/Floor"));
        panel.Root.Add(MapObjectDisp.UndersideName).Show(Underside(), new MaterialSource("Shader/Rock"));
        return panel;
    }

    private static Solid Flag()
    {
        Footprint cell = Footprint.Square(0.5f);
        // Lower corners are dark, to draw the groove. Upper ones are light, except where x is
        // positive and z negative.
        Solid bevel = Loft(cell.At(-Groove), cell.Inset(Groove).At(0)).Painted(point =>
            point.Y < 0 ? Slate.Towards(Night, 0.6f) : Slate.Towards(Color.White, point.X < 0 || point.Z > 0 ? 0.16f : 0.02f));
        Solid top = Plate(cell.Inset(Groove)).Painted(point => Slate.Towards(Night, 0.07f + (point.X - point.Z) * 0.07f));
        return Unshaded(bevel + top);
    }

    private static Solid Underside()
    {
        Footprint cell = Footprint.Square(0.5f);
        Vector3[] corners = cell.At(-Thickness);
        Vector3[] waist = Footprint.Square(0.46f).At(-1.25f);
        Vector3[] knuckles = Footprint.Round(0.56f, 4).At(-0.85f);
        Vector3 tip = new(0, -2.9f, 0);
        // Each fan spreads round one knuckle and names waist[(i + 1) % 4] twice to close its ring.
        // Neighbouring fans share corners, waist and tip, so the spur has no gaps.
        Solid spur = Solid.Join(Enumerable.Range(0, 4).Select(i =>
            Fan(knuckles[i], waist[(i + 1) % 4], corners[(i + 1) % 4], corners[i], waist[i], tip, waist[(i + 1) % 4])));
        // The exact comparison with tip works because the points are painted before anything moves
        // them.
        return Unshaded(Loft(corners, cell.At(-Groove)).Painted(Edge)
            + spur.Painted(point => point.Y >= -Thickness ? RockTop : point == tip ? RockTip : RockMiddle));
    }

    // These shaders need no normals; without any of their own, the triangles share all their corners.
    private static Solid Unshaded(Solid solid) => new(solid.Corners.Select(corner => corner with { Normal = Vector3.UnitY }));
}
