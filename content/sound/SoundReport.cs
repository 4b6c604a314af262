/*
 * Measures the scores that match the given patterns, prints the figures as tables and saves a
 * spectrogram of each piece. Run takes the music first, because Piece fills the beds and profiles
 * that the effects' rows and PrintLikeness read afterwards. The parallel jobs share only
 * concurrent collections, and since their rows arrive in any order, Run sorts them by path before
 * printing. The measuring itself is left to SoundCheck, SoundFigures and Loudness.
 */
using System.Collections.Concurrent;
using GlimraTile.Bake;
using GlimraTile.Bake.Sound;
using GlimraTile.Engine;
using SkiaSharp;

namespace GlimraTile.Content;

/// <summary>
/// Renders the scores again without writing them and prints what the ear would judge: each piece's length, the loudness
/// of its layers alone and summed as a stage adds them, how its pads sag at bar lines and how bright it is; each effect's
/// level against the music at the volumes that a new player starts with.
/// </summary>
internal static class SoundReport
{
    /// <summary>
    /// Each job holds all the layers of a score and several sums of them, so this bounds memory as
    /// well as threads.
    /// </summary>
    private const int AtOnce = 2;
    private const int PictureWidth = 1200;
    private const int PanelHeight = 160;
    private const int SpectrumSize = 4096;
    /// <summary>
    /// From 40 to 16000 Hz is a factor of 400, about 8.6 octaves, which gives an octave some 18
    /// rows of a panel.
    /// </summary>
    private const double LowestHertz = 40;
    private const double HighestHertz = 16000;
    /// <summary>
    /// In decibels below the reference: a point 40 under it gets shade 0.5, and one 80 or more
    /// under it is black.
    /// </summary>
    private const double ShownRange = 80;
    /// <summary>
    /// Brings 16-bit samples to the range from -1 to just under 1 that the rendered layers are
    /// compared in.
    /// </summary>
    private const float FullScale = 32768;

    /// <summary>Where the pictures of the pieces go: one a piece, each layer alone from the top, the whole at the bottom.</summary>
    public static string PictureFolder => Path.Combine(Repository.Artifacts, "sound");

    /// <summary>
    /// Patterns are plain pieces of a file's path, in either case, and one match is enough; with no
    /// patterns every score is taken.
    /// </summary>
    public static int Run(string[] patterns)
    {
        var files = SoundRecipe.ScoreFiles()
            .Where(file => patterns.Length == 0 || patterns.Any(pattern => file.Contains(pattern, StringComparison.OrdinalIgnoreCase)));
        // Read once into a list, so that both passes and the dictionaries' keys use the same Score
        // objects.
        var scores = files.SelectMany(SoundRecipe.ReadScores).ToList();
        var beds = new ConcurrentDictionary<Score, double>();
        var profiles = new ConcurrentDictionary<Score, double[]>();
        var rows = new ConcurrentBag<(Score Score, string Text)>();
        Parallel.ForEach(scores.Where(score => !score.IsEffect), new ParallelOptions { MaxDegreeOfParallelism = AtOnce }, score =>
            rows.Add((score, Piece(score, beds, profiles))));
        // No stage piece may have matched, and Max would throw on an empty collection; the bake's
        // own limit then stands in.
        double loudestBed = beds.IsEmpty ? SoundCheck.LoudestBed : beds.Values.Max();
        Parallel.ForEach(scores.Where(score => score.IsEffect), new ParallelOptions { MaxDegreeOfParallelism = AtOnce }, score =>
            rows.Add((score, Effect(score, loudestBed))));

        Console.WriteLine("Loudness in LUFS (LU for steps), as a standard meter reads it.");
        Console.WriteLine("piece                bars  seconds  layers alone                  1 | 1-2 | 1-3 | all             "
            + "bed dip  pad dip mean/worst  centroid (whole, bed)  tune/counter median  bass most on  last bar to first  coding noise (dB)");
        foreach (var (_, text) in rows.Where(row => !row.Score.IsEffect).OrderBy(row => row.Score.Path, StringComparer.Ordinal))
        {
            Console.WriteLine(text);
        }

        PrintLikeness(profiles);
        Console.WriteLine($"\nAt the starting volumes an effect played full is level with the music, one played soft"
            + $" {-SoundCheck.AsPlayed(Score.Soft):0.0} dB under it. The loudest bed is at {loudestBed:0.0} LUFS"
            + (beds.IsEmpty ? " (the most that the bake allows)." : "."));
        Console.WriteLine("effect               loudest  played     as played  over the music  over the loudest bed (dB)");
        foreach (var (_, text) in rows.Where(row => row.Score.IsEffect).OrderBy(row => row.Score.Path, StringComparer.Ordinal))
        {
            Console.WriteLine(text);
        }

        return 0;
    }

    /// <summary>How alike the stage pieces' pitch-class profiles are, measured on the whole mix.</summary>
    private static void PrintLikeness(ConcurrentDictionary<Score, double[]> profiles)
    {
        var pieces = profiles.Keys.OrderBy(score => score.Path, StringComparer.Ordinal).ToList();
        // A single piece has nothing to be compared with.
        if (pieces.Count < 2)
        {
            return;
        }

        static string Short(Score score) => score.Path[^2..];
        Console.WriteLine($"\nPitch-class profiles (100 Hz to 2 kHz) correlated, piece against piece; and as the notes promise them, which the bake refuses over {SoundCheck.MostAlike}:");
        Console.WriteLine("      " + string.Concat(pieces.Select(score => $"{Short(score),6}")) + "   strongest");
        foreach (var piece in pieces)
        {
            // Measured on the rendered sound, whereas the row after it works from the written
            // notes, the figure that SoundRecipe.CheckLikeness tests.
            string row = string.Concat(pieces.Select(other => other == piece ? "     -" : $"{SoundFigures.Correlation(profiles[piece], profiles[other]),6:0.00}"));
            string written = string.Concat(pieces.Select(other => other == piece ? "     -" : $"{SoundFigures.Correlation(SoundFigures.WrittenProfile(piece), SoundFigures.WrittenProfile(other)),6:0.00}"));
            // Max returns one of the profile's own values, so IndexOf finds it exactly; of equal
            // values the lowest pitch class is named.
            Console.WriteLine($"{Short(piece),6}{row}   {NoteNames[Array.IndexOf(profiles[piece], profiles[piece].Max())],-9}   written:{written}");
        }
    }

    private static string Piece(Score score, ConcurrentDictionary<Score, double> stageBeds, ConcurrentDictionary<Score, double[]> profiles)
    {
        var (layers, padDips) = SoundCheck.RenderMeasuringPads(score);
        // The appended 0 gives a piece without pads a dip of 0 instead of an exception. The mean
        // and the worst are each the highest over all pads, so they may come from different ones.
        var padDip = new Dips(padDips.Values.Select(dips => dips.Mean).Append(0).Max(),
            padDips.Values.Select(dips => dips.Worst).Append(0).Max());
        var full = Stereo.Sum(layers);
        var (noise, layerNoise) = CodingNoise(score, layers, full);
        // With one layer the whole is that layer, so it is drawn once: one layer gives 2 panels,
        // three give 5. The noise must come last, as DrawSpectrograms shades the last panel
        // differently.
        DrawSpectrograms(score, [.. layers.Length > 1 ? layers : [], full, noise]);
        if (SoundCheck.IsStagePiece(score))
        {
            // The first layer counts as the bed. Only stage pieces enter these two dictionaries,
            // so other music affects neither the loudest bed nor the likeness table.
            stageBeds[score] = Loudness.Of(layers[0], score);
            profiles[score] = SoundFigures.PitchClassProfile(full, score.Rate);
        }

        string alone = string.Join(" ", layers.Select(layer => $"{Loudness.Of(layer, score),6:0.0}"));
        // Adds one layer at a time: of three layers it measures 1, then 1 and 2, then all.
        string summed = string.Join(" ", layers.Select((_, count) => $"{Loudness.Of(Stereo.Sum([.. layers.Take(count + 1)]), score),6:0.0}"));
        string bars = score.BeatsPerBar is not null ? $"{score.BarStarts.Count,4}" : "   -";
        // Takes the first part that fits and counts its notes equally, whatever their length. Of
        // an even number it takes the upper middle one: the third of four.
        string Median(Func<Part, bool> which) =>
            score.Parts.Find(part => which(part)) is { Notes.Count: > 0 } part
                ? Names(part.Notes.Select(note => note.Key).Order().ElementAt(part.Notes.Count / 2))
                : "-";
        // The widths here follow the heading that Run prints, so change the two together. Noise is
        // shown relative to the whole: -60 LUFS under a piece at -16 prints as -44.0.
        return $"{score.Path,-20} {bars} {score.Samples / (double)score.Rate,8:0.0}  {alone,-29} {summed,-29}"
            + $" {SoundFigures.DipsAtBarLines(layers[0], score).Worst,6:0.0} {padDip.Mean,4:0.0}/{padDip.Worst,3:0.0}"
            + $" {SoundFigures.SpectralCentroid(full, score.Rate),8:0} {SoundFigures.SpectralCentroid(layers[0], score.Rate),5:0} Hz"
            + $"  {Median(part => part.IsTune)}/{Median(part => part.IsCounter)}  {CommonestBass(score),-7}  {SeamStep(full, score),5:+0.0;-0.0;0.0}"
            + $"  {Loudness.Of(noise, score) - Loudness.Of(full, score),6:0.0}"
            + (layers.Length > 1 ? " (" + string.Join(" ", layerNoise.Select(level => $"{level - Loudness.Of(full, score):0.0}")) + ")" : "");
    }

    /// <summary>
    /// What storing the layers adds to the whole: each compressed and decoded as the game does, summed, less the render;
    /// and each layer's own share of it, in LUFS, so that the layer to mend shows.
    /// </summary>
    private static (Stereo Noise, double[] LayerNoise) CodingNoise(Score score, Stereo[] layers, Stereo full)
    {
        var noise = new Stereo(full.Length);
        double[] layerNoise = new double[layers.Length];
        for (int index = 0; index < layers.Length; index++)
        {
            var layer = layers[index];
            short[] heard = MusicFile.Decode(MusicEncoder.Encode(layer, score.Loops, score.Layers == 1));
            // The decoder gives interleaved samples, as many frames as the layer has, so the
            // quotient is 1 for mono and 2 for stereo.
            int channels = heard.Length / layer.Length;
            var own = new Stereo(layer.Length);
            for (int i = 0; i < layer.Length; i++)
            {
                own.Left[i] = heard[i * channels] / FullScale;
                // The last channel of the frame: sample 2i + 1 in stereo, and sample i again in
                // mono, which puts the one channel on both sides.
                own.Right[i] = heard[(i * channels) + channels - 1] / FullScale;
            }

            // The decoded layer goes into the sum before the next line turns it into its own
            // error; the other way round, subtracting the whole at the end would take the render
            // away twice.
            noise.Add(own, 1);
            own.Add(layer, -1);
            layerNoise[index] = Loudness.Of(own, score);
        }

        noise.Add(full, -1);
        return (noise, layerNoise);
    }

    /// <summary>
    /// Time runs to the right and pitch upwards on a scale of octaves; the bar lines are marked along the top. Each panel
    /// is shaded against its own loudest moment, but the last, the coding noise, against the whole above it.
    /// </summary>
    private static void DrawSpectrograms(Score score, Stereo[] panels)
    {
        using var bitmap = new SKBitmap(PictureWidth, PanelHeight * panels.Length);
        // The width of one bin: at 44100 Hz it is 10.8 Hz, so 800 Hz falls in bin 74.
        double binHertz = (double)score.Rate / SpectrumSize;
        double loudest = 0;
        foreach (var (panel, sound) in panels.Index())
        {
            double[][] powers = SoundFigures.Spectrogram(sound, PictureWidth, SpectrumSize);
            // The last panel keeps the value of the one before it, the whole. Shaded against its
            // own peak, even faint noise would look loud.
            loudest = panel == panels.Length - 1 ? loudest : powers.Max(column => column.Max());
            for (int x = 0; x < PictureWidth; x++)
            {
                for (int y = 0; y < PanelHeight; y++)
                {
                    // Row 0 is the top and the highest pitch, and the half takes the middle of the
                    // row. Halfway down the panel is 800 Hz, the geometric mean of the two limits.
                    double hertz = LowestHertz * Math.Pow(HighestHertz / LowestHertz, 1 - (y + 0.5) / PanelHeight);
                    int bin = Math.Min(powers[x].Length - 1, (int)Math.Round(hertz / binHertz));
                    // Rows above half the sample rate have no bin and stay black. The tiny addend
                    // keeps the logarithm finite where a bin holds no power.
                    double shade = hertz > score.Rate / 2.0 ? 0 : Math.Clamp(1 + Decibels.OfPower(powers[x][bin] / loudest + 1e-30) / ShownRange, 0, 1);
                    bitmap.SetPixel(x, panel * PanelHeight + y, Shade(shade));
                }
            }
        }

        // Marked after the panels, which would otherwise paint over the lines. Every eighth bar,
        // from the first, gets a longer one.
        foreach (var (bar, start) in score.BarStarts.Index())
        {
            // Starts are counted in beats: beat 32 of 128 falls at x = 300. The product is taken
            // as a long so that it cannot overflow an int.
            int x = (int)((long)start * PictureWidth / score.Beats);
            for (int y = 0; y < (bar % 8 == 0 ? 12 : 5); y++)
            {
                bitmap.SetPixel(x, y, SKColors.White);
            }
        }

        Directory.CreateDirectory(PictureFolder);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        // Only the last part of the score's path names the picture, and a picture of that name
        // from an earlier run is replaced.
        File.WriteAllBytes(Path.Combine(PictureFolder, Path.GetFileName(score.Path) + ".png"), data.ToArray());
    }

    /// <summary>From black through blue and red to yellow.</summary>
    private static SKColor Shade(double level) => new(
        (byte)(255 * Math.Clamp(level * 2 - 0.6, 0, 1)),
        (byte)(255 * Math.Clamp(level * 2 - 1.2, 0, 1)),
        (byte)(255 * Math.Clamp(level < 0.5 ? level * 2 : 2 - level * 2.5, 0, 1)));

    /// <summary>How much louder the first bar is than the last, which comes just before it as the loop goes round.</summary>
    private static double SeamStep(Stereo full, Score score)
    {
        // Without a loop there is no seam, and without a metre no bar to measure; both print as
        // 0.0.
        if (!score.Loops || score.BeatsPerBar is not int beats)
        {
            return 0;
        }

        // In samples, with any fraction dropped: 4 beats of 24000 make 96000. The piece must be at
        // least this long for the copies below to stay in range.
        int bar = (int)(beats * score.SamplesPerBeat);
        Stereo Bar(int start)
        {
            var piece = new Stereo(bar);
            Array.Copy(full.Left, start, piece.Left, 0, bar);
            Array.Copy(full.Right, start, piece.Right, 0, bar);
            return piece;
        }

        return Loudness.Of(Bar(0), score) - Loudness.Of(Bar(full.Length - bar), score);
    }

    /// <summary>The note that the bass plays for longest, and its share of the bass's time.</summary>
    private static string CommonestBass(Score score)
    {
        if (score.Parts.Find(part => part.Name == "bass") is not { Notes.Count: > 0 } bass)
        {
            return "-";
        }

        // Octaves are merged and lengths summed, so a held note outweighs many short ones. If 24
        // of 32 beats are on keys 28 and 40, both e, the result is e with 75 percent.
        var byName = bass.Notes.GroupBy(note => note.Key % Pitch.Octave).Select(name => (name.Key, Beats: name.Sum(note => note.Length)));
        var (commonest, beats) = byName.MaxBy(name => name.Beats);
        return $"{NoteNames[commonest]} {beats / bass.Notes.Sum(note => note.Length):0%}";
    }

    private static string Effect(Score score, double loudestBed)
    {
        double loudest = Loudness.Of(Stereo.Sum(Mixdown.Render(score)), score);
        // Levels in decibels add: an effect at -18 whose softest playing is 6 dB down is heard at
        // -24.
        double heard = loudest + SoundCheck.Softest(score);
        return $"{score.Path,-20} {loudest,7:0.0}  {string.Join('+', score.PlayedAs),-9} {heard,9:0.0}"
            + $"  {heard - Score.MusicLoudness,14:+0.0;-0.0;0.0}  {heard - loudestBed,12:+0.0;-0.0;0.0}";
    }

    /// <summary>
    /// Indexed by a key's remainder within the octave, so c must stay first.
    /// </summary>
    private static readonly string[] NoteNames = ["c", "c#", "d", "d#", "e", "f", "f#", "g", "g#", "a", "a#", "b"];

    /// <summary>
    /// Key 60 gives 60 / 12 - 1 = 4 and so c4; key 69 is a4.
    /// </summary>
    private static string Names(int key) => $"{NoteNames[key % Pitch.Octave]}{(key / Pitch.Octave) - 1}";
}
