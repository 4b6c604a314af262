using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Reflection;

namespace GlimraTile.Bake;

/// <summary>The bake: runs every job whose inputs have changed, side by side, into artifacts/resources.</summary>
public sealed class Bakery
{
    private const int ProgressLines = 10;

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

        Console.WriteLine($"Baked {bakery.done_} of {jobs.Count} jobs in {clock.Elapsed.TotalSeconds:0.0} s"
            + (bakery.faults_.IsEmpty ? "." : $"; {bakery.faults_.Count} failed."));
        return bakery.faults_.IsEmpty ? 0 : 1;
    }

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
            .ToArray();
        ledger_.KeepOnly(jobs.Except(stale).Select(job => job.Name).ToHashSet());
        // Saved before the work too, so that an interrupted bake never takes a half-written file for a fresh one.
        ledger_.Save();
        var queue = Partitioner.Create(stale, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(queue, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, job =>
        {
            Attempt(job.Name, job.Place, () => Make(job));
            ShowProgress(Interlocked.Increment(ref done_), stale.Length);
        });
        ledger_.Save();
    }

    private void Make(BakeJob job)
    {
        var output = new BakeOutput(Repository.Resources);
        var inputs = Sources.Track(() => job.Make(output));
        ledger_.Record(job.Name, code_.HashOf(job.Place.File), inputs, output.Written);
    }

    private void Attempt(string name, SourcePlace? fallback, Action work)
    {
        try
        {
            work();
        }
        catch (Exception thrown)
        {
            var error = thrown.GetBaseException();
            var place = (error as BakeException)?.Place ?? InnermostContentLine(error) ?? fallback;
            faults_.Add($"{place}: error: {(error is BakeException ? error.Message : error)} ({name})");
        }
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
