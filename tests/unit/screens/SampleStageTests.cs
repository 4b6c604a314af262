/*
 * Keeps the sample stage's code in the game equal to its readable source. The source is parsed and
 * replayed to prove that it can be solved, then laid out on a square user map, encoded and
 * compared.
 */
using EditMode;
using GlimraTile.Bake;
using GlimraTile.Puzzle;
using GlimraTile.Save;
using GlimraTile.Solver;

namespace GlimraTile.Tests.Screens;

public sealed class SampleStageTests
{
    private const string Source = "stages/sample.stage";

    /// <summary>After a change to the source, the failure shows the code to put into the game.</summary>
    [Fact]
    public void TheBuiltInCodeIsThatOfTheSolvableSource()
    {
        StageSource stage = StageParser.Parse(Source, Sources.ReadText(Source));
        Assert.Null(Replay.Of(stage).Fault);

        (int left, int top) = ((UserMap.Side - stage.Width) / 2, (UserMap.Side - stage.Depth) / 2);
        // The start moves by the same margins as the cells. Rows are copied singly because the map
        // is wider than the stage; CellIndex gives a cell's place in the file's bytes.
        byte[] map = StageFile.Create(
            UserMap.Side, UserMap.Side, left + stage.StartX, top + stage.StartZ, new byte[UserMap.Side * UserMap.Side]);
        for (int z = 0; z < stage.Depth; z++)
        {
            Array.Copy(stage.Codes, z * stage.Width, map, UserMap.CellIndex(left, top + z), stage.Width);
        }

        string code = MissionDataEx.ToText(MissionDataEx.GetJxCode(new MissionData { MapData = map }));
        Assert.True(code == Kv.Define.SAMPLE_STAGE_JX_CODE, $"The sample stage's code is now {code}");
    }
}
