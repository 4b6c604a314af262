using System.Collections.Concurrent;
using GlimraTile.Bake.Sound;

namespace GlimraTile.Content;

/// <summary>
/// Renders the scores again without writing them and prints what the ear would judge: each piece's length, the loudness
/// of its layers alone and summed as a stage adds them, how its pads sag at bar lines and how bright it is; each effect's
/// level against the music at the volumes that a new player starts with.
/// </summary>
internal static class SoundReport
{
    private const int AtOnce = 4;

    public static int Run(string[] patterns)
    {
        var files = SoundRecipe.ScoreFiles()
            .Where(file => patterns.Length == 0 || patterns.Any(pattern => file.Contains(pattern, StringComparison.OrdinalIgnoreCase)));
        var scores = files.SelectMany(SoundRecipe.ReadScores).ToList();
        var beds = new ConcurrentBag<double>();
        var rows = new ConcurrentBag<(Score Score, string Text)>();
        Parallel.ForEach(scores.Where(score => !score.IsEffect), new ParallelOptions { MaxDegreeOfParallelism = AtOnce }, score =>
            rows.Add((score, Piece(score, beds))));
        double bed = beds.IsEmpty ? Score.MusicLoudness : beds.Order().ElementAt(beds.Count / 2);
        Parallel.ForEach(scores.Where(score => score.IsEffect), new ParallelOptions { MaxDegreeOfParallelism = AtOnce }, score =>
            rows.Add((score, Effect(score, bed))));

        Console.WriteLine("piece                bars  seconds  layers alone (dB)             1 | 1-2 | 1-3 | all (dB)       "
            + "bed dip  pad dip mean/worst  centroid  tune/counter median  bass most on");
        foreach (var (_, text) in rows.Where(row => !row.Score.IsEffect).OrderBy(row => row.Score.Path, StringComparer.Ordinal))
        {
            Console.WriteLine(text);
        }

        Console.WriteLine($"\nPlayed softly, an effect is {SoundCheck.MusicOverSoftEffects:0.0} dB under the music; the stages' median bed is at {bed:0.0} dB.");
        Console.WriteLine("effect               loudest  over the music  over the bed (dB)");
        foreach (var (_, text) in rows.Where(row => row.Score.IsEffect).OrderBy(row => row.Score.Path, StringComparer.Ordinal))
        {
            Console.WriteLine(text);
        }

        return 0;
    }

    private static string Piece(Score score, ConcurrentBag<double> stageBeds)
    {
        var padDip = new Dips(0, 0);
        var layers = Mixdown.Render(score, (part, track) =>
        {
            if (SoundCheck.IsPad(part))
            {
                var dips = SoundFigures.DipsAtBarLines(track, score, part);
                padDip = new Dips(Math.Max(padDip.Mean, dips.Mean), Math.Max(padDip.Worst, dips.Worst));
            }
        });
        var full = Stereo.Sum(layers);
        if (layers.Length > 1)
        {
            stageBeds.Add(Loudness.Of(layers[0], score));
        }

        string alone = string.Join(" ", layers.Select(layer => $"{Loudness.Of(layer, score),6:0.0}"));
        string summed = string.Join(" ", layers.Select((_, count) => $"{Loudness.Of(Stereo.Sum([.. layers.Take(count + 1)]), score),6:0.0}"));
        string bars = score.BeatsPerBar is int beats ? $"{score.Beats / beats,4}" : "   -";
        string Median(Func<Part, bool> which) =>
            score.Parts.Find(part => which(part)) is { Notes.Count: > 0 } part
                ? Names(part.Notes.Select(note => note.Key).Order().ElementAt(part.Notes.Count / 2))
                : "-";
        return $"{score.Path,-20} {bars} {score.Samples / (double)score.Rate,8:0.0}  {alone,-29} {summed,-29}"
            + $" {SoundFigures.DipsAtBarLines(layers[0], score).Worst,6:0.0} {padDip.Mean,4:0.0}/{padDip.Worst,3:0.0} {SoundFigures.SpectralCentroid(full, score.Rate),8:0} Hz"
            + $"  {Median(part => part.IsTune)}/{Median(part => part.IsCounter)}  {CommonestBass(score)}";
    }

    /// <summary>The note that the bass plays for longest, and its share of the bass's time.</summary>
    private static string CommonestBass(Score score)
    {
        if (score.Parts.Find(part => part.Name == "bass") is not { Notes.Count: > 0 } bass)
        {
            return "-";
        }

        var byName = bass.Notes.GroupBy(note => note.Key % Pitch.Octave).Select(name => (name.Key, Beats: name.Sum(note => note.Length)));
        var (commonest, beats) = byName.MaxBy(name => name.Beats);
        return $"{NoteNames[commonest]} {beats / bass.Notes.Sum(note => note.Length):0%}";
    }

    private static string Effect(Score score, double bed)
    {
        double loudest = Loudness.Of(Stereo.Sum(Mixdown.Render(score)), score);
        double overMusic = loudest - SoundCheck.MusicOverSoftEffects - Score.MusicLoudness;
        return $"{score.Path,-20} {loudest,7:0.0}  {overMusic,14:+0.0;-0.0;0.0}  {overMusic + Score.MusicLoudness - bed,12:+0.0;-0.0;0.0}";
    }

    private static readonly string[] NoteNames = ["c", "c#", "d", "d#", "e", "f", "f#", "g", "g#", "a", "a#", "b"];

    private static string Names(int key) => $"{NoteNames[key % Pitch.Octave]}{(key / Pitch.Octave) - 1}";
}
