namespace GlimraTile.Bake.Sound;

/// <summary>One sine of an instrument. The decay is the seconds in which it falls by 60 dB at c5; a held tone has none.</summary>
public readonly record struct Partial(double Ratio, double Gain, double Decay);
