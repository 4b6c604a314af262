namespace GlimraTile.Bake.Sound;

public static class Decibels
{
    public static double ToGain(double decibels) => Math.Pow(10, decibels / 20);

    public static double OfPower(double power) => 10 * Math.Log10(power);

    /// <summary>The factor, applied once a sample, by which a sound falls 60 dB in the given time.</summary>
    public static double DecayPerSample(double seconds, int rate) => ToGain(-60 / (seconds * rate));
}
