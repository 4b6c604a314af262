using System.Numerics;

namespace Kv;

/// <summary>Vector helpers. Each returns its result and leaves its arguments alone.</summary>
public static class VectorEx
{
    /// <summary>The point at <paramref name="r"/>, from 0 to 1, of the Catmull-Rom curve from p1 to p2, offset by v.</summary>
    public static Vector3 Spline(Vector3 v, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float r)
    {
        Vector3 linear = p2 - p0;
        Vector3 square = (2f * p0) - (5f * p1) + (4f * p2) - p3;
        Vector3 cube = p3 - p0 + (3f * (p1 - p2));
        return v + p1 + (0.5f * r * (linear + (r * (square + (r * cube)))));
    }

    public static Vector4 Apply(Vector4 a, ref Matrix4x4 m) => Vector4.Transform(a, m);

    /// <summary>Transforms a point.</summary>
    public static Vector3 Apply(Vector3 a, ref Matrix4x4 m) => Vector3.Transform(a, m);

    /// <summary>Transforms a direction, which takes no translation.</summary>
    public static Vector3 Apply0(Vector3 a, ref Matrix4x4 m) => Vector3.TransformNormal(a, m);

    // Silent, like the value dumps of DebugEx.
    public static void Log(Vector2 v, string str = "") { }
    public static void Log(Vector3 v, string str = "") { }
    public static void Log(Vector4 v, string str = "") { }
    public static void Disp(Vector2 v, string str = "") { }
    public static void Disp(Vector3 v, string str = "") { }
    public static void Disp(Vector4 v, string str = "") { }
}
