namespace GlimraTile.Engine;

/// <summary>The thread pool. Background work goes through here so that a stepped host can let it finish between steps.</summary>
public static class Worker
{
    private static readonly List<Task> unfinished = [];

    /// <summary>The work must not touch entities or OpenGL. A failure is kept in the task, for the caller to report.</summary>
    public static Task Run(Action work) => Track(Task.Run(work));

    /// <inheritdoc cref="Run(Action)"/>
    public static Task<T> Run<T>(Func<T> work) => Track(Task.Run(work));

    public static void WaitUntilIdle()
    {
        while (AnyUnfinished() is { } task)
        {
            Task.WaitAny(task);
        }
    }

    internal static void ForgetFinished() => AnyUnfinished();

    private static T Track<T>(T task) where T : Task
    {
        lock (unfinished)
        {
            unfinished.Add(task);
        }
        return task;
    }

    private static Task? AnyUnfinished()
    {
        lock (unfinished)
        {
            unfinished.RemoveAll(static task => task.IsCompleted);
            return unfinished.Count > 0 ? unfinished[0] : null;
        }
    }
}
