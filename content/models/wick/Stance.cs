using System.Numerics;

namespace GlimraTile.Content.Models;

/// <summary>
/// How Wick holds himself at one moment. Turns are (pitch, yaw, roll) in degrees, a positive pitch bowing forward.
/// Hands are places relative to his hips, with x away from his middle; feet are steps from where they stand.
/// </summary>
internal sealed record Stance
{
    /// <summary>Moves all of him.</summary>
    public Vector3 Shift { get; init; }

    /// <summary>Turns all of him about his soles.</summary>
    public Vector3 Tumble { get; init; }

    /// <summary>Above 1 he is taller and thinner, below it squashed.</summary>
    public float Stretch { get; init; } = 1;

    public Vector3 Body { get; init; }

    public Vector3 Head { get; init; }

    public Vector3 LeftHand { get; init; } = new(0.3f, 0.06f, 0.04f);

    public Vector3 RightHand { get; init; } = new(0.3f, 0.06f, 0.04f);

    public Vector3 Hands
    {
        init => (LeftHand, RightHand) = (value, value);
    }

    public Vector3 LeftFoot { get; init; }

    public Vector3 RightFoot { get; init; }

    public float Flame { get; init; } = 1;

    /// <summary>Eases through stances at their frames, and holds the last.</summary>
    public static Func<int, Stance> Through(params (int Frame, Stance Stance)[] keys) => frame =>
    {
        int next = Array.FindIndex(keys, key => key.Frame > frame);
        if (next < 0)
        {
            return keys[^1].Stance;
        }
        float t = (frame - keys[next - 1].Frame) / (float)(keys[next].Frame - keys[next - 1].Frame);
        return Mix(keys[next - 1].Stance, keys[next].Stance, t * t * (3 - 2 * t));
    };

    private static Stance Mix(Stance a, Stance b, float t) => new()
    {
        Shift = Vector3.Lerp(a.Shift, b.Shift, t),
        Tumble = Vector3.Lerp(a.Tumble, b.Tumble, t),
        Stretch = float.Lerp(a.Stretch, b.Stretch, t),
        Body = Vector3.Lerp(a.Body, b.Body, t),
        Head = Vector3.Lerp(a.Head, b.Head, t),
        LeftHand = Vector3.Lerp(a.LeftHand, b.LeftHand, t),
        RightHand = Vector3.Lerp(a.RightHand, b.RightHand, t),
        LeftFoot = Vector3.Lerp(a.LeftFoot, b.LeftFoot, t),
        RightFoot = Vector3.Lerp(a.RightFoot, b.RightFoot, t),
        Flame = float.Lerp(a.Flame, b.Flame, t),
    };
}
