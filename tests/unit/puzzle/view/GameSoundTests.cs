/*
 * Checks how many music layers GameSound picks for the lit receivers, and how a piece loads and
 * changes layers over the frames. GameSound is used through static calls, so its state outlives a
 * test unless Destroy is called.
 */
using GlimraTile.Puzzle;
using GlimraTile.Tests.Resources;

namespace GlimraTile.Tests.Puzzle;

public sealed class GameSoundTests : BakedResourcesTest
{
    [Theory]
    [InlineData(0, 8, 1)]
    [InlineData(2, 8, 2)]
    [InlineData(6, 8, 4)]
    [InlineData(1, 3, 2)]
    [InlineData(1, 1, 4)]
    public void EachQuarterOfTheReceiversAddsALayerAndChangeAddsOneMore(int lit, int receivers, int layers)
    {
        var stage = new SketchedStage(["@.", .. Enumerable.Range(0, receivers).Select(row => row < lit ? ">R" : ".R")]);
        stage.Run(10);
        int settled = 0;

        // The count is one plus the full quarters lit, at most four: 1 of 3 gives 2, and 1 of 1
        // gives 4, not 5. A changing beam adds a layer to the result but not to settled.
        Assert.Equal(layers, GameSound.CalcTrack(stage.Laser, changing: false, ref settled));
        Assert.Equal((Math.Min(layers + 1, 4), layers), (GameSound.CalcTrack(stage.Laser, changing: true, ref settled), settled));
    }

    [Fact]
    public void APieceDestroyedWhileItLoadsNeverBecomesReady()
    {
        GameSound.Create(0);
        Step();
        GameSound.Destroy();
        Step(20);
        Assert.False(GameSound.Ready);
    }

    [Fact]
    public void LayersChangeOnlyOnTheBeat()
    {
        GameSound.Create(0);
        StepUntil(() => GameSound.Ready);
        GameSound.PlayBgm(1);
        GameSound.SetTrack(3);

        Step(13);
        Assert.Equal(1, GameSound.AudibleLayers);
        Step(5);
        Assert.Equal(3, GameSound.AudibleLayers);
        GameSound.Destroy();
    }
}
