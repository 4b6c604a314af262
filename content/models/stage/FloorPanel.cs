using System.Numerics;
using GlimraTile.Bake.Models;
using GlimraTile.Engine;
using static GlimraTile.Bake.Models.Solids;
using static GlimraTile.Content.Models.BlockParts;
using static GlimraTile.Content.Models.Surfaces;

namespace GlimraTile.Content.Models;

/// <summary>A slate flag on a spur of rock. A stage has hundreds, so every triangle counts.</summary>
internal static class FloorPanel
{
    private const float Groove = 0.04f;
    private const float Thickness = 0.24f;

    private static readonly Finish Slate = new(0x46566F);
    private static readonly Finish Edge = new(0x3A4763);

    public static Model Make()
    {
        Footprint cell = Footprint.Square(0.5f);
        Solid flag = Loft(cell.At(-Groove), cell.Inset(Groove).At(0)).Smoothed(10).Painted(point => point.Y < 0 ? Slate.Towards(Night, 0.55f) : Slate.Towards(Color.White, 0.05f))
            + Plate(cell.Inset(Groove)).Painted(point => Slate.Towards(Night, 0.05f + (point.X - point.Z) * 0.06f));

        // For the rock's shader, glow is how far a point may stray.
        Solid side = Loft(cell.At(-Thickness), cell.At(-Groove)).Painted(Edge);
        Vector3[] shoulder = Footprint.Round(0.56f, 4, 0).At(-1.0f);
        Vector3[] corners = Footprint.Square(0.49f).At(-Thickness);
        Vector3[] waist = Footprint.Square(0.43f).At(-0.85f);
        Solid spur = Solid.Join(Enumerable.Range(0, 4).Select(i =>
        {
            (int next, Vector3 tip) = ((i + 1) % 4, new Vector3(0, -2.0f, 0));
            Vector3 knuckle = shoulder[i] * new Vector3(0.88f, 1, 0.88f);
            return Fan(knuckle, waist[next], corners[next], corners[i], waist[i], tip, waist[next]);
        })).Painted(point => point.Y > -0.5f ? new Finish(0x7A5A80) : point.Y > -1.5f ? new Finish(0x553E6C, glow: 0.22f) : new Finish(0x2C2150, glow: 0.4f));

        Model panel = new("floor panel");
        panel.Root.Show(flag, new MaterialSource("Shader/Floor")).Show(Unshaded(side + spur), new MaterialSource("Shader/Rock"));
        return panel;
    }

    // The rock's shader finds its facets by itself; without normals of their own, its triangles share all their corners.
    private static Solid Unshaded(Solid solid) => new(solid.Corners.Select(corner => corner with { Normal = Vector3.UnitY }));
}
