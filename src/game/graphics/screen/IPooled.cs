namespace Kv;

/// <summary>An object that can stand in a <see cref="Pool{T}"/>.</summary>
public interface IPooled<T>
{
    /// <summary>The next object of the hand-out chain.</summary>
    T? Link { get; set; }
}
