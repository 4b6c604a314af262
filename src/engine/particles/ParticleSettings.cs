using System.Numerics;

namespace GlimraTile.Engine;

/// <summary>What a particle system emits. Times are seconds, angles degrees, and directions those of the system's entity.</summary>
public sealed record ParticleSettings(MaterialSource Material)
{
    /// <summary>The part of the texture that a particle shows: left, bottom, right, top.</summary>
    public Vector4 Frame { get; init; } = new(0, 0, 1, 1);

    public bool PlaysOnStart { get; init; }

    /// <summary>How many particles appear at once when the system is played.</summary>
    public int Burst { get; init; }

    /// <summary>How many more appear each second, for <see cref="Duration"/> or, if it loops, until it is stopped.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; }

    public bool Loop { get; init; }

    /// <summary>Particles move with the entity, instead of staying where they were let go.</summary>
    public bool FollowsEntity { get; init; }

    /// <summary>Particles lie level, instead of facing the camera.</summary>
    public bool LiesFlat { get; init; }

    /// <summary>Where particles set out from.</summary>
    public Vector3 Offset { get; init; }

    public Vector3 Axis { get; init; } = Vector3.UnitY;

    /// <summary>A particle sets out at this angle from the axis, to any side. A burst covers the sides evenly.</summary>
    public Spread Angle { get; init; }

    /// <summary>How far along its direction a particle appears.</summary>
    public Spread Radius { get; init; }

    public Spread Speed { get; init; }

    /// <summary>The speed falls by the factor e this many times a second.</summary>
    public float Drag { get; init; }

    /// <summary>Downward acceleration; a negative one lifts.</summary>
    public float Gravity { get; init; }

    public Spread Life { get; init; } = 1;

    public Spread Size { get; init; } = 1;

    /// <summary>The size at the end of life, as a multiple of the first.</summary>
    public float Growth { get; init; } = 1;

    public Spread Roll { get; init; }

    /// <summary>Roll gained each second.</summary>
    public Spread Spin { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>The fractions of its life that a particle spends fading in and fading out.</summary>
    public float FadeIn { get; init; }

    public float FadeOut { get; init; } = 0.5f;
}
