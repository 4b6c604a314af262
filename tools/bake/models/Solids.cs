using System.Numerics;
using GlimraTile.Engine;

namespace GlimraTile.Bake.Models;

/// <summary>The primitives. They stand on the y axis and have no underside, which no camera sees.</summary>
public static class Solids
{
    /// <summary>A skin over rings of equal length, from the bottom up or from the outside in.</summary>
    public static Solid Loft(params IEnumerable<Vector3[]> rings)
    {
        var triangles = rings.Zip(rings.Skip(1)).SelectMany(band => band.First.SelectMany((_, i) =>
        {
            int next = (i + 1) % band.First.Length;
            return (Vector3[][])[[band.First[i], band.Second[i], band.Second[next]],
                [band.First[i], band.Second[next], band.First[next]]];
        }));
        return FromTriangles(triangles);
    }

    /// <summary>A level face. All of its outline must be in sight of its first point.</summary>
    public static Solid Plate(Footprint outline, float height = 0) => Fan(outline.At(height));

    /// <summary>A flat face on a ring of points that runs as a footprint does when the face looks up.</summary>
    public static Solid Fan(params Vector3[] ring) =>
        FromTriangles(Enumerable.Range(1, ring.Length - 2).Select(i => (Vector3[])[ring[0], ring[i + 1], ring[i]]));

    /// <summary>A level border of that width inside an outline.</summary>
    public static Solid Border(Footprint outline, float width, float height = 0) =>
        Loft(outline.At(height), outline.Inset(width).At(height));

    /// <summary>An upright prism whose top edge is bevelled.</summary>
    public static Solid Slab(Footprint outline, float bottom, float top, float bevel) =>
        Loft(outline.At(bottom), outline.At(top - bevel), outline.Inset(bevel).At(top)) + Plate(outline.Inset(bevel), top);

    /// <summary>A profile of (radius, height) points turned about the y axis.</summary>
    public static Solid Lathe(int sides, params (float Radius, float Height)[] profile) =>
        Loft(profile.Select(point => Footprint.Round(point.Radius, sides, 180f / sides).At(point.Height)));

    /// <summary>A sphere about the origin, from a latitude up to its top.</summary>
    public static Solid Ball(float radius, int sides, float fromLatitude = -90)
    {
        int bands = (int)MathF.Ceiling(sides * (90 - fromLatitude) / 360);
        Solid ball = Lathe(sides, [.. Enumerable.Range(0, bands + 1)
            .Select(i => float.DegreesToRadians(float.Lerp(fromLatitude, 90, i / (float)bands)))
            .Select(latitude => (radius * MathF.Cos(latitude), radius * MathF.Sin(latitude)))]);
        return new Solid(ball.Corners.Select(corner => corner with { Normal = Vector3.Normalize(corner.Position) }));
    }

    /// <summary>A round rod, open at its ends, along a path that never runs in the z direction.</summary>
    public static Solid Rod(float radius, int sides, IReadOnlyList<Vector3> path) => Loft(path.Select((point, i) =>
    {
        Vector3 along = Vector3.Normalize(path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)]);
        Vector3 across = Vector3.Normalize(Vector3.Cross(along, Vector3.UnitZ));
        return Footprint.Round(radius, sides).Points.Select(p => point + across * p.X + Vector3.Cross(across, along) * p.Y)
            .ToArray();
    })).Smoothed(80);

    /// <summary>
    /// A level disc of a colour that fades from its centre to nothing, through (radius, alpha) stops from the outside in.
    /// </summary>
    public static Solid Haze(Color color, int sides, params (float Radius, float Alpha)[] stops) =>
        Lathe(sides, [.. stops.Select(stop => (stop.Radius, 0f))])
            .Painted(point => new Finish(color with { A = stops.MinBy(stop => MathF.Abs(stop.Radius - point.Length())).Alpha }));

    private static Solid FromTriangles(IEnumerable<Vector3[]> triangles) => new Solid(triangles
        .Where(triangle => triangle.Select(Solid.Snap).Distinct().Count() == 3)
        .Where(triangle => Vector3.Cross(triangle[1] - triangle[0], triangle[2] - triangle[0]).Length() > 1e-8f)
        .SelectMany(triangle => triangle.Select(point => new ModelVertex { Position = point, Color = Color.White }))).Smoothed();
}
