namespace GlimraTile.Bake;

/// <summary>Curves from 0 to 1.</summary>
public static class Ease
{
    private const float Overshoot = 1.7f;

    public static float Linear(float t) => t;

    public static float In(float t) => t * t;

    public static float Out(float t) => 1 - MathF.Pow(1 - t, 3);

    public static float Smooth(float t) => t * t * (3 - 2 * t);

    /// <summary>Goes a little too far and settles.</summary>
    public static float Back(float t) => 1 + (Overshoot + 1) * MathF.Pow(t - 1, 3) + Overshoot * MathF.Pow(t - 1, 2);

    /// <summary>From 0 up to 1 and back, smoothly at both ends, so that it loops.</summary>
    public static float Swell(float t) => 0.5f - 0.5f * MathF.Cos(t * MathF.Tau);

    /// <summary>One period of a sine.</summary>
    public static float Wave(float t) => MathF.Sin(t * MathF.Tau);
}
