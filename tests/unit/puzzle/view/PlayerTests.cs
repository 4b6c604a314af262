/*
 * Checks the character's moves, pushes and lifts, and what light does to it, on small sketched
 * stages. Move and Do start an action and run frames until the character is idle again, so their
 * results are exact durations. Cells are given in sketch coordinates, and Reports shows in which
 * order the character told its scene about saves, steps and lifts. The character starts facing
 * Down, which is why blocks to push or lift are drawn below the '@'.
 */
using System.Numerics;
using GlimraTile.Puzzle;
using GlimraTile.Tests.Framework;
using static GlimraTile.Puzzle.Laser.Block;
using static GlimraTile.Puzzle.StageGrid;

namespace GlimraTile.Tests.Puzzle;

public sealed class PlayerTests : TemporaryHost
{
    [Fact]
    public void ALiftableBlockIsFacedFirstAndAWallClimbedAtOnce()
    {
        var stage = new SketchedStage("#@b.>");

        // The first move just turns towards the block and stays in cell 1. The second climbs it to
        // height 1, the third steps down behind it, and the fourth is refused by the emitter in
        // cell 4.
        Assert.Equal((9, (1, 0)), (stage.Move(Right), stage.PlayerCell));
        Assert.Equal((19, (2, 0), 1f), (stage.Move(Right), stage.PlayerCell, stage.Player.State.v.Y));
        Assert.Equal((19, (3, 0), 0f), (stage.Move(Right), stage.PlayerCell, stage.Player.State.v.Y));
        stage.Move(Right);
        Assert.Equal((3, 0), stage.PlayerCell);

        stage = new SketchedStage("#@");
        Assert.Equal((19, (0, 0)), (stage.Move(Left), stage.PlayerCell));
    }

    [Fact]
    public void EveryTurnTakesEightFramesAndEndsFacingItsWay()
    {
        var stage = new SketchedStage("@");
        foreach ((int from, int to) in Enumerable.Range(0, 16).Select(pair => Math.DivRem(pair, 4)).Where(p => p.Item1 != p.Item2))
        {
            stage.Player.Dir(from);
            // A whole turn is 65536, so a quarter is 16384, and the angle ends one whole turn
            // above the plain direction: direction 3 gives 65536 + 49152 = 114688. The sketch has
            // a single cell, so Move can do no more than turn.
            Assert.Equal((8, 65536 + 16384 * to), (stage.Move(to), stage.Player.State.r));
        }
    }

    [Fact]
    public void APushMovesTheBlockAndItsObjectOneCellAndLeavesNothingBehind()
    {
        var stage = new SketchedStage("@", "b", ".");
        var block = (BaseBlock)stage[0, 1].block!;

        Assert.Equal(35, stage.Do(player => player.Push()));

        Assert.Equal((B_NULL, null), (stage[0, 1].Kind, stage[0, 1].block));
        Assert.Equal((B_COLB, block), (stage[0, 2].Kind, stage[0, 2].block));
        Assert.Equal(-Vector3.UnitZ, block.Block.Transform.Position);
        Assert.Equal(["save", "step"], stage.Reports);
    }

    [Fact]
    public void APushOntoACellThatFilledDuringTheWindUpMovesAndCountsNothing()
    {
        var stage = new SketchedStage("@", "b", ".");

        int frames = stage.Do(player =>
        {
            // Push has begun but no frame has run yet, so the target cell is filled before the
            // block would move.
            player.Push();
            stage[0, 2].Kind = B_HALF;
        });

        Assert.Equal((41, B_COLB), (frames, stage[0, 1].Kind));
        Assert.Empty(stage.Reports);
    }

    [Fact]
    public void ACarriedBlockIsTurnedAndPutDownOnAReservedCell()
    {
        var stage = new SketchedStage("@.", "/#");
        var block = (BaseBlock)stage[0, 1].block!;
        stage.Do(player => player.Have());
        // Five quarter turns from direction 0 end at 5 % 4 = 1, which is Right.
        for (int turns = 0; turns < 5; turns++)
        {
            Assert.Equal(8, stage.Do(player => player.BlkRot()));
        }

        stage.Move(Right);
        Assert.True(stage.Player.Put());
        Assert.Equal(B_PUT, stage[1, 0].Kind);
        // The empty action just runs frames until the block is down; until then B_PUT holds the
        // cell.
        stage.Do(_ => { });

        Assert.Equal((B_MIR, Right, block), (stage[1, 0].Kind, (int)stage[1, 0].muki, stage[1, 0].block));
        Assert.Equal(stage.Player.State.v + Vector3.UnitX, block.Block.Transform.Position);
        Assert.Null(stage[0, 1].block);
        Assert.Equal(["save", "lift", "put"], stage.Reports);
    }

    [Fact]
    public void NothingReachesBeyondTheEdgeOfTheGrid()
    {
        var stage = new SketchedStage(new string('.', 30) + "@b", new string('.', 32));
        stage.Move(Right);
        Assert.Equal((true, false), (stage.Player.IsHave(), stage.Player.IsPush()));

        stage.Do(player => player.Have());
        stage.Move(Right);
        stage.Move(Right);
        Assert.Equal(((31, 0), false), (stage.PlayerCell, stage.Player.Put()));
    }

    [Fact]
    public void ABeamIsAFenceOnTheFloorButNotOnABlock()
    {
        // The beam passes through the cube and on over the floor to its right. The character
        // climbs the cube and stands there unharmed, but may not step down into the lit cell.
        var stage = new SketchedStage(".@.", ">b.");
        stage.Run(20);
        stage.Move(Down);
        stage.Move(Right);
        stage.Run(20);

        Assert.Equal(((1, 1), true), (stage.PlayerCell, stage.Player.IsIdle));
    }

    [Fact]
    public void LightKnocksTheCharacterOutFacingItsSourceAndAnUndoRestoresTheCarriedBlock()
    {
        var stage = new SketchedStage(">..........@", "...........b");
        // The light has ten floor cells to cross at four frames each, so the 31 frames of the lift
        // are over before it arrives.
        Assert.Equal(31, stage.Do(player => player.Have()));
        var block = stage.Player.State.blk!.Block.Transform;

        stage.Run(140);

        Assert.Equal((Player.ACT_END, Left), (stage.Player.State.actmode, stage.Player.State.muki));
        Assert.Equal((Vector3.Zero, 3f), (block.LocalScale, block.Position.Y));
        stage.Player.PreUndo();
        Assert.Equal(Vector3.One, block.LocalScale);
    }
}
