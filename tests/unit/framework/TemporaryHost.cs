using GlimraTile.Engine;

namespace GlimraTile.Tests.Framework;

/// <summary>A base for tests that need an idle engine, an empty task ring and a data directory of their own.</summary>
public abstract class TemporaryHost : IDisposable
{
    private readonly ISystemHost previous = SystemServices.Host;

    protected TemporaryHost()
    {
        Reset();
        SystemServices.Host = Host;
        Directory.CreateDirectory(Host.DataDirectory);
    }

    protected RecordingHost Host { get; } = new();

    public virtual void Dispose()
    {
        Reset();
        Directory.Delete(Host.DataDirectory, recursive: true);
        SystemServices.Host = previous;
    }

    private static void Reset()
    {
        GameLoop.Stop();
        Kv.Task.ClearAll();
    }
}
