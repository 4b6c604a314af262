using GlimraTile.Bake;
using GlimraTile.Puzzle;
using static GlimraTile.Piloting.StageDriver;

namespace GlimraTile.Piloting;

/// <summary>
/// Every way of lifting, putting and pushing, on a cube on each side of Wick, lit or not, beside a wall, a half block or
/// another block.
/// </summary>
public sealed class LiftPushAndPutOnEverySide : Journey
{
    // Wick stands in the middle of a floor of seven by seven.
    private const int Size = 7;
    private const int Middle = 3;

    // Where a finger aims: the middle of a block's front, Wick's middle, and the far part of a tile, which nothing beside it hides.
    private const float BlockMiddle = 0.5f;
    private const float WickMiddle = 0.6f;
    private const float FarPart = 0.3f;

    /// <summary>Where Wick's boots meet the stool that he stands on.</summary>
    private const float StoolTop = 1;

    private static readonly (string Name, string Code)[] Neighbours = [("a wall", "#"), ("a half block", "="), ("another block", "b+")];

    private static readonly StageSource Stool = StageParser.Parse(nameof(Stool), """
        idea: Cubes beside a stool.

             a  b  c  d  e  f  g
         1   .  .  .  .  .  .  .
         2   .  .  .  .  .  .  .
         3   .  . g+  = g+  .  .
         4   .  .  .  @  .  .  .
         5   .  .  .  .  .  . b^
        """);

    private Pilot pilot = null!;
    private StageDriver stage = null!;

    public override void Run(Pilot pilot)
    {
        this.pilot = pilot;
        bool started = false;
        foreach (int side in Enumerable.Range(0, StageGrid.DirectionCount))
        {
            foreach ((string name, string code) in Neighbours)
            {
                foreach (bool lit in (bool[])[false, true])
                {
                    StageSource source = Fixture(side, code, lit);
                    stage = started ? Jump(pilot, () => Select(source)) : Start(pilot, () => Select(source));
                    started = true;
                    stage.Settle();
                    Play(side, $"a cube {SideNames[side]} of Wick, {(lit ? "lit" : "unlit")}, beside {name}", lit);
                }
            }
        }

        FromAStool();
    }

    /// <summary>On a half block Wick can neither lift nor push, and a drag must not make him climb the block instead.</summary>
    private void FromAStool()
    {
        stage = Jump(pilot, () => Select(Stool));
        stage.Settle();
        (int x, int z) = stage.Cell;
        stage.Press(Target.Point(x, z - 1, BlockMiddle));
        pilot.ExpectEqual(((x, z - 1), 1), (stage.Cell, (int)stage.Wick.hi));
        foreach (int side in (int[])[StageGrid.Right, StageGrid.Left])
        {
            (int bx, int bz) = (x + StageGrid.StepX(side), z - 1);
            Drag(Target.Point(bx, bz, BlockMiddle), Target.Point(x, z - 1, StoolTop));
            Drag(Target.Point(bx, bz, BlockMiddle), FarPartOf(bx + StageGrid.StepX(side), bz));
            pilot.Expect(
                $"drags of the cube {SideNames[side]} of his stool to leave him on it and the cube where it was",
                stage.Cell == (x, z - 1) && !stage.Game.Player.Having
                && stage.Game.Laser.GetMapBuf()[StageGrid.Index(bx, bz)].Kind == Laser.Block.B_COLG);
        }
    }

    /// <summary>The cube on one side; the neighbour beside it, across the line from Wick; the beam across the cube.</summary>
    private static StageSource Fixture(int side, string neighbour, bool lit)
    {
        var cells = new string[Size, Size];
        for (int z = 0; z < Size; z++)
        {
            for (int x = 0; x < Size; x++)
            {
                cells[x, z] = ".";
            }
        }

        (int bx, int bz) = (Middle + StageGrid.StepX(side), Middle + StageGrid.StepZ(side));
        bool acrossRows = StageGrid.StepZ(side) != 0;
        cells[Middle, Middle] = "@";
        cells[bx, bz] = "g+";
        cells[bx + (acrossRows ? 1 : 0), bz + (acrossRows ? 0 : 1)] = neighbour;
        if (lit)
        {
            (int ex, int ez, string emitter) = acrossRows ? (0, bz, "R>") : (bx, 0, "Rv");
            cells[ex, ez] = emitter;
        }

        // A receiver that nothing lights, so that the stage is never cleared.
        cells[Size - 1, Size - 1] = "b^";
        string grid = string.Join("\n", Enumerable.Range(0, Size).Select(z =>
            $"{z + 1,2} " + string.Concat(Enumerable.Range(0, Size).Select(x => $"{cells[x, z],3}"))));
        string columns = "   " + string.Concat(Enumerable.Range(0, Size).Select(x => $"{(char)('a' + x),3}"));
        return StageParser.Parse(nameof(LiftPushAndPutOnEverySide), $"idea: A cube beside Wick.\n\n{columns}\n{grid}\n");
    }

    private void Play(int side, string situation, bool lit)
    {
        (int x, int z) = stage.Cell;
        (int bx, int bz) = (x + StageGrid.StepX(side), z + StageGrid.StepZ(side));
        (int fx, int fz) = (bx + StageGrid.StepX(side), bz + StageGrid.StepZ(side));
        Target block = Target.Point(bx, bz, BlockMiddle).Named("the cube");
        Target wick = Target.Point(x, z, WickMiddle).Named("Wick");
        Target tile = FarPartOf(bx, bz).Named("the cube's tile");
        Target beyond = FarPartOf(fx, fz).Named("the tile beyond the cube");
        pilot.Expect($"{situation}: the fixture to light the cube or not", IsLit(bx, bz) == lit);

        // He starts facing south, where a tap on the cube would climb it.
        if (stage.Wick.muki != side)
        {
            stage.Press(block);
        }

        pilot.Expect($"{situation}: a tap on the cube to turn Wick to it", stage.Cell == (x, z) && stage.Wick.muki == side);
        stage.Press(LiftButton);
        ExpectCarrying($"Lift after facing {situation}");
        stage.Press(LiftButton);
        ExpectCube(bx, bz, $"Put {situation}");

        Drag(block, wick);
        ExpectCarrying($"a drag of {situation} onto him");
        Drag(wick, tile);
        ExpectCube(bx, bz, $"a drag from Wick to the tile of {situation}");

        Drag(block, beyond);
        ExpectCube(fx, fz, $"a drag of {situation} away from him");
        stage.Press(UndoButton);
        ExpectCube(bx, bz, $"Undo of the push of {situation}");
        stage.Press(PushButton);
        ExpectCube(fx, fz, $"Push after facing {situation}");
    }

    private static Target FarPartOf(int x, int z) => Target.Point(x, z - FarPart);

    private void Drag(Target from, Target to)
    {
        pilot.Drag(from, to);
        stage.Settle();
    }

    private bool IsLit(int x, int z) => stage.Game.Laser.GetMapBuf()[StageGrid.Index(x, z)].laser_in_out.laser != 0;

    private void ExpectCarrying(string what) =>
        pilot.Expect($"{what} to lift it, not to climb", stage.Game.Player.Having && stage.Wick.hi == 0);

    private void ExpectCube(int x, int z, string what) => pilot.Expect(
        $"{what} to leave the cube at ({x}, {z}), with Wick on the floor, not carrying",
        !stage.Game.Player.Having && stage.Wick.hi == 0
            && stage.Game.Laser.GetMapBuf()[StageGrid.Index(x, z)].Kind == Laser.Block.B_COLG);
}
