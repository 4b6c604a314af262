namespace GlimraTile.Bake;

/// <summary>
/// Hands out jobs, in their order, to as many workers as there are, while the memory that the running jobs hold stays
/// within a budget. A job that is larger than the whole budget runs alone.
/// </summary>
internal sealed class JobQueue
{
    private readonly List<BakeJob> waiting_;
    private readonly int budget_;
    private int free_;

    /// <param name="megabytes">The memory that the running jobs may hold together.</param>
    public JobQueue(IEnumerable<BakeJob> jobs, int megabytes)
    {
        waiting_ = [.. jobs];
        budget_ = free_ = megabytes;
    }

    /// <summary>Waits until the first waiting job that fits can start; null once every job has been taken.</summary>
    public BakeJob? Take()
    {
        lock (waiting_)
        {
            while (waiting_.Count > 0)
            {
                int index = waiting_.FindIndex(job => Cost(job) <= free_);
                if (index >= 0)
                {
                    var job = waiting_[index];
                    waiting_.RemoveAt(index);
                    free_ -= Cost(job);
                    return job;
                }

                Monitor.Wait(waiting_);
            }

            return null;
        }
    }

    /// <summary>Gives back what a job held, whether it succeeded or not.</summary>
    public void Finish(BakeJob job)
    {
        lock (waiting_)
        {
            free_ += Cost(job);
            Monitor.PulseAll(waiting_);
        }
    }

    /// <summary>Puts a job that ran out of memory back at the front, to run with the whole budget to itself.</summary>
    /// <returns>False if it already had the whole budget, and so can only fail again.</returns>
    public bool Retry(BakeJob job)
    {
        if (Cost(job) == budget_)
        {
            return false;
        }

        lock (waiting_)
        {
            waiting_.Insert(0, job with { Megabytes = budget_ });
            Monitor.PulseAll(waiting_);
        }

        return true;
    }

    private int Cost(BakeJob job) => Math.Min(job.Megabytes, budget_);
}
