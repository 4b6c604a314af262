/*
 * Drives StageParser and StageWriter with one small stage text. The first test parses it, checks
 * the baked bytes, a move and an achievement, then demands the exact text back, spacing and final
 * line break included. The second spoils one spot at a time and checks the reported line and
 * message.
 */
using GlimraTile.Bake;
using GlimraTile.Puzzle;

namespace GlimraTile.Tests.Stages;

public class StageParserTests
{
    private const string Source = """
        idea: Turn it first.
        achievements: par 2, no push, 3 min

             a  b  c
         1  R>  .  =
         2  g└  .  @
         3     r^

        at b2 lift left
        at b2 put up as g┐

        """;

    [Fact]
    public void ASourceBecomesAStageFileAndASolutionAndIsWrittenBackAsItWas()
    {
        var stage = StageParser.Parse("a.stage", Source);

        // Coordinates count from zero: the start @ at c2 gives 2, 1. The last nine bytes run row
        // by row, with 0 for the blank corners of row 3.
        Assert.Equal([3, 3, 2, 1, .. new byte[12], 41, 4, 84, 34, 4, 4, 0, 52, 0], stage.ToStageFile());
        Assert.Equal(new StageMove(MoveVerb.Put, X: 1, Z: 1, StageGrid.Up, MapData.PRZG), stage.Solution[1]);
        Assert.Equal(new StageAchievement(Id.ACHIEVEMENT_TEXT.TIME, 3), stage.Achievements[2]);
        Assert.Equal(Source, StageWriter.Write(stage));
    }

    [Theory]
    [InlineData("g└", "y└", 6, "a2 is no cell")]
    [InlineData(" =", " @", 6, "second start")]
    [InlineData(" =", " =  .", 5, "wider")]
    [InlineData("no push", "no hats", 2, "none of")]
    [InlineData("par 2", "par 3", 1, "must be \"par 2\"")]
    [InlineData("b2 lift", "d2 lift", 9, "outside the grid")]
    [InlineData("lift left", "lift left as ┐", 9, "only a put")]
    [InlineData("lift left", "kick left", 9, "is no idea")]
    public void AFaultIsReportedWithItsLine(string good, string bad, int line, string message)
    {
        var error = Assert.Throws<BakeException>(() => StageParser.Parse("a.stage", Source.Replace(good, bad)));

        Assert.Equal(line, error.Place?.Line);
        Assert.Contains(message, error.Message);
    }
}
