namespace GlimraTile.Piloting;

/// <summary>The rows of the benchmark's table. They are indented, by which they are told from a process's other output.</summary>
internal static class Figure
{
    public const double Megabyte = 1e6;

    private const string Indent = "  ";

    public static void Print(string what, double value, string unit, string aim = "") =>
        Console.WriteLine($"{Indent}{what,-62}{value,9:0.##} {unit,-8}{aim}".TrimEnd());

    public static bool IsRow(string line) => line.StartsWith(Indent, StringComparison.Ordinal);

    public static double Percentile(this IEnumerable<double> values, int percent)
    {
        double[] sorted = [.. values.Order()];
        return sorted[(sorted.Length - 1) * percent / 100];
    }

    public static double Median(this IEnumerable<double> values) => values.Percentile(50);
}
