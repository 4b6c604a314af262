/*
 * Tests the two parts of the bake that keep its state: JobQueue, which hands jobs to worker
 * threads, and Ledger, which remembers finished jobs on disk. The queue is tried with random job
 * sizes on several threads, then step by step with a job that is retried. The ledger is reopened
 * from the same file to show what a stopped bake leaves behind.
 */
using CsCheck;
using GlimraTile.Bake;

namespace GlimraTile.Tests.Bake;

/// <summary>The bake keeps its running jobs within a memory budget, and keeps every job that it finishes.</summary>
public sealed class BakeSchedulingTests : IDisposable
{
    private const int Budget = 100;
    private const int Workers = 6;

    private readonly string folder_ = Directory.CreateTempSubdirectory("ledger").FullName;

    public void Dispose() => Directory.Delete(folder_, recursive: true);

    /// <summary>
    /// Sizes run from 1 to 150 against a budget of 100, so many samples hold jobs that exceed the
    /// budget by themselves.
    /// </summary>
    [Fact]
    public void RunningJobsStayWithinTheBudgetAndALargerOneRunsAlone() =>
        Gen.Int[1, Budget * 3 / 2].Array[1, 40].Sample(megabytes =>
        {
            BakeJob[] jobs = [.. megabytes.Select((size, index) => Job($"job {index}", size))];
            var queue = new JobQueue(jobs, Budget);
            var taken = new List<string>();
            var running = new List<BakeJob>();
            string? fault = null;
            var workers = Enumerable.Range(0, Workers).Select(_ => new Thread(() =>
            {
                while (queue.Take() is { } job)
                {
                    lock (running)
                    {
                        running.Add(job);
                        taken.Add(job.Name);
                        // A job above the budget counts as the whole of it: 150 alone holds 100
                        // and passes, but beside a job of 1 the sum is 101 and a fault.
                        int held = running.Sum(each => Math.Min(each.Megabytes, Budget));
                        if (held > Budget || (job.Megabytes >= Budget && running.Count > 1))
                        {
                            // The fault is kept for the test's own thread to assert, since an
                            // exception thrown on a worker thread would end the process.
                            fault ??= $"{string.Join(", ", running.Select(each => each.Megabytes))} ran together";
                        }
                    }

                    Thread.Sleep(1);
                    // The job leaves this list before Finish, which may let another worker take a
                    // job at once; the other order would report an overlap that the queue never
                    // allowed.
                    lock (running)
                    {
                        running.Remove(job);
                    }

                    queue.Finish(job);
                }
            })).ToList();
            workers.ForEach(worker => worker.Start());
            workers.ForEach(worker => worker.Join());
            Assert.Null(fault);
            // Threads take jobs in varying order, so both lists are sorted; equality then shows
            // that each job was taken exactly once.
            Assert.Equal(jobs.Select(job => job.Name).Order(), taken.Order());
        }, iter: 60);

    [Fact]
    public async Task AJobThatRanOutOfMemoryRunsAgainAloneAndThenFails()
    {
        var small = Job("small", 10);
        var queue = new JobQueue([small, Job("other", 10)], Budget);
        Assert.Same(small, queue.Take());
        var other = queue.Take()!;
        Assert.True(queue.Retry(small));
        queue.Finish(small);
        // Take blocks until the job may run, so it needs a thread other than the test's.
        var retried = Task.Run(queue.Take);
        // The retry waits for the whole budget, which the other job still holds a part of.
        await Task.Delay(TimeSpan.FromMilliseconds(100));
        Assert.False(retried.IsCompleted);
        queue.Finish(other);
        var alone = await retried;
        Assert.Equal("small", alone!.Name);
        Assert.False(queue.Retry(alone));
    }

    [Fact]
    public void AFinishedJobOutlivesABakeThatIsStoppedBeforeItsEnd()
    {
        string file = Path.Combine(folder_, "ledger.json");
        File.WriteAllText(Path.Combine(folder_, "made"), "");
        File.WriteAllText(Path.Combine(folder_, "half made"), "");
        var first = new Ledger(file, folder_);
        first.Record("made", "code", [], ["made"], 1);
        first.Record("half made", "code", [], ["half made"], 1);

        // The next bake finds "half made" stale, forgets it, and is stopped after one job, before its own last save.
        var second = new Ledger(file, folder_);
        second.KeepOnly(new HashSet<string> { "made" });
        second.Save();
        // No Save follows, so the third ledger can know this job only if Record itself wrote to
        // the file.
        second.Record("made again", "code", [], ["made"], 1);

        var third = new Ledger(file, folder_);
        Assert.Equal([true, true, false], new[] { "made", "made again", "half made" }.Select(job => third.IsFresh(job, "code")));
        Assert.False(File.Exists(Path.Combine(folder_, "half made")));
        // The exact listing also shows that saving leaves no extra file behind.
        Assert.Equal(["ledger.json", "made"], Directory.GetFiles(folder_).Select(Path.GetFileName).Order());
    }

    private static BakeJob Job(string name, int megabytes) => new(name, _ => { }, new SourcePlace("recipe.cs", 1), megabytes);
}
