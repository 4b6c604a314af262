/*
 * Carries a joint's local transform between the scene and the clips: the animator reads poses with
 * Of, blends them with Mix during a fade and writes the result back with ApplyTo.
 */
using System.Numerics;

namespace GlimraTile.Engine;

/// <summary>The place of a joint relative to its parent.</summary>
internal readonly record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static Pose Of(Transform joint) => new(joint.LocalPosition, joint.LocalRotation, joint.LocalScale);

    /// <summary>
    /// Quaternion.Lerp takes the shorter way round and normalizes its result, so a half-done fade
    /// still yields a valid rotation.
    /// </summary>
    public static Pose Mix(in Pose from, in Pose to, float amount) => new(
        Vector3.Lerp(from.Position, to.Position, amount),
        Quaternion.Lerp(from.Rotation, to.Rotation, amount),
        Vector3.Lerp(from.Scale, to.Scale, amount));

    public void ApplyTo(Transform joint) =>
        (joint.LocalPosition, joint.LocalRotation, joint.LocalScale) = (Position, Rotation, Scale);
}
