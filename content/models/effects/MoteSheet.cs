/*
 * Draws the particle shapes side by side into one texture and gives the frame that cuts out each.
 * Draw picks a shape by u and hands it a point from -1 to 1 on both axes; Within softens the
 * edges.
 */
using System.Numerics;
using GlimraTile.Bake.Models;
using GlimraTile.Engine;

namespace GlimraTile.Content.Models;

/// <summary>The particles' texture: four shapes in a row. Red is the part that takes a colour, green a white-hot core.</summary>
internal static class MoteSheet
{
    public const string Path = "Texture/Motes";

    private const int Side = 96;

    /// <summary>
    /// The order must match the numbers passed to Frame below.
    /// </summary>
    private static readonly Func<Vector2, (float Colored, float Core)>[] Shapes = [DrawDot, DrawStar, DrawPuff, DrawRing];

    public static Vector4 Dot => Frame(0);

    public static Vector4 Star => Frame(1);

    public static Vector4 Puff => Frame(2);

    public static Vector4 Ring => Frame(3);

    public static byte[] Draw() => ComputedTexture.Png(Side * Shapes.Length, Side, (u, v) =>
    {
        // With u = 0.3 this is 1.2: shape 1, the star, at x = -0.6.
        float across = u * Shapes.Length;
        (float colored, float core) = Shapes[(int)across](new Vector2(across % 1, v) * 2 - Vector2.One);
        return new Color(colored, core, 0);
    });

    /// <summary>
    /// Index 2 gives 0.5 to 0.75 across. The float parameter avoids whole-number division.
    /// </summary>
    private static Vector4 Frame(float index) => new(index / Shapes.Length, 0, (index + 1) / Shapes.Length, 1);

    /// <summary>1 well inside a limit, easing to 0 at it.</summary>
    private static float Within(float distance, float limit, float softness)
    {
        float t = Math.Clamp((limit - distance) / softness, 0, 1);
        return t * t * (3 - 2 * t);
    }

    private static (float, float) DrawDot(Vector2 at) =>
        (MathF.Pow(Within(at.Length(), 1, 1), 1.5f), Within(at.Length(), 0.4f, 0.3f));

    private static (float, float) DrawStar(Vector2 at)
    {
        // Low powers hollow the sides: (0.5, 0) gives 0.68, inside, but (0.5, 0.5) gives 1.37,
        // outside.
        float spikes = MathF.Pow(MathF.Abs(at.X), 0.55f) + MathF.Pow(MathF.Abs(at.Y), 0.55f);
        return (MathF.Max(Within(spikes, 1, 0.2f), 0.7f * MathF.Pow(Within(at.Length(), 1, 1), 2)), Within(spikes, 0.9f, 0.2f));
    }

    private static (float, float) DrawPuff(Vector2 at) =>
        (Within(at.Length(), 0.94f + 0.04f * MathF.Sin(3 * MathF.Atan2(at.Y, at.X)), 0.45f), 0);

    private static (float, float) DrawRing(Vector2 at) => (Within(MathF.Abs(at.Length() - 0.8f), 0.17f, 0.17f), 0);
}
