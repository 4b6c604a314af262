using System.Numerics;

namespace GlimraTile.Engine;

/// <summary>What a clip does to one joint. What has no track stays at rest.</summary>
internal readonly record struct NodeTracks(KeyTrack<Vector3>? Position, KeyTrack<Quaternion>? Rotation, KeyTrack<Vector3>? Scale)
{
    public bool IsEmpty => Position == null && Rotation == null && Scale == null;

    public Pose At(float time, in Pose rest) =>
        new(Position?.At(time) ?? rest.Position, Rotation?.At(time) ?? rest.Rotation, Scale?.At(time) ?? rest.Scale);
}
