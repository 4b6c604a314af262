using System.Numerics;

namespace Kv;

/// <summary>The way back from <see cref="Matrix.ToQuaternion"/>.</summary>
public static class Quat
{
    public static Matrix4x4 ToMatrix4x4(Quaternion q) => Matrix4x4.CreateFromQuaternion(q);

    // Silent, like the value dumps of DebugEx.
    public static void Log(Quaternion q, string str = "") { }

    public static void Disp(Quaternion q, string str = "") { }
}
