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

    // A footstep may lie this far under the music, and no effect further.
    private const double EffectUnderMusic = 4.5;

    public static void Verify(Score score, IReadOnlyList<Stereo> layers)
    {
        if (Faults(score, layers).FirstOrDefault() is string fault)
        {
            throw score.Line.Fault($"{score.Path} {fault}");
        }
    }

    private static IEnumerable<string> Faults(Score score, IReadOnlyList<Stereo> layers)
    {
        if (layers.Any(layer => layer.Length != layers[0].Length))
        {
            yield return "has layers of different lengths";
        }

        if (score.Loops && Math.Abs(layers[0].Length - (score.Beats * score.SamplesPerBeat)) > 0.5)
        {
            yield return "is not a whole number of beats long";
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

        double overMusic = Loudness.Of(Stereo.Sum(layers), score) - Score.MusicLoudness;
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
