using System.Numerics;

namespace Kv;

/// <summary>
/// Rotation matrices from 16-bit angles. Like every matrix of the engine they are stored for
/// <see cref="Vector3.Transform(Vector3, Matrix4x4)"/>: the transpose of the form that is applied to column vectors.
/// </summary>
public static class Matrix
{
    public static Matrix4x4 GetRotX(int r) =>
        Matrix4x4.Identity with { M22 = Math.Cos(r), M23 = Math.Sin(r), M32 = -Math.Sin(r), M33 = Math.Cos(r) };

    public static Matrix4x4 GetRotY(int r) =>
        Matrix4x4.Identity with { M11 = Math.Cos(r), M13 = -Math.Sin(r), M31 = Math.Sin(r), M33 = Math.Cos(r) };

    public static Matrix4x4 GetRotZ(int r) =>
        Matrix4x4.Identity with { M11 = Math.Cos(r), M12 = Math.Sin(r), M21 = -Math.Sin(r), M22 = Math.Cos(r) };

    public static void SetScale(ref Matrix4x4 m, float a) => m = Matrix4x4.CreateScale(a);

    /// <summary>Derives the largest component first, the later one on a tie, because the others are divided by it.</summary>
    public static Quaternion ToQuaternion(Matrix4x4 m)
    {
        ReadOnlySpan<float> traces =
            [m.M11 - m.M22 - m.M33, m.M22 - m.M11 - m.M33, m.M33 - m.M11 - m.M22, m.M11 + m.M22 + m.M33];
        int largest = 0;
        for (int i = 1; i < traces.Length; i++)
        {
            largest = traces[largest] > traces[i] ? largest : i;
        }

        float k = Math.Sqrt(traces[largest] + 1f) * 0.5f;
        float f = 0.25f / k;
        return largest switch
        {
            0 => new Quaternion(k, f * (m.M12 + m.M21), f * (m.M31 + m.M13), f * (m.M23 - m.M32)),
            1 => new Quaternion(f * (m.M12 + m.M21), k, f * (m.M23 + m.M32), f * (m.M31 - m.M13)),
            2 => new Quaternion(f * (m.M31 + m.M13), f * (m.M23 + m.M32), k, f * (m.M12 - m.M21)),
            _ => new Quaternion(f * (m.M23 - m.M32), f * (m.M31 - m.M13), f * (m.M12 - m.M21), k),
        };
    }

    // Silent, like the value dumps of DebugEx.
    public static void Log(Matrix4x4 m, string str = "") { }

    public static void Disp(Matrix4x4 m, string str = "") { }
}
