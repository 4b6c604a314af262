namespace GlimraTile.Bake.Sound;

/// <summary>An instrument: a sum of sines and bands of noise. Times are in seconds.</summary>
public sealed class Patch(string name)
{
    public string Name { get; } = name;

    public List<Partial> Partials { get; } = [];

    public List<NoiseBand> Noises { get; } = [];

    public double Attack { get; set; } = 0.002;

    /// <summary>How long a note takes to fall by 60 dB once it is let go.</summary>
    public double Release { get; set; } = 0.3;

    /// <summary>Partials above this frequency fall by 12 dB an octave.</summary>
    public double Cutoff { get; set; } = 5500;

    /// <summary>Adds a sharper copy of the tone on the left and a flatter one on the right.</summary>
    public double ChorusCents { get; set; }

    public (double Hertz, double Cents) Vibrato { get; set; }

    /// <summary>How far from its pitch a note starts, and the time constant with which it slides there.</summary>
    public (double Semitones, double Time) Glide { get; set; } = (0, 1);

    /// <summary>The key that "x" strikes.</summary>
    public int DrumKey { get; set; } = 60;
}
