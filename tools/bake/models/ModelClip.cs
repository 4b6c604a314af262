using GlimraTile.Engine;

namespace GlimraTile.Bake.Models;

/// <summary>An animation state: for every frame from 0 to <paramref name="Frames"/>, the places of the same nodes.</summary>
public sealed record ModelClip(
    string Name, int Frames, ClipSettings Settings, Func<int, IEnumerable<(ModelNode Node, Placement Place)>> PoseAt)
{
    public static ClipSettings Looping { get; } = new() { Loop = true };

    public static float Seconds(int frame) => frame / (float)Time.StepsPerSecond;
}
