using GlimraTile.Bake;
using GlimraTile.Puzzle;
using static GlimraTile.Piloting.StageDriver;

namespace GlimraTile.Piloting;

/// <summary>
/// A tap means the floor under the finger, even where a block two rows off is drawn over it; only a block beside Wick is
/// taken as it is drawn, top and all.
/// </summary>
public sealed class TapsPastABlock : Journey
{
    // The near part of a tile, which the block before it hides; the middle of a block's front; the far part of its top.
    private const float NearPart = 0.3f;
    private const float BlockMiddle = 0.5f;
    private const float FarPart = 0.3f;
    private const float BlockTop = 0.95f;

    private static readonly StageSource Stage = StageParser.Parse(nameof(TapsPastABlock), """
        idea: A mirror two rows before Wick, and a cube beside him.

             a  b  c  d  e
         1   .  .  .  .  .
         2   .  .  ┐  .  .
         3   .  .  .  .  .
         4   .  .  @ g+  .
         5  R>  .  .  . b^
        """);

    public override void Run(Pilot pilot)
    {
        ((int X, int Z) mirror, (int X, int Z) cube, (int X, int Z) behind) = (Cell("c2"), Cell("d4"), Cell("c1"));
        (string Tapped, Target Where, (int, int) Cell, bool OnBlock, int Facing)[] taps =
        [
            ("the tile behind the mirror, where the mirror hides it", Target.Point(behind.X, behind.Z + NearPart), behind, false, StageGrid.Up),
            ("the front of the mirror", Target.Point(mirror.X, mirror.Z, BlockMiddle), mirror, true, StageGrid.Up),
            ("the top of the cube, over the tile behind it", Target.Point(cube.X, cube.Z - FarPart, BlockTop), Cell("c4"), false, StageGrid.Right),
        ];

        bool started = false;
        foreach ((string tapped, Target where, (int, int) cell, bool onBlock, int facing) in taps)
        {
            StageDriver stage = (started ? Jump(pilot, () => Select(Stage)) : Start(pilot, () => Select(Stage))).Settle();
            started = true;
            pilot.Tap(where.Named(tapped));
            stage.Settle();
            pilot.ExpectEqual(
                Describe(cell, onBlock, facing),
                Describe(stage.Cell, stage.Wick.hi != 0, stage.Wick.muki),
                $"Wick after a tap on {tapped}");
        }
    }

    private static string Describe((int, int) cell, bool onBlock, int facing) =>
        $"at {cell}, {(onBlock ? "on a block" : "on the floor")}, facing {SideNames[facing]}";

    private static (int X, int Z) Cell(string name) => Stage.ToGrid(name);
}
