/*
 * Builds the brick wall and the arched half block, each as one body handed to Block. The wall lays
 * the same kind of brickwork, made by Courses, on its top and its four sides; the half block lofts
 * one corner leg, repeats it and covers the four with a slab. Carvings and bricks lie a Coat or
 * more above what they decorate.
 */
using System.Numerics;
using GlimraTile.Bake.Models;
using GlimraTile.Engine;
using static GlimraTile.Bake.Models.Solids;
using static GlimraTile.Content.Models.BlockParts;

namespace GlimraTile.Content.Models;

/// <summary>The two fixed blocks that can be stood on.</summary>
internal static class Masonry
{
    /// <summary>
    /// Taken off each edge of a brick, so the mortar between neighbours is twice as wide: 0.028.
    /// </summary>
    private const float Joint = 0.014f;

    private static readonly Finish Stone = new(0x9A93B8);
    private static readonly Finish Mortar = new(0x6B6490);
    private static readonly Finish Sandstone = new(0xDDC7A4, gloss: 0.1f);
    private static readonly Finish Carving = new(0xB0926C);

    public static Model Wall()
    {
        const float Wide = 0.48f;
        // Only points below Top - 0.1 get the Grounded shading. The side courses are shifted by
        // Wide - HalfWidth, because this block is not as wide as the standard outline that OnFront
        // serves.
        Solid body = Slab(Footprint.Square(Wide).Chamfered(0.04f), 0, Top, 0.05f)
            .Painted(point => point.Y > Top - 0.1f ? Stone : Grounded(Stone)(point))
            + Courses(Wide - 0.05f, [[-0.3f], [0.35f], [-0.45f, 0.5f]]).Moved(0, Top + Coat, 0)
            + Courses(Wide - 0.04f, [[0.1f], [-0.4f, 0.55f], [0]]).OnFront().Moved(0, -0.04f, Wide - HalfWidth).OnFourSides();
        return Block("wall", body);
    }

    /// <summary>A table on four arches: light passes under it.</summary>
    public static Model HalfBlock()
    {
        const float Underside = 0.8f;
        // A square with its outer corner fixed at the block's corner; it grows inwards as width
        // does.
        Vector3[] Leg(float width, float height) =>
            Footprint.Of((HalfWidth, HalfWidth - width), (HalfWidth, HalfWidth), (HalfWidth - width, HalfWidth),
                (HalfWidth - width, HalfWidth - width)).At(height);
        // The leg stays slim up to 0.42, then widens until at Underside it reaches the middle.
        // There the four legs meet, which closes the arches.
        Solid leg = Loft(Leg(0.15f, 0), Leg(0.15f, 0.42f), Leg(0.19f, 0.6f), Leg(0.29f, 0.73f), Leg(HalfWidth, Underside))
            .Smoothed(40);
        Solid body = leg.OnFourSides().Painted(Grounded(Sandstone))
            + Slab(Footprint.Square(HalfWidth + 0.015f).Chamfered(0.04f), Underside, Top, 0.05f).Painted(Sandstone)
            + (Border(Scalloped(), 0.028f) + Plate(Footprint.Round(0.085f, 4))).Moved(0, Top + Coat, 0).Painted(Carving);
        return Block("half block", body);
    }

    // Rows of bricks as joints and tints on a level square; each row lists where it is cut, from -1 to 1.
    private static Solid Courses(float half, float[][] cuts)
    {
        // Rows share the depth equally: three rows on a half of 0.43 are about 0.287 deep each.
        float height = 2 * half / cuts.Length;
        return Plate(Footprint.Square(half)).Painted(Mortar) + Solid.Join(cuts.SelectMany((row, course) =>
        {
            // The ends reach one Joint past the square, so that after losing a Joint the outer
            // bricks finish flush with it. With half 0.43 and a cut at 0, the left brick runs from
            // -0.43 to -0.014.
            float[] edges = [-1 - Joint / half, .. row, 1 + Joint / half];
            // Each pair of neighbouring edges makes a brick, one more than the row has cuts. The
            // tint comes from a sine of place and row, so it looks irregular yet is the same at
            // every bake.
            return edges.Zip(edges.Skip(1), (left, right) =>
                Plate(Footprint.Box((right - left) * half / 2 - Joint, height / 2 - Joint), Coat)
                    .Moved((left + right) * half / 2, 0, (course + 0.5f) * height - half)
                    .Painted(Stone.Towards(MathF.Sin(left * 9 + course * 4) > 0 ? Color.White : Mortar.Color, 0.12f)));
        }));
    }

    // A square with a round bite out of each side: the arches, seen from above.
    private static Footprint Scalloped()
    {
        // One corner and the bite after it. The next corner, (0.31, 0.31), is left out because the
        // next quarter turn supplies it.
        Vector2[] side =
            [new(0.31f, -0.31f), new(0.31f, -0.17f), new(0.23f, -0.12f), new(0.19f, 0), new(0.23f, 0.12f), new(0.31f, 0.17f)];
        return new Footprint(Enumerable.Range(0, 4)
            .SelectMany(turn => side.Select(point => Vector2.Transform(point, Matrix3x2.CreateRotation(turn * MathF.PI / 2)))));
    }
}
