using GlimraTile.Puzzle;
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

    /// <summary>
    /// A stage's bed, its first layer alone, is at most this loud in LUFS: many stages hold only the bed, and an effect is
    /// judged against it without the pieces at hand.
    /// </summary>
    public const double LoudestBed = -28.5;

    // Every effect, played as softly as the game ever plays it, lies at least this far over the loudest bed, the
    // footstep, which is heard most, the least.
    public const double EffectOverBed = 3;

    // Each layer that a stage adds makes it at least this much louder, in LU.
    public const double LeastLayerStep = 1;

    /// <summary>The most that two stage pieces' pitch-class profiles may correlate, lest they be taken for each other.</summary>
    public const double MostAlike = 0.9;

    // The opening phrase of a tune, which the bed must carry.
    private const int PhraseBars = 4;

    // Where a pad strikes a new chord it may sag this much on the whole, and no more than this at any one bar line,
    // though the harmonics of a held chord beat against each other and swell and fade a little every second or two.
    private const double MostMeanDip = 2;
    private const double MostDip = 2;

    /// <summary>
    /// How loud an effect played in this way is against the music, in dB, at the volumes that a new player starts with:
    /// <c>full</c> at the effect volume, as the music is at its own, and <c>soft</c> at the effect volume twice over.
    /// </summary>
    public static double AsPlayed(string way)
    {
        float start = CommonData.DefaultVolume * Work.OptionData.VolumePerStep;
        float effect = way == Score.Soft ? SePlayer.SoftVolume(start) * start : start;
        return Decibels.OfPower(Math.Pow(effect / start, 2));
    }

    /// <summary>The softest way in which the game plays an effect, in dB against the music.</summary>
    public static double Softest(Score effect) => effect.PlayedAs.Select(AsPlayed).DefaultIfEmpty(0).Min();

    /// <summary>A piece of four layers, which a stage adds as its receivers are lit.</summary>
    public static bool IsStagePiece(Score score) => score.Layers == GameSound.LayerCount;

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

        if (layers.Count > 1 && Pitch.SharedScaleOf(score.Parts.Where(part => part.Patch.Partials.Count > 0).SelectMany(part => part.Notes).Select(note => note.Key)) is null)
        {
            yield return "lies in no major scale that holds the light effects' notes (G, D, A and E): it must keep to the keys of F, C, G or D";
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

        double loudness = Loudness.Of(Stereo.Sum(layers), score);
        if (score.IsEffect)
        {
            if (score.PlayedAs.Length == 0)
            {
                yield return $"does not say how the game plays it: \"played {Score.Soft}\", \"played {Score.Full}\" or both";
            }
            else if (loudness + Softest(score) - LoudestBed is var overBed && overBed < EffectOverBed)
            {
                yield return $"played {score.PlayedAs.MinBy(AsPlayed)}, is {overBed:+0.0;-0.0} dB over the loudest bed"
                    + $" ({LoudestBed} LUFS), not {EffectOverBed}";
            }
        }
        else if (Math.Abs(loudness - Score.MusicLoudness) > MusicSpread)
        {
            yield return $"is {loudness - Score.MusicLoudness:+0.0;-0.0} dB from the loudness of the music";
        }

        if (IsStagePiece(score))
        {
            foreach (string fault in StageFaults(score, layers))
            {
                yield return fault;
            }
        }
    }

    /// <summary>Every stage hears the bed, and the layers that it adds must each be heard to arrive.</summary>
    private static IEnumerable<string> StageFaults(Score score, IReadOnlyList<Stereo> layers)
    {
        double bed = Loudness.Of(layers[0], score);
        if (bed > LoudestBed)
        {
            yield return $"has its bed at {bed:0.0} LUFS, over the {LoudestBed} against which the effects are judged";
        }

        for (int count = 2; count <= layers.Count; count++)
        {
            double step = Loudness.Of(Stereo.Sum([.. layers.Take(count)]), score) - Loudness.Of(Stereo.Sum([.. layers.Take(count - 1)]), score);
            if (step < LeastLayerStep)
            {
                yield return $"grows by only {step:0.0} LU with layer {count}, not {LeastLayerStep}";
            }
        }

        if (BedPhraseFault(score) is string fault)
        {
            yield return fault;
        }
    }

    /// <summary>
    /// The tune's opening phrase, its first four bars, must sound in the bed in the same notes, on a part that is no
    /// softer than the bed's accompaniment (the parts that take voices from the chords, pads aside).
    /// </summary>
    private static string? BedPhraseFault(Score score)
    {
        if (score.Parts.Find(part => part.IsTune) is not { Notes.Count: > 0 } tune || score.BarStarts.Count <= PhraseBars)
        {
            return null;
        }

        var phrase = tune.Notes.Where(note => note.Start < score.BarStarts[PhraseBars]).OrderBy(note => note.Start).ToList();
        var bed = score.Parts.Where(part => part.Layer == 1 && !IsPad(part)).ToList();
        double accompaniment = bed.Where(part => part.VoicesChords).Select(part => part.Level).DefaultIfEmpty(double.NegativeInfinity).Max();
        bool Carries(Part part) => part.Notes.Exists(first => phrase.TrueForAll(note =>
            part.Notes.Exists(other => other.Key == note.Key && Math.Abs(other.Start - first.Start - (note.Start - phrase[0].Start)) < 1e-6)));
        if (bed.Find(Carries) is not { } carrier)
        {
            return $"has no part in its bed that plays the tune's first {PhraseBars} bars in their own notes";
        }

        return carrier.Level < accompaniment
            ? $"carries the tune's phrase in its bed on \"{carrier.Name}\" at level {carrier.Level}, under the accompaniment's {accompaniment}"
            : null;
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
