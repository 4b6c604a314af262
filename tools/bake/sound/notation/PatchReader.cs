/*
 * Turns each block of lines into one patch, whose first line names it and whose other lines each
 * apply one setting by keyword. Lines that give partials or noise add to what is there, so a patch
 * can mix them, while a repeated setting of any other kind replaces the earlier one. An unknown
 * keyword is a fault at its line.
 */
namespace GlimraTile.Bake.Sound;

/// <summary>Reads the instruments of a patch file. docs/sound.md describes the notation.</summary>
public static class PatchReader
{
    // Each harmonic of a string dies sooner than the one below it, and stiffness makes it a little sharp.
    private const double StringDamping = 0.65;
    private const double StringStiffness = 0.00008;

    /// <summary>
    /// Deferred: a fault in a patch surfaces only when the result is enumerated, and enumerating
    /// again builds new patches.
    /// </summary>
    public static IEnumerable<Patch> Read(string file, string text) => SourceLine.Blocks(file, text, "patch").Select(ReadPatch);

    private static Patch ReadPatch(List<SourceLine> lines)
    {
        var patch = new Patch(lines[0].Word(0));
        foreach (var line in lines.Skip(1))
        {
            switch (line.Keyword)
            {
                case "partial": patch.Partials.Add(new Partial(line.Number(0), line.Number(1), line.Number(2))); break;
                case "harmonics": patch.Partials.AddRange(Harmonics(line)); break;
                case "string": patch.Partials.AddRange(PluckedString(line)); break;
                case "noise": patch.Noises.Add(Noise(line)); break;
                case "attack": patch.Attack = line.Number(0); break;
                case "release": patch.Release = line.Number(0); break;
                case "cutoff": patch.Cutoff = line.Number(0); break;
                case "chorus": patch.ChorusCents = line.Number(0); break;
                case "vibrato": patch.Vibrato = (line.Number(0), line.Number(1)); break;
                case "glide": patch.Glide = (line.Number(0), line.Number(1)); break;
                case "pitch": patch.DrumKey = line.Key(0); break;
                default: throw line.Fault($"a patch has no setting \"{line.Keyword}\"");
            }
        }

        return patch;
    }

    private static NoiseBand Noise(SourceLine line) => new(line.Number(0), line.Number(1), line.Number(2), line.Number(3));

    /// <summary>
    /// The position of a number is its harmonic, so a harmonic is skipped by writing 0 for it.
    /// </summary>
    private static IEnumerable<Partial> Harmonics(SourceLine line) =>
        Enumerable.Range(0, line.Words.Length).Select(i => new Partial(i + 1, line.Number(i), double.PositiveInfinity));

    private static IEnumerable<Partial> PluckedString(SourceLine line)
    {
        var (slope, decay, pluck) = (line.Number(1), line.Number(2), line.Number(3));
        // Dividing by the sine of the first harmonic gives that one a level of 1. Plucked at 0.5
        // with a slope of 1, the second comes to about 0 and the third to -1/3. The fourth dies
        // about 2.5 times as fast as the first, and the tenth lies at about 10.04 times its pitch.
        return Enumerable.Range(1, line.Count(0)).Select(n => new Partial(
            n * Math.Sqrt(1 + StringStiffness * (n * n - 1)),
            Math.Sin(Math.PI * n * pluck) / Math.Sin(Math.PI * pluck) / Math.Pow(n, slope),
            decay / Math.Pow(n, StringDamping)));
    }
}
