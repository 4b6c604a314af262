using System.Text.RegularExpressions;

namespace GlimraTile.Bake.Sound;

/// <summary>Reads the beats of a bar: symbols, "-" to hold, "." to rest, and [brackets] that share one beat.</summary>
internal static partial class BarReader
{
    private const double Accented = 1;
    private const double Plain = 0.8;
    private const double Soft = 0.55;
    private const double Rounding = 1e-6;

    /// <summary>Adds the strokes of a bar that starts at the given beat, and returns how many beats it has.</summary>
    public static int Read(SourceLine line, string bar, int start, List<Stroke> strokes)
    {
        var beats = Beat().Matches(bar);
        foreach (var (beat, match) in beats.Index())
        {
            string[] symbols = match.Value.Trim('[', ']').Split(' ', StringSplitOptions.RemoveEmptyEntries);
            double length = 1.0 / symbols.Length;
            foreach (var (index, symbol) in symbols.Index())
            {
                Add(line, symbol, start + beat + index * length, length, strokes);
            }
        }

        return beats.Count;
    }

    private static void Add(SourceLine line, string symbol, double start, double length, List<Stroke> strokes)
    {
        if (symbol == "-")
        {
            if (strokes.Count == 0 || strokes[^1].End < start - Rounding)
            {
                throw line.Fault("\"-\" has no note before it to hold");
            }

            strokes[^1] = strokes[^1] with { Length = strokes[^1].Length + length };
        }
        else if (symbol != ".")
        {
            double force = symbol.Contains('!') ? Accented : symbol.Contains('?') ? Soft : Plain;
            strokes.Add(new Stroke(line, symbol.Replace("!", "").Replace("?", ""), start, length, force));
        }
    }

    [GeneratedRegex(@"\[[^\]]*\]|\S+")]
    private static partial Regex Beat();
}
