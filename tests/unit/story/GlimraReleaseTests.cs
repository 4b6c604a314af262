/*
 * Checks that a GlimraRelease scene stays in INIT while its background is still queued, and moves
 * on to WAIT once the load queue has run dry.
 */
using GlimraTile.Engine;
using GlimraTile.Framework;
using GlimraTile.Resources;
using GlimraTile.Story;

namespace GlimraTile.Tests.Story;

public sealed class GlimraReleaseTests : StoryTest
{
    [Fact]
    public void ABackgroundStillInTheLoadQueueIsWaitedForNotDrawnAsNothing()
    {
        GlimraFade.Init();
        Loader.Atlas.AddAsync(Id.Atlas.BG);
        Loader.AePlayer.AddAsync(Id.Ae.COMMON_BG, Id.Atlas.BG);
        var scene = new Entity(SceneNames.GlimraRelease).Add<GlimraRelease>();

        // No Step runs between these updates, so the queued loads get no frame in which to finish.
        scene.UpdateMain();
        scene.UpdateMain();
        Assert.Equal(GlimraRelease.State.INIT, scene.Step);

        StepUntil(() => !Loader.System.Active);
        scene.UpdateMain();
        Assert.Equal(GlimraRelease.State.WAIT, scene.Step);

        // The scene goes first, then the test's own two requests, so any reference left over is a
        // leak.
        scene.Entity.Destroy();
        Step();
        Loader.AePlayer.Sub(Id.Ae.COMMON_BG);
        Loader.Atlas.Sub(Id.Atlas.BG);
        GlimraFade.OnDestroy();
        Assert.Equal((0, null), (Loader.AePlayer.References, Loader.Atlas.Get(Id.Atlas.BG)));
    }
}
