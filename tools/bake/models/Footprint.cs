using System.Numerics;

namespace GlimraTile.Bake.Models;

/// <summary>A closed outline on the ground, as (x, z) points that turn from x towards z.</summary>
public sealed class Footprint(params IEnumerable<Vector2> points)
{
    public IReadOnlyList<Vector2> Points { get; } = [.. points];

    public static Footprint Of(params (float X, float Z)[] points) => new(points.Select(point => new Vector2(point.X, point.Z)));

    public static Footprint Box(float halfX, float halfZ) => Of((halfX, -halfZ), (halfX, halfZ), (-halfX, halfZ), (-halfX, -halfZ));

    public static Footprint Square(float half) => Box(half, half);

    /// <summary>A regular polygon whose first corner is so many degrees from x.</summary>
    public static Footprint Round(float radius, int sides, float firstCorner = 0) => new(Enumerable.Range(0, sides)
        .Select(i => float.DegreesToRadians(firstCorner) + MathF.Tau * i / sides)
        .Select(angle => new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius));

    /// <summary>Cuts every corner off, this far along both its edges.</summary>
    public Footprint Chamfered(float cut) =>
        new(Points.SelectMany((point, i) => (Vector2[])[point - Along(i - 1) * cut, point + Along(i) * cut]));

    /// <summary>Moves every edge inwards.</summary>
    public Footprint Inset(float distance) => new(Points.Select((point, i) =>
    {
        (Vector2 before, Vector2 after) = (Along(i - 1), Along(i));
        Vector2 inwards = new(-before.Y - after.Y, before.X + after.X);
        return point + inwards * distance / (1 + Vector2.Dot(before, after));
    }));

    public Vector3[] At(float height) => [.. Points.Select(point => new Vector3(point.X, height, point.Y))];

    private Vector2 Along(int edge) =>
        Vector2.Normalize(Points[(edge + 1) % Points.Count] - Points[(edge + Points.Count) % Points.Count]);
}
