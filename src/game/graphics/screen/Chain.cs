namespace Kv;

/// <summary>A run of pooled objects, from the first up to but not including the end; walking it allocates nothing.</summary>
public struct Chain<T>(T? first, T? end) where T : class, IPooled<T>
{
    private T? next_ = first;

    public T Current { get; private set; } = null!;

    public readonly Chain<T> GetEnumerator() => this;

    public bool MoveNext()
    {
        if (next_ is null || next_ == end)
        {
            return false;
        }
        Current = next_;
        next_ = next_.Link;
        return true;
    }
}
