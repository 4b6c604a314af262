namespace Kv;

/// <summary>
/// A hand-out chain: objects are handed out in order and all taken back at once. It always holds one spare beyond the
/// last one handed out, grows by one object at a time and never shrinks, so a steady frame allocates nothing.
/// </summary>
internal sealed class Pool<T> where T : class, IPooled<T>, new()
{
    private readonly T top_ = new();
    private T use_;

    public Pool() => use_ = top_;

    /// <summary>The object that is handed out next, which marks the end of those in use.</summary>
    public T Spare => use_;

    public Chain<T> InUse => new(top_, use_);

    /// <summary>Builds the chain up to <paramref name="count"/> objects and makes all of them available.</summary>
    public void Init(int count)
    {
        Clear();
        for (int i = 0; i < count; i++)
        {
            GetObject();
        }
        Clear();
    }

    public T GetObject()
    {
        T result = use_;
        use_ = result.Link ??= new T();
        return result;
    }

    public void Clear() => use_ = top_;
}
