using System.Diagnostics;

namespace GlimraTile.Solver;

/// <summary>
/// The wall and processor time that each measure of a stage takes, and how often it ran, for the report to say where
/// the time goes. Processor time is the whole process's, so it is the stage's own only while no other stage runs.
/// </summary>
public sealed class StageClock
{
    private readonly Stopwatch whole_ = Stopwatch.StartNew();
    private readonly TimeSpan started_ = ProcessorTime;
    private readonly List<(string Measure, TimeSpan Wall, TimeSpan Processor, int Runs)> parts_ = [];

    private TimeSpan? processor_;

    public static TimeSpan ProcessorTime => Process.GetCurrentProcess().TotalProcessorTime;

    /// <summary>Ends the stage's time, so that waiting for its turn to be printed does not count.</summary>
    public void Stop()
    {
        whole_.Stop();
        processor_ ??= ProcessorTime - started_;
    }

    public T Time<T>(string measure, Func<T> work)
    {
        var watch = Stopwatch.StartNew();
        var before = ProcessorTime;
        try
        {
            return work();
        }
        finally
        {
            var processor = ProcessorTime - before;
            lock (parts_)
            {
                int at = parts_.FindIndex(part => part.Measure == measure);
                if (at < 0)
                    parts_.Add((measure, watch.Elapsed, processor, 1));
                else
                    parts_[at] = (measure, parts_[at].Wall + watch.Elapsed, parts_[at].Processor + processor, parts_[at].Runs + 1);
            }
        }
    }

    /// <summary>Such as "1 min 12 s, cpu 9 min 2 s: census 50 s, cpu 6 min 1 s; decoration ×4 20 s, cpu 3 min 0 s".</summary>
    public override string ToString() => $"{Format(whole_.Elapsed)}, cpu {Format(processor_ ?? ProcessorTime - started_)}: " + string.Join(
        "; ", parts_.Select(part => $"{part.Measure}{(part.Runs > 1 ? $" ×{part.Runs}" : "")} {Format(part.Wall)}, cpu {Format(part.Processor)}"));

    public static string Format(TimeSpan time) => time.TotalSeconds switch
    {
        < 10 => $"{time.TotalSeconds:0.0} s",
        < 60 => $"{time.TotalSeconds:0} s",
        _ => $"{(int)time.TotalMinutes} min {time.Seconds} s",
    };
}
