namespace GlimraTile.Bake.Sound;

/// <summary>The mean and the deepest of a sound's dips at bar lines, in dB.</summary>
public readonly record struct Dips(double Mean, double Worst);

/// <summary>Figures that stand in for listening: how far a sound sags at a bar line, and how bright it is.</summary>
public static class SoundFigures
{
    // Where a pad struck again sounds weakest: its old chord has let go and the new one has not yet risen.
    private const double BeforeFrom = 0.4;
    private const double BeforeTo = 0.1;
    private const double AfterFrom = 0.125;
    private const double AfterTo = 0.275;
    private const double RestingBelowMean = 1e-3;
    private const int SpectrumSize = 4096;
    private const double StrikeNearBarLine = 0.5;

    // The pitch-class profile: the power between these frequencies, gathered by note name, from spectra fine enough to
    // part neighbouring semitones at the lowest of them.
    private const double ProfileLowest = 100;
    private const double ProfileHighest = 2000;
    private const int ProfileSpectrumSize = 16384;

    /// <summary>
    /// How far the level dips at each bar line, in dB: how far the level from 125 to 275 ms after it falls under the
    /// level from 400 to 100 ms before it. A loop's tail comes round to its start first. Bar lines where the sound
    /// rests are passed by, and so are those where the part that played it strikes nothing new.
    /// </summary>
    public static Dips DipsAtBarLines(Stereo sound, Score score, Part? part = null)
    {
        if (score.BarStarts.Count == 0)
        {
            return new Dips(0, 0);
        }

        var loop = new Stereo(score.Samples);
        loop.Add(sound, 1);
        double[] blocks = Loudness.Blocks(loop, score.Rate);
        int block = Loudness.BlockLength(score.Rate);
        int BlocksIn(double seconds) => Math.Max(1, (int)Math.Round(seconds * score.Rate / block));
        double At(int index) => blocks[((index % blocks.Length) + blocks.Length) % blocks.Length];
        double resting = blocks.Average() * RestingBelowMean;

        var dips = new List<double>();
        foreach (int start in score.BarStarts)
        {
            if (part is not null && !part.Notes.Exists(note => Math.Abs(note.Start - start) < StrikeNearBarLine))
            {
                continue;
            }

            int line = (int)(start * score.SamplesPerBeat / block);
            double before = Enumerable.Range(line - BlocksIn(BeforeFrom), BlocksIn(BeforeFrom) - BlocksIn(BeforeTo)).Average(At);
            double after = Enumerable.Range(line + BlocksIn(AfterFrom), BlocksIn(AfterTo) - BlocksIn(AfterFrom)).Average(At);
            if (before >= resting)
            {
                dips.Add(Decibels.OfPower(before / Math.Max(after, double.Epsilon)));
            }
        }

        return dips.Count == 0 ? new Dips(0, 0) : new Dips(Math.Max(0, dips.Average()), Math.Max(0, dips.Max()));
    }

    /// <summary>The mean frequency of the power spectrum, both channels together, in Hz.</summary>
    public static double SpectralCentroid(Stereo sound, int rate)
    {
        double[] power = new double[SpectrumSize / 2];
        var real = new double[SpectrumSize];
        var imaginary = new double[SpectrumSize];
        for (int start = 0; start + SpectrumSize <= sound.Length; start += SpectrumSize)
        {
            for (int i = 0; i < SpectrumSize; i++)
            {
                double window = 0.5 - 0.5 * Math.Cos(Math.Tau * i / SpectrumSize);
                real[i] = (sound.Left[start + i] + sound.Right[start + i]) * window;
                imaginary[i] = 0;
            }

            Transform(real, imaginary);
            for (int bin = 0; bin < power.Length; bin++)
            {
                power[bin] += real[bin] * real[bin] + imaginary[bin] * imaginary[bin];
            }
        }

        double total = power.Sum();
        return total == 0 ? 0 : power.Select((p, bin) => p * bin * rate / SpectrumSize).Sum() / total;
    }

    /// <summary>The share of the power from 100 Hz to 2 kHz that falls on each note name, from C up.</summary>
    public static double[] PitchClassProfile(Stereo sound, int rate)
    {
        double[] profile = new double[Pitch.Octave];
        int moments = Math.Max(1, sound.Length / ProfileSpectrumSize);
        double binHertz = (double)rate / ProfileSpectrumSize;
        foreach (double[] powers in Spectrogram(sound, moments, ProfileSpectrumSize))
        {
            for (int bin = (int)Math.Ceiling(ProfileLowest / binHertz); bin * binHertz <= ProfileHighest; bin++)
            {
                int key = (int)Math.Round(Pitch.KeyOf(bin * binHertz));
                profile[((key % Pitch.Octave) + Pitch.Octave) % Pitch.Octave] += powers[bin];
            }
        }

        double total = profile.Sum();
        return [.. profile.Select(power => total == 0 ? 0 : power / total)];
    }

    /// <summary>
    /// The pitch-class profile that the notes of a piece promise, as <see cref="PitchClassProfile"/> measures it on the
    /// sound: each note's length times its part's power, its fundamental within 100 Hz to 2 kHz, noise aside.
    /// </summary>
    public static double[] WrittenProfile(Score score)
    {
        double[] profile = new double[Pitch.Octave];
        foreach (var part in score.Parts.Where(part => part.Patch.Partials.Count > 0))
        {
            foreach (var note in part.Notes.Where(note => Pitch.Frequency(note.Key) is >= ProfileLowest and <= ProfileHighest))
            {
                profile[note.Key % Pitch.Octave] += note.Length * Math.Pow(Decibels.ToGain(part.Level), 2);
            }
        }

        return profile;
    }

    /// <summary>The correlation of two profiles, from -1 to 1: how alike their shapes are, whatever their scale.</summary>
    public static double Correlation(IReadOnlyList<double> a, IReadOnlyList<double> b)
    {
        double meanA = a.Average(), meanB = b.Average();
        double product = a.Zip(b).Sum(pair => (pair.First - meanA) * (pair.Second - meanB));
        double spread = Math.Sqrt(a.Sum(x => (x - meanA) * (x - meanA)) * b.Sum(y => (y - meanB) * (y - meanB)));
        return spread == 0 ? 0 : product / spread;
    }

    /// <summary>The power in each bin of <paramref name="size"/> samples (a power of two), at so many evenly spaced moments.</summary>
    public static double[][] Spectrogram(Stereo sound, int moments, int size)
    {
        var real = new double[size];
        var imaginary = new double[size];
        return [.. Enumerable.Range(0, moments).Select(moment =>
        {
            int start = (int)((long)moment * Math.Max(0, sound.Length - size) / Math.Max(1, moments - 1));
            for (int i = 0; i < size; i++)
            {
                double window = 0.5 - 0.5 * Math.Cos(Math.Tau * i / size);
                real[i] = start + i < sound.Length ? (sound.Left[start + i] + sound.Right[start + i]) * window : 0;
                imaginary[i] = 0;
            }

            Transform(real, imaginary);
            return Enumerable.Range(0, size / 2).Select(bin => real[bin] * real[bin] + imaginary[bin] * imaginary[bin]).ToArray();
        })];
    }

    /// <summary>A discrete Fourier transform in place, of a power of two samples.</summary>
    private static void Transform(double[] real, double[] imaginary)
    {
        int n = real.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            int bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
            {
                j ^= bit;
            }

            j ^= bit;
            if (i < j)
            {
                (real[i], real[j]) = (real[j], real[i]);
                (imaginary[i], imaginary[j]) = (imaginary[j], imaginary[i]);
            }
        }

        for (int size = 2; size <= n; size <<= 1)
        {
            var (stepImaginary, stepReal) = Math.SinCos(-Math.Tau / size);
            for (int first = 0; first < n; first += size)
            {
                double turnReal = 1, turnImaginary = 0;
                for (int k = 0; k < size / 2; k++)
                {
                    int a = first + k, b = a + size / 2;
                    double bReal = real[b] * turnReal - imaginary[b] * turnImaginary;
                    double bImaginary = real[b] * turnImaginary + imaginary[b] * turnReal;
                    (real[b], imaginary[b]) = (real[a] - bReal, imaginary[a] - bImaginary);
                    (real[a], imaginary[a]) = (real[a] + bReal, imaginary[a] + bImaginary);
                    (turnReal, turnImaginary) = (turnReal * stepReal - turnImaginary * stepImaginary, turnReal * stepImaginary + turnImaginary * stepReal);
                }
            }
        }
    }
}
