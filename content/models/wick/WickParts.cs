/*
 * Models each piece of Wick as a painted solid around the origin of the joint that carries it;
 * WickRig calls these methods once to hang the pieces on its nodes. The sizes therefore have to
 * agree with the joint heights and the shoulder places given there. The head's shell, its bezel
 * and the screen share one rounded-box measure, SquaredOff, through which ScreenRing finds the
 * shell's surface, so a change of head size or squareness carries all three along.
 */
using System.Numerics;
using GlimraTile.Bake.Models;
using GlimraTile.Engine;
using static GlimraTile.Bake.Models.Solids;
using static GlimraTile.Content.Models.Surfaces;

namespace GlimraTile.Content.Models;

/// <summary>Wick's pieces, each about its own joint, facing +z.</summary>
internal static class WickParts
{
    /// <summary>
    /// The exponent of SquaredOff. At 2 the head would be a plain ellipsoid; a higher number makes
    /// it more of a box.
    /// </summary>
    private const float Squareness = 2.5f;

    /// <summary>
    /// Half-sizes, from the middle to the surface along each axis, as are those of the screen.
    /// </summary>
    private static readonly Vector3 HeadSize = new(0.345f, 0.29f, 0.29f);
    private static readonly Vector2 ScreenSize = new(0.255f, 0.19f);
    private static readonly Vector2 ScreenCentre = new(0, -0.015f);

    private static readonly Finish Enamel = new(0xFFF2DA, glow: 0.42f, gloss: 0.2f);
    private static readonly Finish Wool = new(0xEA684F, glow: 0.25f);
    private static readonly Finish Joints = new(0x6A5C96, gloss: 0.2f);
    private static readonly Finish Ember = new(0xFFE9A8, glow: 1);

    /// <summary>The lantern that is his head: shell, bezel, ears, cap and carrying handle.</summary>
    public static Solid Head()
    {
        // Dividing a direction by its squared-off length puts it on the rounded box. Straight
        // along an axis that length is 1 and nothing changes; halfway between two axes it is about
        // 0.93, which pushes the corner out from 0.71 to 0.76 of each half-size.
        Solid shell = Ball(1, 24).Warped(direction => direction * HeadSize / SquaredOff(direction)).Painted(Enamel);
        // The ring's first two points come again at the end, so that the rod closes over its own
        // start. At 1.03 it runs just outside the screen's edge.
        Solid bezel = Rod(0.017f, 5, [.. ScreenRing(1.03f, 0), .. ScreenRing(1.03f, 0)[..2]])
            .Painted(DarkBrass.Towards(Brass.Color, 0.4f));
        Solid ear = Lathe(10, (0.095f, 0.31f), (0.095f, 0.37f), (0.07f, 0.39f), (0.045f, 0.39f), (0.04f, 0.42f), (0, 0.425f))
            .Turned(roll: 90);
        // Its rim starts a little under the shell's surface, so no gap shows between them.
        Solid cap = Lathe(14, (0.185f, 0.245f), (0.19f, 0.275f), (0.15f, 0.32f), (0.075f, 0.345f), (0.075f, 0.375f), (0, 0.375f));
        Solid vents = Ball(1, 6).Scaled(0.011f, 0.022f, 0.02f).Turned(pitch: -45).Moved(0, 0.303f, 0.155f).At(-44, -22, 0, 22, 44);
        // A power below 1 fills out the sides of the arch. Abs is needed at the last point, where
        // the sine of a rounded pi can fall just below 0, and a fractional power of a negative
        // number is NaN.
        Solid handle = Rod(0.015f, 5, [.. Enumerable.Range(0, 15)
            .Select(i => MathF.PI * i / 14)
            .Select(angle => new Vector3(MathF.Cos(angle) * 0.4f, MathF.Pow(MathF.Abs(MathF.Sin(angle)), 0.8f) * 0.46f, 0))]);
        return shell + bezel + (ear.Paired() + cap + handle.Turned(pitch: -24)).Painted(Brass) + vents.Painted(DarkBrass);
    }

    /// <summary>
    /// Rings shrinking to a point fill the outline, 0.007 in front of the shell so that the two
    /// surfaces don't coincide. The picture is mapped by the same centre and half-sizes: the middle
    /// gets (0.5, 0.5), and x runs backwards, from 1 at -0.255 to 0 at 0.255.
    /// </summary>
    public static Solid Screen() =>
        Loft(((float[])[1, 0.8f, 0.45f, 0]).Select(size => ScreenRing(size, 0.007f)))
            .Mapped(point => (new Vector2(-point.X, point.Y - ScreenCentre.Y) / ScreenSize + Vector2.One) / 2)
            .Painted(new Finish(Color.White, Glow: 1));

    public static Solid Flame()
    {
        Solid drop = Lathe(8, (0, 0), (0.07f, 0.03f), (0.095f, 0.09f), (0.07f, 0.17f), (0.025f, 0.24f), (0, 0.31f));
        // The bend grows with the square of the height: the foot stays in place and the tip moves
        // 0.048 towards -x. The colour starts to redden at 0.09 and is 0.4 of the way there at
        // 0.17.
        return drop.Warped(point => point with { X = point.X - point.Y * point.Y * 0.5f })
            .Painted(point =>
                point.Y < 0.05f ? Ember : new Finish(0xFFC444, glow: 1).Towards(Color.FromRgb(0xFF7A3A), (point.Y - 0.09f) * 5));
    }

    /// <summary>About the hips, with the belt, the badge and the scarf.</summary>
    public static Solid Torso()
    {
        Solid trunk = Lathe(16, (0, -0.06f), (0.13f, -0.045f), (0.2f, 0.02f), (0.215f, 0.1f), (0.2f, 0.22f), (0.15f, 0.36f))
            .Painted(Enamel);
        Solid belt = Lathe(16, (0.205f, 0.015f), (0.218f, 0.03f), (0.22f, 0.055f), (0.208f, 0.065f)).Painted(Brass);
        Solid badge = Lathe(10, (0.062f, 0), (0.055f, 0.02f), (0.04f, 0.02f)).Painted(Brass)
            + Lathe(10, (0.04f, 0.02f), (0, 0.028f)).Painted(Amber with { Glow = 1 });
        // Max keeps plain wool up to 0.28; above that it darkens, by 0.24 at a height of 0.32.
        Solid scarf = Lathe(14, (0.16f, 0.25f), (0.225f, 0.275f), (0.24f, 0.32f), (0.22f, 0.37f), (0.14f, 0.4f))
            .Painted(point => Wool.Towards(Color.FromRgb(0xB8424A), MathF.Max(point.Y - 0.28f, 0) * 6));
        Solid knot = Slab(Footprint.Box(0.042f, 0.085f), -0.01f, 0.02f, 0.01f).Painted(Wool)
            + Plate(Footprint.Box(0.04f, 0.008f), 0.022f).Moved(0, 0, 0.05f).Painted(Ember);
        // Badge and knot are built lying flat and pitched up to face forward, a few degrees short
        // of upright. The knot is moved out before it is yawed, which carries it round the trunk
        // instead of spinning it in place.
        return trunk + belt + scarf + badge.Turned(pitch: 84).Moved(0, 0.15f, 0.203f)
            + knot.Turned(pitch: 86).Moved(0, 0.21f, 0.212f).Turned(yaw: 36);
    }

    /// <summary>The loose end of the scarf, along -x from its knot. It has two sides.</summary>
    public static Solid ScarfTail()
    {
        // The mirrored copy lies as far below the middle as the first lies above. The stripe's
        // lift of 0.006 clears the cloth's 0.003 on both sides.
        Solid Cloth(Footprint outline, float lift) => Plate(outline, lift) + Plate(outline, lift).Scaled(1, -1, 1);
        return (Cloth(Footprint.Of((-0.29f, 0), (-0.35f, -0.075f), (-0.16f, -0.065f), (0, -0.035f), (0, 0.035f), (-0.16f, 0.05f),
            (-0.35f, 0.075f)), 0.003f)
                .Painted(Wool with { Glow = 0.6f })
            + Cloth(Footprint.Box(0.01f, 0.06f), 0.006f).Moved(-0.24f, 0, 0).Painted(Ember)).Turned(pitch: 65);
    }

    /// <summary>One unit long, along +z: it is stretched from joint to joint.</summary>
    public static Solid ArmSegment() => Lathe(8, (0.046f, 0), (0.046f, 1)).Forward().Painted(Enamel);

    /// <summary>
    /// A hair thicker than the arm's 0.046, so it covers the bend where two segments meet.
    /// </summary>
    public static Solid Elbow() => Ball(0.047f, 8).Painted(Enamel);

    public static Solid Mitten() => Ball(0.074f, 10).Painted(Brass);

    /// <summary>
    /// Overlaps at both ends: the foot of it is inside the boot, and the top is above the trunk's
    /// lower end, which is 0.14 from the floor.
    /// </summary>
    public static Solid Shin() => Lathe(8, (0.05f, 0.04f), (0.052f, 0.24f)).Painted(Joints);

    public static Solid Boot() => Ball(1, 12, -15).Scaled(0.088f, 0.085f, 0.125f).Moved(0, 0.02f, 0.03f).Painted(Brass);

    // Lengths in this measure make a ball that is on its way to being a box.
    private static float SquaredOff(Vector3 point) =>
        MathF.Pow(MathF.Pow(MathF.Abs(point.X), Squareness) + MathF.Pow(MathF.Abs(point.Y), Squareness)
            + MathF.Pow(MathF.Abs(point.Z), Squareness), 1 / Squareness);

    // The screen's outline at a fraction of its size, laid on the front of the shell.
    private static Vector3[] ScreenRing(float size, float lift) => [.. Footprint.Round(1, 24).Points.Select(direction =>
    {
        Vector2 at = new Vector2(direction.X, -direction.Y) / SquaredOff(new Vector3(direction, 0)) * ScreenSize * size
            + ScreenCentre;
        // The part of the measure that x and y use up; z takes the rest. At the screen's side edge
        // it is about 0.47, which gives a depth of 0.225 against 0.29 in the middle. It must stay
        // below 1, or the power gives NaN, so the screen has to fit well within the head.
        float used = MathF.Pow(SquaredOff(new Vector3(at, 0) / HeadSize), Squareness);
        return new Vector3(at, HeadSize.Z * MathF.Pow(1 - used, 1 / Squareness) + lift);
    })];
}
