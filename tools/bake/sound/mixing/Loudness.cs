namespace GlimraTile.Bake.Sound;

/// <summary>Loudness in dB below full scale, weighted as the ear is: deep bass counts less and treble more.</summary>
public static class Loudness
{
    private const double BlockSeconds = 0.025;
    private const int BlocksPerMoment = 4;
    private const int BlocksPerBreath = 16;
    private const double GateBelowMean = 0.1;
    private const double BassCorner = 60;
    private const double TrebleCorner = 1700;
    private const double TrebleLift = 0.58;

    /// <summary>Music is judged over its whole length, an effect by its loudest moment.</summary>
    public static double Of(Stereo sound, Score score) => score.IsEffect ? Moment(sound, score.Rate) : Overall(sound, score.Rate);

    /// <summary>The weighted power of every block of <see cref="BlockSeconds"/>.</summary>
    public static double[] Blocks(Stereo sound, int rate) => Powers(sound, rate, 1);

    public static int BlockLength(int rate) => (int)(BlockSeconds * rate);

    /// <summary>The mean of the stretches in which something sounds.</summary>
    private static double Overall(Stereo sound, int rate)
    {
        double[] powers = Powers(sound, rate, BlocksPerBreath);
        double gate = powers.Average() * GateBelowMean;
        return Decibels.OfPower(powers.Where(power => power >= gate).Average());
    }

    private static double Moment(Stereo sound, int rate) => Decibels.OfPower(Powers(sound, rate, BlocksPerMoment).Max());

    /// <summary>The mean power in a window that slides along block by block.</summary>
    private static double[] Powers(Stereo sound, int rate, int window)
    {
        int block = (int)(BlockSeconds * rate);
        double[] energies = new double[sound.Length / block + 1];
        foreach (float[] channel in sound.Channels)
        {
            var bass = new Biquad(BassCorner, 0.5, rate);
            var treble = new Biquad(TrebleCorner, 0.5, rate);
            for (int i = 0; i < channel.Length; i++)
            {
                double sample = bass.Step(channel[i]).High;
                var (band, high) = treble.Step(sample);
                sample += TrebleLift * (high + band / 2);
                energies[i / block] += sample * sample;
            }
        }

        return [.. Enumerable.Range(0, Math.Max(1, energies.Length - window + 1))
            .Select(first => energies.Skip(first).Take(window).Sum() / (2.0 * window * block))];
    }
}
