/*
 * Checks that TalkLoader counts references for each character name, serves a texture only once it
 * is loaded, and gives up its atlases on the last LoadSub or on Clear.
 */
using GlimraTile.Story;

namespace GlimraTile.Tests.Story;

public sealed class TalkLoaderTests : StoryTest
{
    private const string Wick = "chara_rei_01";
    private const string Vesper = "chara_oneesan_01";

    private readonly TalkLoader loader = new();

    [Fact]
    public void ANameStaysLoadedUntilItsLastReferenceGoes()
    {
        loader.LoadAdd(Wick);
        loader.LoadAdd(Wick);
        Assert.Null(loader.GetTexture(Wick));
        StepUntil(() => loader.IsEnd);

        // A third reference to a loaded name needs no new wait. Two subs then leave one reference,
        // so the texture stays until the last.
        loader.LoadAdd(Wick);
        Assert.True(loader.IsEnd);
        loader.LoadSub(Wick);
        loader.LoadSub(Wick);
        Assert.Same(Loader.Atlas.Get(Id.Atlas.CHARACTER_CHARA_REI_01)![0], loader.GetTexture(Wick));

        loader.LoadSub(Wick);
        Assert.Null(loader.GetTexture(Wick));
        AssertNothingIsHeld();
    }

    [Fact]
    public void ANameAddedWhileTheLoaderWaitsIsLoadedToo()
    {
        loader.LoadAdd(Wick);
        Step();
        Assert.False(loader.IsEnd);

        // Added in mid-load, this name must hold back IsEnd as well.
        loader.LoadAdd(Vesper);
        StepUntil(() => loader.IsEnd);
        Assert.NotNull(loader.GetTexture(Vesper));

        loader.Clear();
        AssertNothingIsHeld();
    }
}
