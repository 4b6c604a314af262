using GlimraTile.Bake;
using GlimraTile.Puzzle;

namespace GlimraTile.Piloting;

/// <summary>
/// Taps a grid of points on each of the four tiles round Wick while he carries a block, including those that his helmet
/// and his block hide. The tiles are lit, so a tap on one only turns him towards it. A tap on his middle, or on the part
/// of his block over the second tile north, turns the block.
/// </summary>
public sealed class TapsAroundACarryingWick : Journey
{
    /// <summary>Points across and along each tile, kept off its edges, where a finger means either neighbour.</summary>
    private const int GridSize = 5;

    private const float EdgeMargin = 0.08f;

    // Heights of his middle, and of the top of the block that he carries, whose far part lies over the second tile north.
    private const float WickMiddle = 0.6f;
    private const float CarriedTop = 2.25f;
    private const float CarriedFarPart = 0.35f;

    private static readonly StageSource Stage = StageParser.Parse(nameof(TapsAroundACarryingWick), """
        idea: Four lit tiles round Wick.

             a  b  c  d  e  f  g
         1   .  . Rv  . Rv  .  .
         2   .  .  .  .  .  .  .
         3  R>  .  .  .  .  .  .
         4   .  .  .  @  .  .  .
         5  R>  .  . g+  .  .  .
         6   .  .  .  .  .  .  .
         7   .  .  .  .  .  . b^
        """);

    private Pilot pilot = null!;
    private StageDriver stage = null!;

    public override void Run(Pilot pilot)
    {
        (this.pilot, stage) = (pilot, StageDriver.Start(pilot, () => StageDriver.Select(Stage)).Settle());
        stage.Press(StageDriver.LiftButton);
        pilot.Expect("Wick to carry the cube", stage.Game.Player.Having);
        (int x, int z) = stage.Cell;

        List<string> wrong = [];
        for (int point = 0; point < GridSize * GridSize; point++)
        {
            // Round the four tiles in turn, so that Wick never already faces the tile that is tapped.
            for (int direction = 0; direction < StageGrid.DirectionCount; direction++)
            {
                float across = Share(point % GridSize), along = Share(point / GridSize);
                float tileX = x + StageGrid.StepX(direction), tileZ = z + StageGrid.StepZ(direction);
                (float px, float pz) = StageGrid.StepX(direction) != 0 ? (tileX + along, tileZ + across) : (tileX + across, tileZ + along);
                string outcome = Tap(Target.Point(px, pz), direction);
                if (outcome != "turned")
                {
                    wrong.Add($"{StageDriver.SideNames[direction]} at ({px - tileX:0.00}, {pz - tileZ:0.00}): {outcome}");
                }
            }
        }

        pilot.Expect($"every tap on a tile to turn Wick towards it: {string.Join("; ", wrong)}", wrong.Count == 0);
        pilot.ExpectEqual("block", Tap(Target.Point(x, z, WickMiddle), stage.Wick.muki));
        pilot.ExpectEqual("block", Tap(Target.Point(x, z - CarriedFarPart, CarriedTop), stage.Wick.muki));
        pilot.ExpectEqual((x, z), stage.Cell);
    }

    /// <summary>From -0.5 to 0.5 of a cell, less the margins; north, the grid's lower rows, is negative.</summary>
    private static float Share(int index) => -0.5f + EdgeMargin + index * (1 - 2 * EdgeMargin) / (GridSize - 1);

    private string Tap(Target target, int direction)
    {
        (int facing, int block, (int, int) cell) = (stage.Wick.muki, stage.Wick.blk_muki, stage.Cell);
        pilot.Tap(target);
        stage.Settle();
        return stage.Cell != cell ? "walked"
            : stage.Wick.blk_muki != block && stage.Wick.muki == facing ? "block"
            : stage.Wick.muki == direction && stage.Wick.blk_muki == block ? "turned"
            : $"facing {stage.Wick.muki}, block {stage.Wick.blk_muki} (was {facing}, {block})";
    }
}
