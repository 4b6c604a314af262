namespace GlimraTile.Bake.Sound;

/// <summary>
/// Loudness in LUFS, as the broadcast meters read it: each channel K-weighted (a shelf that lifts the treble by 4 dB,
/// then a high-pass under 40 Hz), the channels' mean squares summed, 0.691 dB taken off so that a full-scale 1 kHz sine
/// in both channels reads 0. Music is gated as those meters gate it; an effect is read at its loudest tenth of a second.
/// </summary>
public static class Loudness
{
    /// <summary>What the K-weighting's lift at 1 kHz would otherwise add.</summary>
    public const double Offset = -0.691;

    private const double BlockSeconds = 0.025;
    private const int BlocksPerMoment = 4;

    // Gating blocks of 400 ms that overlap by three quarters.
    private const int BlocksPerGate = 16;
    private const int BlocksPerGateStep = 4;
    private const double AbsoluteGate = -70;
    private const double RelativeGate = -10;

    // The K-weighting: a high shelf, then a high-pass, both given as the analogue filters that the bilinear transform
    // takes to any rate (at 48 kHz they are the standard's own coefficients).
    private const double ShelfHertz = 1681.974450955533;
    private const double ShelfGain = 3.999843853973347;
    private const double ShelfQ = 0.7071752369554196;
    private const double ShelfBandShare = 0.4996667741545416;
    private const double HighPassHertz = 38.13547087602444;
    private const double HighPassQ = 0.5003270373238773;

    /// <summary>Music is judged over its whole length, an effect by its loudest moment.</summary>
    public static double Of(Stereo sound, Score score) => score.IsEffect ? Moment(sound, score.Rate) : Integrated(sound, score.Rate);

    /// <summary>The weighted power of every block of <see cref="BlockSeconds"/>, the channels summed.</summary>
    public static double[] Blocks(Stereo sound, int rate) => Energies(sound, rate).Select(energy => energy / BlockLength(rate)).ToArray();

    public static int BlockLength(int rate) => (int)(BlockSeconds * rate);

    /// <summary>The integrated loudness, gated at -70 LUFS and then 10 LU under the mean of what passed.</summary>
    public static double Integrated(Stereo sound, int rate)
    {
        double[] energies = Energies(sound, rate);
        int length = Math.Min(BlocksPerGate, energies.Length);
        double[] powers = [.. Enumerable.Range(0, ((energies.Length - length) / BlocksPerGateStep) + 1)
            .Select(step => energies.Skip(step * BlocksPerGateStep).Take(length).Sum() / (length * BlockLength(rate)))];
        double[] heard = [.. powers.Where(power => Reading(power) > AbsoluteGate)];
        if (heard.Length == 0)
        {
            return double.NegativeInfinity;
        }

        double gate = Reading(heard.Average()) + RelativeGate;
        return Reading(heard.Where(power => Reading(power) > gate).Average());
    }

    /// <summary>The loudness of the loudest <see cref="BlocksPerMoment"/> blocks in a row.</summary>
    public static double Moment(Stereo sound, int rate)
    {
        double[] energies = Energies(sound, rate);
        int window = Math.Min(BlocksPerMoment, energies.Length);
        double loudest = Enumerable.Range(0, energies.Length - window + 1).Max(first => energies.Skip(first).Take(window).Sum());
        return Reading(loudest / (window * BlockLength(rate)));
    }

    private static double Reading(double power) => Offset + Decibels.OfPower(power);

    /// <summary>The K-weighted energy of each block, both channels summed; a last block cut short counts as a whole one.</summary>
    private static double[] Energies(Stereo sound, int rate)
    {
        int block = BlockLength(rate);
        double[] energies = new double[Math.Max(1, (sound.Length + block - 1) / block)];
        foreach (float[] channel in sound.Channels)
        {
            var shelf = Shelf(rate);
            var highPass = HighPass(rate);
            for (int i = 0; i < channel.Length; i++)
            {
                double sample = highPass.Step(shelf.Step(channel[i]));
                energies[i / block] += sample * sample;
            }
        }

        return energies;
    }

    private static FilterSection Shelf(int rate)
    {
        double k = Math.Tan(Math.PI * ShelfHertz / rate);
        double high = Decibels.ToGain(ShelfGain);
        double band = Math.Pow(high, ShelfBandShare);
        double norm = 1 + (k / ShelfQ) + (k * k);
        return new FilterSection(
            (high + (band * k / ShelfQ) + (k * k)) / norm,
            2 * ((k * k) - high) / norm,
            (high - (band * k / ShelfQ) + (k * k)) / norm,
            2 * ((k * k) - 1) / norm,
            (1 - (k / ShelfQ) + (k * k)) / norm);
    }

    private static FilterSection HighPass(int rate)
    {
        double k = Math.Tan(Math.PI * HighPassHertz / rate);
        double norm = 1 + (k / HighPassQ) + (k * k);
        return new FilterSection(1, -2, 1, 2 * ((k * k) - 1) / norm, (1 - (k / HighPassQ) + (k * k)) / norm);
    }
}
