namespace GlimraTile.Bake.Sound;

/// <summary>Renders one note by adding sines. A partial too high for the sample rate is left out, so nothing aliases.</summary>
public sealed class Synthesiser
{
    private const int TableSize = 4096;
    private const double HighestShareOfRate = 0.42;
    private const double Inaudible = 1e-4;
    private const double ChorusGain = 0.6;
    private const double VibratoOnset = 0.45;
    private const double EndFade = 0.02;

    // Low notes ring longer than high ones, and the upper harmonics of a held tone bloom after the lower.
    private const double DecayReference = 523.25;
    private const double DecayByPitch = 0.35;
    private const double Bloom = 0.4;

    private static readonly float[] Sine =
        [.. Enumerable.Range(0, TableSize + 1).Select(i => (float)Math.Sin(Math.Tau * i / TableSize))];

    private readonly Patch patch_;
    private readonly int rate_;
    private readonly double frequency_;
    private readonly Random random_;

    // Per sample: the factor by which glide and vibrato move the pitch.
    private readonly double[] bend_;

    private Synthesiser(Patch patch, int key, int length, int rate, int take)
    {
        patch_ = patch;
        rate_ = rate;
        frequency_ = Pitch.Frequency(key);
        random_ = new Random(key + 1000 * take);
        bend_ = [.. Enumerable.Range(0, length).Select(i => Bend((double)i / rate))];
    }

    /// <summary>How long a note takes to reach its full tone, its highest held harmonic last.</summary>
    public static double RiseTime(Patch patch) =>
        patch.Attack * Math.Pow(patch.Partials.Where(partial => double.IsInfinity(partial.Decay)).Select(partial => partial.Ratio).Append(1).Max(), Bloom);

    /// <param name="held">Seconds until the note is let go.</param>
    /// <param name="take">Takes of one note differ in their noise and in the phases of their chorus.</param>
    public static Stereo Play(Patch patch, int key, double held, int rate, int take)
    {
        var note = new Stereo((int)((held + patch.Release) * rate));
        var synthesiser = new Synthesiser(patch, key, note.Length, rate, take);
        synthesiser.AddTone(note.Left, 0, 1, null);
        patch.Noises.ForEach(noise => synthesiser.AddNoise(note.Left, noise));
        note.Left.CopyTo(note.Right, 0);
        if (patch.ChorusCents > 0)
        {
            // Each copy beats against the tone. Started half a turn apart, the two sides swell in turn, so that the
            // sound moves from side to side and its level stays.
            double[] phases = [.. patch.Partials.Select(_ => synthesiser.random_.NextDouble())];
            synthesiser.AddTone(note.Left, patch.ChorusCents, ChorusGain, phases);
            synthesiser.AddTone(note.Right, -patch.ChorusCents, ChorusGain, [.. phases.Select(phase => 1.5 - phase)]);
        }

        synthesiser.LetGo(note, (int)(held * rate));
        return note;
    }

    private double Bend(double time)
    {
        double glide = patch_.Glide.Semitones * Math.Exp(-time / patch_.Glide.Time);
        double depth = patch_.Vibrato.Cents / 100 * Math.Min(1, time / VibratoOnset);
        return Pitch.Ratio(glide + depth * Math.Sin(Math.Tau * patch_.Vibrato.Hertz * time));
    }

    /// <param name="phases">Where each partial starts, in turns; null starts them all together.</param>
    private void AddTone(float[] output, double cents, double gain, double[]? phases)
    {
        double highestBend = bend_.Max();
        foreach (var (index, partial) in patch_.Partials.Index())
        {
            double frequency = frequency_ * partial.Ratio * Pitch.Ratio(cents / 100);
            if (frequency * highestBend < rate_ * HighestShareOfRate)
            {
                double filter = 1 / Math.Sqrt(1 + Math.Pow(frequency / patch_.Cutoff, 4));
                AddSine(output, partial, frequency, gain * filter, (phases?[index] ?? 0) % 1);
            }
        }
    }

    private void AddSine(float[] output, Partial partial, double frequency, double gain, double phase)
    {
        bool isHeld = double.IsInfinity(partial.Decay);
        var envelope = new Envelope(
            patch_.Attack * (isHeld ? Math.Pow(partial.Ratio, Bloom) : 1),
            partial.Decay * Math.Pow(DecayReference / frequency_, DecayByPitch),
            rate_);
        double position = phase * TableSize;
        double stride = frequency * TableSize / rate_;
        for (int i = 0; i < output.Length && envelope.Remaining > Inaudible; i++)
        {
            int index = (int)position;
            double sine = Sine[index] + (Sine[index + 1] - Sine[index]) * (position - index);
            output[i] += (float)(sine * envelope.Next() * partial.Gain * gain);
            position += stride * bend_[i];
            position -= position >= TableSize ? TableSize : 0;
        }
    }

    private void AddNoise(float[] output, NoiseBand noise)
    {
        var envelope = new Envelope(patch_.Attack, noise.Decay, rate_);
        Biquad first = default, second = default;

        // Makes a band about as strong as a partial of the same gain, however narrow it is.
        double gain = noise.Gain * Math.Sqrt(rate_ * noise.Sharpness / noise.Frequency);
        for (int i = 0; i < output.Length && envelope.Remaining > Inaudible; i++)
        {
            first.Tune(noise.Frequency * bend_[i], noise.Sharpness, rate_);
            second.Tune(noise.Frequency * bend_[i], noise.Sharpness, rate_);
            double white = random_.NextDouble() * 2 - 1;
            output[i] += (float)(second.Step(first.Step(white).Band).Band * envelope.Next() * gain);
        }
    }

    private void LetGo(Stereo note, int from)
    {
        double fall = Decibels.DecayPerSample(patch_.Release, rate_);
        double gain = 1;
        for (int i = from; i < note.Length; i++, gain *= fall)
        {
            note.Left[i] *= (float)gain;
            note.Right[i] *= (float)gain;
        }

        note.FadeOut((int)(EndFade * rate_));
    }
}
