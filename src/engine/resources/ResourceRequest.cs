namespace GlimraTile.Engine;

/// <summary>A resource that is being loaded in the background.</summary>
public sealed class ResourceRequest<T> : IPending where T : class
{
    private readonly Task<T> task;
    private readonly long firstStep = Time.StepCount;

    internal ResourceRequest(Func<T> load) => task = Worker.Run(load);

    /// <summary>True after a failure too. Never true in the step that asked, however fast the disk is.</summary>
    public bool IsDone => Time.StepCount != firstStep && task.IsCompleted;

    /// <summary>The resource, waiting for it if need be.</summary>
    /// <exception cref="ResourceException">It is missing or malformed.</exception>
    public T Result => task.GetAwaiter().GetResult();

    /// <summary>For a resource that the game can do without: a failure is logged and gives null.</summary>
    public T? ResultOrNull() => ResourceStore.OrNull(() => Result);
}
