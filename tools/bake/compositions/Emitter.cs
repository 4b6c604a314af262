using SkiaSharp;

namespace GlimraTile.Bake;

/// <summary>The settings of a particle layer, in frames and virtual units. Particles start in the layer's tint.</summary>
/// <param name="Interval">Frames between particles; nothing is emitted while the layer is invisible.</param>
/// <param name="Size">Half a particle's side.</param>
/// <param name="Fall">Downward speed gained each frame.</param>
public sealed record Emitter(
    Emitter.Picture Look, float Interval, int Life, float Size, float Speed = 0, float Fall = 0,
    float SpreadX = 0, float SpreadY = 0, float Growth = 0, float SizeSpread = 0.4f, SKColor? EndColour = null,
    Emitter.Fading Fade = Emitter.Fading.InAndOut)
{
    public enum Picture : byte
    {
        Star,
        ShadedSphere,
        FadedSphere,
        ShadedFaded,
        Bubble,
    }

    public enum Fading : byte
    {
        None,
        LateOut,
        Out,
        In,
        InAndOut,
    }

    /// <summary>A power of two that holds all the particles alive at once.</summary>
    internal int Capacity => (int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)((Life + 2) / Interval) + 2);
}
