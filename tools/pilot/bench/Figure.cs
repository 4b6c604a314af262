using System.Globalization;

namespace GlimraTile.Piloting;

/// <summary>The rows of the benchmark's table. They are indented, by which they are told from a process's other output.</summary>
internal static class Figure
{
    public const double Megabyte = 1e6;

    private const string Indent = "  ";
    private const int NameWidth = 62;
    private const string AtMost = " at most", AtLeast = " at least";

    /// <summary>Ends the row of a figure that misses its aim.</summary>
    private const string MissMark = "  << missed";

    /// <summary>The figures of this process, and of those whose rows it has read, that missed their aims, by name.</summary>
    public static List<string> Missed { get; } = [];

    /// <param name="aim">"N at most", "N at least" or just "N", which is the most; nothing for a figure without an aim.</param>
    public static void Print(string what, double value, string unit, string aim = "")
    {
        bool missed = aim.Length > 0 && !Meets(value, aim);
        string row = $"{Indent}{what,-NameWidth}{value,9:0.##} {unit,-8}{aim}".TrimEnd() + (missed ? MissMark : "");
        Console.WriteLine(row);
        Read(row);
    }

    public static bool IsRow(string line) => line.StartsWith(Indent, StringComparison.Ordinal);

    /// <summary>Notes a row, printed here or by another process, if it missed its aim.</summary>
    public static void Read(string row)
    {
        if (IsRow(row) && row.EndsWith(MissMark, StringComparison.Ordinal))
        {
            Missed.Add(row.Substring(Indent.Length, Math.Min(NameWidth, row.Length - Indent.Length)).Trim());
        }
    }

    public static double Percentile(this IEnumerable<double> values, int percent)
    {
        double[] sorted = [.. values.Order()];
        return sorted[(sorted.Length - 1) * percent / 100];
    }

    public static double Median(this IEnumerable<double> values) => values.Percentile(50);

    /// <summary>A figure that could not be measured, which is not a number, meets no aim.</summary>
    private static bool Meets(double value, string aim)
    {
        bool atLeast = aim.EndsWith(AtLeast, StringComparison.Ordinal);
        double limit = double.Parse(aim.Replace(AtLeast, "").Replace(AtMost, ""), CultureInfo.InvariantCulture);
        return atLeast ? value >= limit : value <= limit;
    }
}
