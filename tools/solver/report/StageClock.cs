using System.Diagnostics;

namespace GlimraTile.Solver;

/// <summary>The wall time that each measure of a stage takes, and how often it ran, for the report to say where time goes.</summary>
public sealed class StageClock
{
    private readonly Stopwatch whole_ = Stopwatch.StartNew();
    private readonly List<(string Measure, TimeSpan Wall, int Runs)> parts_ = [];

    public TimeSpan Elapsed => whole_.Elapsed;

    public T Time<T>(string measure, Func<T> work)
    {
        var watch = Stopwatch.StartNew();
        try
        {
            return work();
        }
        finally
        {
            lock (parts_)
            {
                int at = parts_.FindIndex(part => part.Measure == measure);
                if (at < 0)
                    parts_.Add((measure, watch.Elapsed, 1));
                else
                    parts_[at] = (measure, parts_[at].Wall + watch.Elapsed, parts_[at].Runs + 1);
            }
        }
    }

    /// <summary>Such as "1 min 12 s: census 50 s, decoration 20 s (4), ideas 2 s".</summary>
    public override string ToString() => $"{Format(Elapsed)}: " + string.Join(", ", parts_.Select(
        part => $"{part.Measure} {Format(part.Wall)}" + (part.Runs > 1 ? $" ({part.Runs})" : "")));

    public static string Format(TimeSpan time) => time.TotalSeconds switch
    {
        < 10 => $"{time.TotalSeconds:0.0} s",
        < 60 => $"{time.TotalSeconds:0} s",
        _ => $"{(int)time.TotalMinutes} min {time.Seconds} s",
    };
}
