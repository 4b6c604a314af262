using System.Diagnostics;

namespace Kv;

/// <summary>A stopwatch for measuring code.</summary>
public class Timer
{
    private readonly Stopwatch sw_ = new();

    /// <summary>The elapsed high-resolution ticks, cut to 32 bits.</summary>
    public int Time => (int)sw_.ElapsedTicks;

    public void Start() => sw_.Start();

    public void Stop() => sw_.Stop();

    public void Reset() => sw_.Reset();
}
