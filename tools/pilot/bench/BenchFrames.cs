/*
 * Strolls over the crowded stage in a real window and prints what whole frames cost. The frames of
 * the first stroll are dropped, so that shader compiling and other first-time work stay out of the
 * rounds.
 */
namespace GlimraTile.Piloting;

/// <summary>Whole frames of the fullest stage, from the step to the window.</summary>
public sealed class BenchFrames : WindowBench
{
    private const int Rounds = 5;
    private const int Laps = 2;

    protected override void Measure(Pilot pilot)
    {
        StageDriver stage = FullStage.Start(pilot);
        Watch(pilot, () => FullStage.Stroll(stage, Laps));
        pilot.Picture("full-stage");

        TimeSpan before = Environment.CpuUsage.TotalTime;
        double[][] rounds =
        [
            .. Enumerable.Range(0, Rounds)
                .Select(_ => Watch(pilot, () => FullStage.Stroll(stage, Laps)).Select(frame => frame.Whole).ToArray()),
        ];
        // Counts every thread of the process, so it can exceed a frame's length: 1200 ms over 100
        // frames is 12 ms each.
        double busy = (Environment.CpuUsage.TotalTime - before).TotalMilliseconds / rounds.Sum(round => round.Length);
        Figure.Print($"a frame in software, median, best of {Rounds} rounds", rounds.Min(Figure.Median), "ms", "8 at most");
        Figure.Print("its 99th percentile", rounds.Min(round => round.Percentile(99)), "ms", "16 at most");
        Figure.Print("its processor time, on all cores together", busy, "ms");
    }
}
