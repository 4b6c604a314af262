using System.Collections.Concurrent;
using System.Diagnostics;
using GlimraTile.Bake;

namespace GlimraTile.Solver;

/// <summary>The solver's commands. Each returns the exit status.</summary>
internal static class Commands
{
    private const int LongestSolution = 40;

    /// <summary>
    /// Each exhaustive search runs on all cores and may take two gigabytes at the default budget, but the guided searches
    /// and the layout finder run on one, and a second stage fills the others meanwhile. The processor time of each
    /// stage then also holds some of the other's.
    /// </summary>
    private const int StagesAtOnce = 2;

    /// <summary>Judges the stages whose names contain one of the words, or all of them, and draws their sheet.</summary>
    public static int Report(string[] words, int budget)
    {
        var entries = StageEntry.All.Where(entry => words.Length == 0 || words.Any(entry.Name.Contains)).ToList();
        if (entries.Count == 0)
            throw new BakeException($"no stage's name contains {string.Join(" or ", words)}");

        // A source that cannot be read ends the run before any search begins.
        entries.ForEach(entry => entry.Load());
        Console.WriteLine(Verdict.Heading);
        var verdicts = new List<Verdict>();
        int cached = 0;
        var watch = Stopwatch.StartNew();
        foreach (var (verdict, fromCache, clock) in Partitioner.Create(entries, EnumerablePartitionerOptions.NoBuffering).AsParallel()
            .AsOrdered().WithDegreeOfParallelism(StagesAtOnce).WithMergeOptions(ParallelMergeOptions.NotBuffered)
            .Select(entry => Judge(entry, entry.Load(), budget)))
        {
            Console.WriteLine(verdict);
            if (!fromCache)
                Console.WriteLine($"    time: {clock}");
            verdicts.Add(verdict);
            cached += fromCache ? 1 : 0;
        }

        string sheet = Path.Combine(Repository.Artifacts, "stages.png");
        StageSheet.Write(sheet, verdicts);
        var missions = verdicts.Where(verdict => verdict.Entry.IsMission).ToList();
        Console.WriteLine();
        Curve.Summary(verdicts).ToList().ForEach(Console.WriteLine);
        Console.WriteLine();
        IdeaList.Write(verdicts, Console.Out);
        var courseFaults = Curve.FaultsOf(verdicts).Concat(IdeaList.Repeats(verdicts)).ToList();
        courseFaults.ForEach(fault => Console.WriteLine($"FAULT: {fault}"));
        int faults = verdicts.Sum(verdict => verdict.Faults.Count) + courseFaults.Count;
        Console.WriteLine($"{cached} of {verdicts.Count} verdicts came from {Repository.Relative(VerdictCache.Default.Folder)}.");
        Console.WriteLine($"Par is proven for {missions.Count(mission => mission.Proven)} of {missions.Count} missions.");
        Console.WriteLine($"{faults} faults. The sheet is {Repository.Relative(sheet)}.");
        Console.WriteLine($"Searched in {StageClock.Format(watch.Elapsed)}, "
            + $"with {StageClock.Format(StageClock.ProcessorTime)} of processor time.");
        return faults == 0 ? 0 : 1;
    }

    private static (Verdict Verdict, bool Cached, StageClock Clock) Judge(StageEntry entry, StageSource stage, int budget)
    {
        var clock = new StageClock();
        var (verdict, cached) = VerdictCache.Default.Judge(entry, stage, budget, clock);
        clock.Stop();
        return (verdict, cached, clock);
    }

    /// <summary>
    /// Judges one file as the stage of the table that it would fill, found by its folder and name (such as
    /// "rime/3.stage"), so that a draft outside the content judges by its course's rules; otherwise as a spare stage.
    /// </summary>
    public static int Judge(string file, int budget)
    {
        string path = Path.GetFullPath(file);
        var stage = StageParser.Parse(path, File.ReadAllText(file));
        string name = $"{Path.GetFileName(Path.GetDirectoryName(path))}/{Path.GetFileNameWithoutExtension(path)}";
        var entry = StageEntry.All.FirstOrDefault(each => each.Name == name) ?? StageEntry.All[^1];
        Console.WriteLine(Verdict.Heading);
        var (verdict, _) = VerdictCache.Default.Judge(entry, stage, budget);
        Console.WriteLine(verdict);
        Console.WriteLine(verdict.Proven ? "Par is proven." : "Par is not proven.");
        Console.WriteLine($"{verdict.Faults.Count} faults.");
        return verdict.Faults.Count == 0 ? 0 : 1;
    }

    /// <summary>Prints a source again with the shortest solution found; the file itself is left as it is.</summary>
    public static int Solve(string file, int budget)
    {
        var stage = StageParser.Parse(Path.GetFullPath(file), File.ReadAllText(file));
        var result = new StageSearch(stage, budget).Shortest(LongestSolution);
        Console.Error.WriteLine($"No solution has {result.RuledOut} steps or fewer.");
        if (result.Solution == null)
        {
            Console.Error.WriteLine("The search found no longer one either.");
            return 1;
        }

        stage = stage with { Solution = result.Solution };
        var achievements = stage.Achievements.Select(
            each => each.Kind == Id.ACHIEVEMENT_TEXT.STEP ? each with { Count = stage.Par } : each);
        Console.Write(StageWriter.Write(stage with { Achievements = [.. achievements] }));
        string? fault = Replay.Of(stage).Fault;
        Console.Error.WriteLine(fault == null ? "This solution works on the game's light." : $"On the game's light, {fault}.");
        return fault == null ? 0 : 1;
    }
}
