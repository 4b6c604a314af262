using GlimraTile.Resources;
using GlimraTile.Save;
using GlimraTile.Story;
using GlimraTile.Tests.Graphics;

namespace GlimraTile.Tests.Story;

/// <summary>Runs the story's services on the baked English tables, with the real load queue and an empty slot.</summary>
public abstract class StoryTest : GraphicsTest
{
    private const int Patience = 600;

    protected StoryTest()
    {
        Kv.Define.BINARY_LANGUAGE_PATH = "Text/En/";
        AssetManager.Init();
        Loader.System.Init();
        SaveCtrl.Init();
        SaveCtrl.Open();
        SaveCtrl.UpdateData(0, update: true);
        TalkManager.Create();
        ProgressionData.Create();
        TalkEvent.Create();
    }

    public override void Dispose()
    {
        TalkManager.Destory();
        SaveCtrl.OnDestroy();
        Loader.System.OnDestroy();
        base.Dispose();
    }

    protected void StepUntil(Func<bool> holds)
    {
        for (int frame = 0; !holds(); frame++)
        {
            Assert.True(frame < Patience, "The condition never came to hold.");
            Step();
        }
    }

    /// <summary>Lets the queue run dry first, so that a forgotten request shows as a loaded atlas.</summary>
    protected void AssertNothingIsHeld()
    {
        Step();
        StepUntil(() => !Loader.System.Active);
        Assert.All(TalkLoader.Atlases.Values.Append(Id.Atlas.CHARACTAR), id => Assert.Null(Loader.Atlas.Get(id)));
        Assert.Null(Loader.AePlayer.Get(Id.Ae.COMMON_TALK, 0));
    }
}
