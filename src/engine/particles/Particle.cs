using System.Numerics;

namespace GlimraTile.Engine;

/// <summary>A particle as it was born. Its look at any age follows from this, so steps that are not drawn cost nothing.</summary>
internal readonly record struct Particle(
    double Birth, float Life, Vector3 Origin, Vector3 Velocity, float Size, float Roll, float Spin, Color Color)
{
    public Vector3 PositionAt(float age, ParticleSettings settings)
    {
        float travel = settings.Drag > 0 ? (1 - MathF.Exp(-settings.Drag * age)) / settings.Drag : age;
        return Origin + Velocity * travel - Vector3.UnitY * (settings.Gravity * age * age / 2);
    }

    /// <summary>Growth is fastest at birth and comes to rest at death.</summary>
    public float SizeAt(float age, ParticleSettings settings)
    {
        float left = 1 - age / Life;
        return Size * float.Lerp(settings.Growth, 1, left * left);
    }

    public Color ColorAt(float age, ParticleSettings settings)
    {
        float lived = age / Life;
        float fadeIn = lived < settings.FadeIn ? lived / settings.FadeIn : 1;
        float fadeOut = 1 - lived < settings.FadeOut ? (1 - lived) / settings.FadeOut : 1;
        return Color with { A = Color.A * fadeIn * fadeOut };
    }
}
