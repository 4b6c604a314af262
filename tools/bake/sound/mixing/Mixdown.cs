namespace GlimraTile.Bake.Sound;

/// <summary>Renders a score into its layers. Levels are measured, not guessed: first each part's, then the whole's.</summary>
public static class Mixdown
{
    private const double MusicHall = 2.2;
    private const double EffectHall = 0.9;
    private const double FadingShare = 0.3;

    /// <param name="heard">Is shown each part's own track before it is mixed, as it is before its level is set.</param>
    public static Stereo[] Render(Score score, Action<Part, Stereo>? heard = null)
    {
        Stereo[] layers = [.. Enumerable.Range(1, score.Layers).Select(layer => RenderLayer(score, layer, heard))];
        double gain = Decibels.ToGain(score.Loudness - Loudness.Of(Stereo.Sum(layers), score));
        foreach (var layer in layers)
        {
            layer.Scale(gain);
        }

        return layers;
    }

    private static Stereo RenderLayer(Score score, int layer, Action<Part, Stereo>? heard)
    {
        double hall = score.Hall ?? (score.IsEffect ? EffectHall : MusicHall);
        double tail = score.Loops ? hall + score.Parts.Max(part => part.Patch.Release + Synthesiser.RiseTime(part.Patch)) + TiedOver(score) : 0;
        var mix = new Stereo(score.Samples + (int)(tail * score.Rate));
        var send = new Stereo(mix.Length);
        foreach (var part in score.Parts.Where(part => part.Layer == layer))
        {
            var track = new Performer(score, part).Play(mix.Length);
            if (track.Peak == 0)
            {
                throw part.Line.Fault($"the part \"{part.Name}\" is silent");
            }

            heard?.Invoke(part, track);
            double gain = Decibels.ToGain(part.Level - Loudness.Of(track, score));
            mix.Add(track, gain);
            send.Add(track, gain * part.Room);
        }

        mix.Add(Reverb.Of(send, hall, score.Rate), 1);
        if (score.MonoLayers.Contains(layer))
        {
            mix.FoldToMono();
        }

        return Finish(score, mix);
    }

    /// <summary>The seconds by which a note tied across the seam outlasts the loop.</summary>
    private static double TiedOver(Score score) =>
        score.Parts.SelectMany(part => part.Notes).Select(note => note.Start + note.Length - score.Beats).Append(0).Max()
            * 60 / score.BeatsPerMinute;

    /// <summary>A loop's tail is wrapped round to its start; a sound that plays once fades out.</summary>
    private static Stereo Finish(Score score, Stereo mix)
    {
        var finished = new Stereo(score.Samples);
        finished.Add(mix, 1);
        if (!score.Loops)
        {
            finished.FadeOut((int)(finished.Length * FadingShare));
        }

        return finished;
    }
}
