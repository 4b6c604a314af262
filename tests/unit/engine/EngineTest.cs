using GlimraTile.Engine;

namespace GlimraTile.Tests.Core;

/// <summary>Gives each test an empty world, and leaves one behind.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest() => GameLoop.Stop();

    public virtual void Dispose()
    {
        GameLoop.Stop();
        GC.SuppressFinalize(this);
    }

    protected static void Step(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            Worker.WaitUntilIdle();
            GameLoop.Step();
        }
    }
}
