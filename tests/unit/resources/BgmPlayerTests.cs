/*
 * Checks that the music player obeys the newest request made while a piece is loading, and that a
 * failed load doesn't block the next one.
 */
using GlimraTile.Engine;
using GlimraTile.Resources;

namespace GlimraTile.Tests.Resources;

public sealed class BgmPlayerTests : BakedResourcesTest
{
    private const Id.Bgm First = Id.Bgm.GLIMRA_JINGLE_01;
    private const Id.Bgm Second = Id.Bgm.GLIMRA_JINGLE_02;

    /// <summary>
    /// SingleOrDefault throws if two sources play at once, so this also checks that pieces don't
    /// overlap. It is null in silence.
    /// </summary>
    private static string? Heard =>
        Kv.Sys.Object.GetAllInTree<AudioSource>().SingleOrDefault(source => source.IsPlaying)?.Clip?.Name;

    [Theory]
    [InlineData(Second, First, "Bgm/glimra_jingle_01")]
    [InlineData(Id.Bgm.UNDEFINE, First, "Bgm/glimra_jingle_01")]
    [InlineData(First, Second, "Bgm/glimra_jingle_02")]
    [InlineData(Second, Id.Bgm.UNDEFINE, null)]
    public void OfTheRequestsMadeDuringALoadTheNewestWins(Id.Bgm then, Id.Bgm last, string? heard)
    {
        BgmPlayer.Play(First);
        // One step lets the first load begin; the two requests then arrive with no step between
        // them.
        Step();
        foreach (Id.Bgm request in (Id.Bgm[])[then, last])
        {
            if (request == Id.Bgm.UNDEFINE) BgmPlayer.Stop();
            else BgmPlayer.Play(request);
        }

        Step(10);
        Assert.Equal(heard, Heard);
    }

    [Fact]
    public void AMissingPieceDoesNotHoldUpTheNext()
    {
        // Replaces the first path with one that has no file, so that this load fails.
        AssetManager.SetList(AssetManager.BgmGroup, ["Bgm/missing", .. Asset.Resource.BgmPath[1..]]);
        BgmPlayer.Play(Id.Bgm.GLIMRA_BGM_01);
        StepUntil(() => !BgmPlayer.Active);

        BgmPlayer.Play(First);
        StepUntil(() => Heard != null);
    }
}
