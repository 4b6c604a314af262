using System.Numerics;

namespace GlimraTile.Engine;

/// <summary>A half line in the world. Its direction has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 PointAt(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets the horizontal plane at that height; null if it runs beside it or away from it.</summary>
    public Vector3? HitLevel(float height)
    {
        float distance = (height - Origin.Y) / Direction.Y;
        return float.IsFinite(distance) && distance >= 0 ? PointAt(distance) with { Y = height } : null;
    }
}
