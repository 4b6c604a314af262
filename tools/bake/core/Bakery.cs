using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;

namespace GlimraTile.Bake;

/// <summary>The bake: runs every job whose inputs have changed, side by side, into artifacts/resources.</summary>
public sealed partial class Bakery
{
    private const int ProgressLines = 10;
    private const int Megabyte = 1_000_000;

    // Follows the most memory that the process held, in the bake's last line.
    private const string PeakUnit = " MB at most";

    // The memory that running jobs may hold together, by their own count. With what the process holds besides, and the
    // collector's room above the live objects (see HeapHardLimit in the project), the bake stays within 2 GB on any
    // number of cores.
    private const int JobMegabytes = 1300;

    private readonly CodeIndex code_ = new(Repository.Root);
    private readonly Ledger ledger_ = new(Path.Combine(LedgerFolder, "ledger.json"), Repository.Resources);
    private readonly ConcurrentBag<string> faults_ = [];
    private int done_;

    /// <summary>Where the bake remembers what it has done. Without it, everything is baked again.</summary>
    public static string LedgerFolder => Path.Combine(Repository.Artifacts, "bake");

    /// <param name="content">The assembly that holds the recipes.</param>
    /// <param name="patterns">Bakes only the jobs whose names contain one of these; all jobs if there are none.</param>
    /// <returns>The exit status.</returns>
    public static int Run(Assembly content, string[] patterns)
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        var clock = Stopwatch.StartNew();
        var bakery = new Bakery();
        var jobs = bakery.Plan(content);
        if (bakery.faults_.IsEmpty)
        {
            bakery.Bake(jobs, patterns);
        }

        foreach (string fault in bakery.faults_.Distinct().Order(StringComparer.Ordinal))
        {
            Console.Error.WriteLine(fault);
        }

        long peak = Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte;
        Console.WriteLine($"Baked {bakery.done_} of {jobs.Count} jobs in {clock.Elapsed.TotalSeconds:0.0} s, holding {peak}{PeakUnit}"
            + (bakery.faults_.IsEmpty ? "." : $"; {bakery.faults_.Count} failed."));
        return bakery.faults_.IsEmpty ? 0 : 1;
    }

    /// <summary>The most memory that a bake held, in MB, read from what it printed; null if it printed none.</summary>
    public static double? PeakMegabytesIn(string output) =>
        PeakFigure().Match(output) is { Success: true } found ? double.Parse(found.Groups[1].Value, CultureInfo.InvariantCulture) : null;

    [GeneratedRegex(@"(\d+)" + PeakUnit)]
    private static partial Regex PeakFigure();

    private IReadOnlyCollection<BakeJob> Plan(Assembly content)
    {
        var plan = new BakePlan();
        var recipes = content.GetTypes().Where(type => type.IsAssignableTo(typeof(IRecipe)) && !type.IsAbstract);
        foreach (var recipe in recipes.OrderBy(type => type.FullName, StringComparer.Ordinal))
        {
            Attempt(recipe.Name, null, () => ((IRecipe)Activator.CreateInstance(recipe, nonPublic: true)!).Plan(plan));
        }

        return plan.Jobs;
    }

    private void Bake(IReadOnlyCollection<BakeJob> jobs, string[] patterns)
    {
        var stale = jobs
            .Where(job => patterns.Length == 0 || patterns.Any(part => job.Name.Contains(part, StringComparison.OrdinalIgnoreCase)))
            .Where(job => !ledger_.IsFresh(job.Name, code_.HashOf(job.Place.File)))
            // The largest and the longest first, so that the last to finish are small ones running side by side.
            .OrderByDescending(job => job.Megabytes)
            .ThenByDescending(job => ledger_.SecondsOf(job.Name))
            .ToArray();
        ledger_.KeepOnly(jobs.Except(stale).Select(job => job.Name).ToHashSet());
        // Saved before the work too, so that an interrupted bake never takes a half-written file for a fresh one.
        ledger_.Save();
        var queue = new JobQueue(stale, JobMegabytes);
        var workers = Enumerable.Range(0, Math.Min(Environment.ProcessorCount, stale.Length))
            .Select(_ => new Thread(() => Work(queue, stale.Length)))
            .ToList();
        workers.ForEach(worker => worker.Start());
        workers.ForEach(worker => worker.Join());
        ledger_.Save();
    }

    private void Work(JobQueue queue, int total)
    {
        while (queue.Take() is { } job)
        {
            try
            {
                Make(job);
            }
            catch (Exception thrown)
            {
                // Those running beside it held more than they said: it runs again once it can have the budget alone.
                if (thrown.GetBaseException() is OutOfMemoryException && queue.Retry(job))
                {
                    continue;
                }

                Fault(job.Name, job.Place, thrown);
            }
            finally
            {
                queue.Finish(job);
            }

            ShowProgress(Interlocked.Increment(ref done_), total);
        }
    }

    private void Make(BakeJob job)
    {
        var output = new BakeOutput(Repository.Resources);
        var clock = Stopwatch.StartNew();
        var inputs = Sources.Track(() => job.Make(output));
        ledger_.Record(job.Name, code_.HashOf(job.Place.File), inputs, output.Written, clock.Elapsed.TotalSeconds);
    }

    private void Attempt(string name, SourcePlace? fallback, Action work)
    {
        try
        {
            work();
        }
        catch (Exception thrown)
        {
            Fault(name, fallback, thrown);
        }
    }

    private void Fault(string name, SourcePlace? fallback, Exception thrown)
    {
        var error = thrown.GetBaseException();
        var place = (error as BakeException)?.Place ?? InnermostContentLine(error) ?? fallback;
        faults_.Add($"{place}: error: {(error is BakeException ? error.Message : error)} ({name})");
    }

    private static SourcePlace? InnermostContentLine(Exception error) =>
        new StackTrace(error, fNeedFileInfo: true).GetFrames()
            .Where(frame => frame.GetFileName()?.StartsWith(Repository.Content, StringComparison.Ordinal) == true)
            .Select(frame => (SourcePlace?)new SourcePlace(frame.GetFileName()!, frame.GetFileLineNumber()))
            .FirstOrDefault();

    private static void ShowProgress(int done, int total)
    {
        if (total > ProgressLines && done < total && done * ProgressLines / total != (done - 1) * ProgressLines / total)
        {
            Console.WriteLine($"Baking: {done * 100 / total}% ({done} of {total})");
        }
    }
}
