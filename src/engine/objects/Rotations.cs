using System.Numerics;

namespace GlimraTile.Engine;

/// <summary>Rotations of the left-handed world: a positive pitch looks down, a positive yaw turns from z towards x.</summary>
public static class Rotations
{
    /// <summary>Roll about z is applied first, then pitch about x, then yaw about y. All in degrees.</summary>
    public static Quaternion FromDegrees(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

    /// <summary>The rotation without roll that turns the forward axis along <paramref name="direction"/>.</summary>
    public static Quaternion Facing(Vector3 direction)
    {
        float yaw = MathF.Atan2(direction.X, direction.Z);
        float pitch = MathF.Atan2(-direction.Y, float.Hypot(direction.X, direction.Z));
        return Quaternion.CreateFromYawPitchRoll(yaw, pitch, 0);
    }
}
