using GlimraTile.Resources;
using GlimraTile.Save;

namespace GlimraTile.Bake.Sound;

/// <summary>What every rendered piece and effect must pass before it is written.</summary>
public static class SoundCheck
{
    private const double Silence = -40;
    private const float Ceiling = 0.98f;
    private const float QuietEdge = 0.002f;
    private const int SeamNeighbours = 64;
    private const float SeamTolerance = 2;

    // Music keeps within this of the common loudness, and so within twice as much of any other piece.
    private const double MusicSpread = 1.5;

    // Played as softly as the game plays it, at the volumes that a new player starts with, a footstep may lie this far
    // under the whole of a piece (and so about level with a stage's bed), and no effect further.
    private const double EffectUnderMusic = 5.5;

    // Where a pad strikes a new chord it may sag this much on the whole, and no more than this at any one bar line,
    // though the harmonics of a held chord beat against each other and swell and fade a little every second or two.
    private const double MostMeanDip = 2;
    private const double MostDip = 2;

    /// <summary>How much louder than an effect played softly the music is, in dB, at the volumes that the game starts at.</summary>
    public static double MusicOverSoftEffects
    {
        get
        {
            float start = CommonData.DefaultVolume * Work.OptionData.VolumePerStep;
            return Decibels.OfPower(1 / Math.Pow(SePlayer.SoftVolume(start), 2));
        }
    }

    /// <summary>Renders a score and checks it, pads alone as well; returns the layers.</summary>
    public static Stereo[] Render(Score score)
    {
        var (layers, padDips) = RenderMeasuringPads(score);
        Verify(score, layers, padDips);
        return layers;
    }

    /// <summary>Renders a score's layers, and measures each pad, rendered alone, at its bar lines.</summary>
    public static (Stereo[] Layers, Dictionary<Part, Dips> PadDips) RenderMeasuringPads(Score score)
    {
        var dips = new Dictionary<Part, Dips>();
        var layers = Mixdown.Render(score, (part, track) =>
        {
            if (IsPad(part))
            {
                dips[part] = SoundFigures.DipsAtBarLines(track, score, part);
            }
        });
        return (layers, dips);
    }

    /// <summary>A part that holds the chord's voices, as the bed of a piece does.</summary>
    public static bool IsPad(Part part) => part.VoicesChords && part.Patch.Partials.Exists(partial => double.IsInfinity(partial.Decay));

    /// <param name="padDips">The worst dip at a bar line of each pad, rendered alone.</param>
    public static void Verify(Score score, IReadOnlyList<Stereo> layers, IReadOnlyDictionary<Part, Dips>? padDips = null)
    {
        if (Faults(score, layers).Concat(PadFaults(padDips ?? new Dictionary<Part, Dips>())).FirstOrDefault() is string fault)
        {
            throw score.Line.Fault($"{score.Path} {fault}");
        }
    }

    private static IEnumerable<string> PadFaults(IReadOnlyDictionary<Part, Dips> padDips) =>
        padDips.Where(pad => pad.Value.Mean > MostMeanDip || pad.Value.Worst > MostDip)
            .Select(pad => $"pumps: \"{pad.Key.Name}\" dips {pad.Value.Mean:0.0} dB at its bar lines, {pad.Value.Worst:0.0} at worst"
                + " (tie the tones that stay)");

    private static long Gcd(long a, long b) => b == 0 ? a : Gcd(b, a % b);

    private static double Median(Part part) => part.Notes.Select(note => note.Key).Order().ElementAt(part.Notes.Count / 2);

    private static IEnumerable<string> Faults(Score score, IReadOnlyList<Stereo> layers)
    {
        if (score.Parts.Find(part => part.IsTune) is { Notes.Count: > 0 } tune
            && score.Parts.Find(part => part.IsCounter) is { Notes.Count: > 0 } counter
            && Median(counter) >= Median(tune))
        {
            yield return "has its counter-line above the tune";
        }

        if (score.Parts.Find(part => part.Pan != 0 && score.MonoLayers.Contains(part.Layer)) is { } folded)
        {
            yield return $"folds the panned \"{folded.Name}\" to the centre";
        }

        if (layers.Any(layer => layer.Length != layers[0].Length))
        {
            yield return "has layers of different lengths";
        }

        if (score.Loops && Math.Abs(layers[0].Length - (score.Beats * score.SamplesPerBeat)) > 0.5)
        {
            yield return "is not a whole number of beats long";
        }

        if (score.Loops && (long)score.Beats * score.Rate * 60 % score.BeatsPerMinute != 0)
        {
            yield return $"does not come to a whole number of samples: at tempo {score.BeatsPerMinute}, make its beats a multiple"
                + $" of {score.BeatsPerMinute / (int)Gcd(score.Rate * 60L, score.BeatsPerMinute)}";
        }

        if (layers.Count > 1 && score.Parts.Find(part => part.Notes.Exists(note => !Pitch.InSharedScale(note.Key))) is { } stray)
        {
            yield return $"leaves the scale of the light effects in \"{stray.Name}\"";
        }

        for (int count = 1; count <= layers.Count; count++)
        {
            if (LayerFault(score, layers[count - 1]) is string fault)
            {
                yield return $"{fault} in layer {count}";
            }

            if (Stereo.Sum([.. layers.Take(count)]).Peak > Ceiling)
            {
                yield return $"clips with {count} layers summed";
            }
        }

        double overMusic = Loudness.Of(Stereo.Sum(layers), score) - Score.MusicLoudness - (score.IsEffect ? MusicOverSoftEffects : 0);
        if (score.IsEffect ? overMusic < -EffectUnderMusic : Math.Abs(overMusic) > MusicSpread)
        {
            yield return $"is {overMusic:+0.0;-0.0} dB from the loudness of the music";
        }
    }

    private static string? LayerFault(Score score, Stereo layer)
    {
        // Written so that a sample which is not a number fails too.
        if (!(Loudness.Of(layer, score) > Silence))
        {
            return "is silent";
        }

        if (layer.Peak > Ceiling)
        {
            return "clips";
        }

        if (score.Loops)
        {
            return layer.Channels.Any(ClicksAtSeam) ? "clicks at its seam" : null;
        }

        bool isCut = layer.Channels.Any(channel => Math.Max(Math.Abs(channel[0]), Math.Abs(channel[^1])) > QuietEdge);
        return isCut ? "starts or ends with a click" : null;
    }

    /// <summary>A click is a corner in the wave that is much sharper at the seam than anywhere near it.</summary>
    private static bool ClicksAtSeam(float[] samples)
    {
        float At(int index) => samples[(index + samples.Length) % samples.Length];
        float Corner(int index) => Math.Abs(At(index - 1) - 2 * At(index) + At(index + 1));

        float nearby = Enumerable.Range(1, SeamNeighbours).Max(i => Math.Max(Corner(i), Corner(-1 - i)));
        return Math.Max(Corner(0), Corner(-1)) > nearby * SeamTolerance + 1f / short.MaxValue;
    }
}
