namespace Kv;

/// <summary>
/// A callback that runs once a frame, from one ring ordered by <see cref="Kv.Priority"/> and then by insertion.
/// A callback may clear or create any task, its own included.
/// </summary>
public sealed class Task : IDisposable
{
    private const Priority SentinelPriority = (Priority)0xFFFF;

    private static readonly Task sentinel_ = new();

    /// <summary>Where the walk stands. It steps back when that task is unlinked, so that none is skipped.</summary>
    private static Task? cursor_;
    private static Task? running_;
    private static long walk_;

    private Task? previous_;
    private Task? next_;
    private Func? func_;
    private long lastWalk_;

    public Task(Func func, Priority prio) => Set(func, prio);

    private Task()
    {
        Priority = SentinelPriority;
        previous_ = this;
        next_ = this;
    }

    public delegate void Func();

    public Priority Priority { get; private set; }

    /// <summary>How many tasks are in the ring.</summary>
    public static int Count
    {
        get
        {
            int count = 0;
            for (Task task = sentinel_.next_!; task != sentinel_; task = task.next_!)
            {
                count++;
            }
            return count;
        }
    }

    public static Task Create(Func func, Priority prio) => new(func, prio);

    /// <summary>Calls every task once.</summary>
    public static void Update()
    {
        walk_++;
        for (cursor_ = sentinel_.next_!; cursor_ != sentinel_; cursor_ = cursor_.next_!)
        {
            cursor_.Run();
        }

        cursor_ = null;
        running_ = null;
    }

    /// <summary>Unlinks the task whose callback is running.</summary>
    public static void ClearSelf() => (running_ ?? throw new InvalidOperationException("No task is running.")).Clear();

    /// <summary>Empties the ring, when the game shuts down.</summary>
    internal static void ClearAll()
    {
        while (sentinel_.next_ != sentinel_)
        {
            sentinel_.next_!.Clear();
        }
    }

    /// <summary>Links the task behind every task of lower or equal priority.</summary>
    public void Set(Func func, Priority pri)
    {
        ArgumentNullException.ThrowIfNull(func);
        Clear();

        Task follower = sentinel_.next_!;
        while (follower != sentinel_ && pri >= follower.Priority)
        {
            follower = follower.next_!;
        }

        func_ = func;
        Priority = pri;
        previous_ = follower.previous_!;
        next_ = follower;
        previous_.next_ = this;
        follower.previous_ = this;
    }

    /// <summary>Replaces the callback of a linked task, which keeps its place.</summary>
    public void Set(Func func)
    {
        ArgumentNullException.ThrowIfNull(func);
        if (func_ != null)
        {
            func_ = func;
        }
    }

    public void Clear()
    {
        if (func_ == null)
        {
            return;
        }

        if (cursor_ == this)
        {
            cursor_ = previous_;
        }

        previous_!.next_ = next_;
        next_!.previous_ = previous_;
        previous_ = null;
        next_ = null;
        func_ = null;
    }

    public void Dispose() => Clear();

    private void Run()
    {
        // A task that is linked again further on is met twice by one walk.
        if (lastWalk_ == walk_)
        {
            return;
        }

        lastWalk_ = walk_;
        running_ = this;
        func_!();
    }
}
