using GlimraTile.Engine;
using GlimraTile.Resources;
using GlimraTile.Tests.Framework;

namespace GlimraTile.Tests.Resources;

/// <summary>A base for tests that run the real frame, the loaders and the sound system on the baked resources.</summary>
public abstract class BakedResourcesTest : TemporaryHost
{
    protected BakedResourcesTest()
    {
        Kv.Sys.CreateWithoutGame();
        AssetManager.Init();
        Loader.System.Init();
        SoundSystem.Init();
    }

    public override void Dispose()
    {
        SoundSystem.OnDestroy();
        Loader.System.OnDestroy();
        base.Dispose();
    }

    protected static void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Worker.WaitUntilIdle();
            GameLoop.Step();
        }
    }

    protected static void StepUntil(Func<bool> condition)
    {
        for (int frames = 0; !condition(); frames++)
        {
            Assert.True(frames < 600, "The condition never held.");
            Step();
        }
    }
}
