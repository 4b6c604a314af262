using System.Numerics;
using GlimraTile.Engine;

namespace Kv;

/// <summary>One particle of either kind of emitter. Its size and colour run on straight lines over its life.</summary>
internal struct Particle
{
    /// <summary>Relative to the player.</summary>
    public Vector3 Position;

    // Both per update.
    public Vector3 Speed, Gravity;

    /// <summary>Runs from 1 down by <see cref="LifeRate"/> each update; below 0 the particle is dead.</summary>
    public float Life;

    public float LifeRate;
    public float StartSize, Growth;
    public ColorEx StartColor, EndColor;

    /// <summary>The opacity drawn with.</summary>
    public float Alpha;

    // Emitters with depth only: how far the particle has faded in, the age at which it starts to fade out, its flip-book.
    public float Fade, FadeOut;
    public int AnimeNo, AnimeFrame;

    public readonly float Age => 1 - Life;

    /// <summary>Half the side of its square.</summary>
    public readonly float Size => StartSize + Age * Growth;

    public readonly Color Color => Color.Lerp(StartColor, EndColor, Age) with { A = Alpha };

    public void Move()
    {
        Life -= LifeRate;
        Position += Speed;
        Speed += Gravity;
    }
}
