namespace GlimraTile.Bake.Sound;

/// <summary>The breath, knock or hiss of an instrument: noise around a frequency, falling by 60 dB over the decay.</summary>
public readonly record struct NoiseBand(double Frequency, double Sharpness, double Gain, double Decay);
