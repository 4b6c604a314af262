/*
 * Checks the light model cell by cell. Stage builds a full grid from byte codes, Run steps it
 * frame by frame and hands the same model back, and the results are read from the map buffer. A
 * Probe put in by Watch takes the place of a block's object and records the light, colour and
 * movement the model reports to it. Two tests call Init directly to check how an area is placed or
 * refused.
 */
using GlimraTile.Puzzle;
using static GlimraTile.Puzzle.Laser.Block;
using static GlimraTile.Puzzle.StageGrid;

namespace GlimraTile.Tests.Puzzle;

public class LaserTests
{
    /// <summary>
    /// Colours are bit sets that mix by a bitwise or: 4 | 2 | 1 is 7, White.
    /// </summary>
    private const int Blue = 1, Green = 2, Red = 4, White = 7;
    private const int Mid = 10;

    private sealed class Probe : IBlockObject
    {
        public int Color { get; set; }
        public bool In { get; set; }
        public int Stopped { get; private set; }
        public (int X, int Z) Quarters { get; private set; }

        public void SetLaser(int laser, int dir) => Stopped = laser;

        public void Push(int ax, int az) => Quarters = (Quarters.X + ax, Quarters.Z + az);
    }

    /// <summary>A whole grid of floor with the player in a corner, out of the way.</summary>
    private static Laser Stage(params (int X, int Z, Laser.Block Kind, int Direction)[] blocks)
    {
        var codes = Enumerable.Repeat((byte)MapData.YUKA, CellCount).ToArray();
        foreach (var (x, z, kind, direction) in blocks)
            codes[Index(x, z)] = MapData.Code(kind, direction);

        var laser = new Laser();
        // The area is as large as the grid, so centring shifts nothing and a block given at (x, z)
        // stays at Index(x, z).
        laser.Init(StageFile.Create(Size, Size, 0, 0, codes), out _, out _);
        return laser;
    }

    private static Laser Run(Laser laser, int frames = 200)
    {
        for (int frame = 0; frame < frames; frame++)
            laser.Sync();
        return laser;
    }

    private static ref Laser.MapBuf Cell(Laser laser, int x, int z) => ref laser.GetMapBuf()[Index(x, z)];

    /// <summary>
    /// Call this after Stage and before Run: it replaces the cell's object, and a new Probe knows
    /// nothing of earlier reports.
    /// </summary>
    private static Probe Watch(Laser laser, int x, int z) => (Probe)(Cell(laser, x, z).block = new Probe());

    [Fact]
    public void AnAreaIsCentredAndItsFloorMeasured()
    {
        byte[] codes = [MapData.NONE, MapData.YUKA, MapData.INR + Left, MapData.NONE, MapData.YUKA, MapData.NONE];
        var laser = new Laser();
        laser.Init(StageFile.Create(3, 2, 1, 1, codes), out int x, out int z);

        // Half the free columns and rows go before the area, (32 - 3) / 2 = 14 and (32 - 2) / 2 =
        // 15, so start (1, 1) becomes (15, 16). Column 0 of the area has no floor, so the measured
        // minimum X is 15, not 14.
        Assert.Equal((15, 16), (x, z));
        Assert.Equal((15, 15, 16, 16), (laser.MapMinX, laser.MapMinZ, laser.MapMaxX, laser.MapMaxZ));
        Assert.Equal((B_INR, Left, 1), (Cell(laser, 16, 15).Kind, Cell(laser, 16, 15).muki, laser.GetInMax()));
    }

    [Theory]
    [InlineData(33, 1, 0, 33, 4, "exceeds")]
    [InlineData(4, 4, 0, 15, 4, "needs 32")]
    [InlineData(4, 4, 4, 16, 4, "start (4, 0)")]
    [InlineData(4, 4, 0, 16, 88, "unknown code 88")]
    public void AFileOutsideTheLimitsIsRejectedWithItsReason(int width, int depth, int x, int cells, byte code, string reason)
    {
        var file = StageFile.Create(width, depth, x, 0, Enumerable.Repeat(code, cells).ToArray());
        Assert.Contains(reason, Assert.Throws<InvalidDataException>(() => new Laser().Init(file, out _, out _)).Message);
    }

    [Fact]
    public void LightCrossesACellInFourFramesAndThenSettles()
    {
        var laser = Stage((5, Mid, B_OUTR, Right), (8, Mid, B_INR, Left));

        // A neighbouring cell is struck in the second frame and two floor cells lie between, so
        // the light needs 2 + 2 * 4 = 10 frames. Frames add up over the calls: nine here, the
        // tenth below.
        Assert.Equal(0, Run(laser, 9).GetClear());
        Assert.Equal((1, 1), (Run(laser, 1).GetClear(), laser.GetInClear()));
        Assert.Equal(0, laser.GetMove());
    }

    /// <summary>White light travels right into a walled-in block; what leaves it, and what does it stop?</summary>
    [Theory]
    [InlineData(B_MIR, 0, 0, 0, White, 0)]
    [InlineData(B_MIR, 1, White, 0, 0, 0)]
    [InlineData(B_MIR, 2, 0, 0, 0, White)]
    [InlineData(B_T, 1, White, 0, White, 0)]
    [InlineData(B_T, 2, White, 0, 0, 0)]
    [InlineData(B_T, 3, 0, 0, 0, White)]
    [InlineData(B_PRZG, 0, 0, Green, Red | Blue, 0)]
    [InlineData(B_PRZR, 3, 0, Red, 0, Green | Blue)]
    [InlineData(B_HALF, 0, 0, White, 0, 0)]
    [InlineData(B_WALL, 0, 0, 0, 0, White)]
    [InlineData(B_OUTB, Up, 0, 0, 0, White)]
    public void EachKindBendsPassesOrStopsLight(Laser.Block kind, int direction, int up, int right, int down, int stopped)
    {
        // The same must hold with everything turned by quarters.
        for (int turn = 0; turn < DirectionCount; turn++)
        {
            int Turned(int way) => (way + turn) % DirectionCount;
            (int, int, Laser.Block, int) Along(int cells, Laser.Block block, int way) =>
                (Mid + cells * StepX(Turned(Right)), Mid + cells * StepZ(Turned(Right)), block, Turned(way));

            // Red passes a green and a blue cube and arrives as white. The wall behind the tested
            // block keeps it from being pushed out of the cell that is read afterwards.
            var laser = Stage(
                Along(-3, B_OUTR, Right), Along(-2, B_COLG, 0), Along(-1, B_COLB, 0),
                Along(0, kind, direction), Along(1, B_WALL, 0));
            var probe = Watch(laser, Mid, Mid);
            int leaving = Cell(Run(laser), Mid, Mid).laser_in_out.out_;

            int Leaves(int way) => Laser.GroupColor(leaving, Turned(way));
            Assert.Equal((up, right, down, 0), (Leaves(Up), Leaves(Right), Leaves(Down), Leaves(Left)));
            Assert.Equal(stopped, Laser.GroupColor(probe.Stopped, Turned(Right)));
        }
    }

    [Theory]
    [InlineData(B_OUTR, Red, 0)]
    [InlineData(B_OUTB, Red | Blue, Red | Blue)]
    public void ACubeAddsItsColourAndGlowsOnlyWhenItChangesTheBeam(Laser.Block emitter, int beam, int glow)
    {
        var laser = Stage((5, Mid, emitter, Right), (Mid, Mid, B_COLR, 0));
        var cube = Watch(laser, Mid, Mid);

        Assert.Equal(beam, Laser.GroupColor(Cell(Run(laser), 12, Mid).laser_in_out.in_, Right));
        Assert.Equal(glow, cube.Color);
    }

    [Theory]
    [InlineData(B_INY, Up, true)]
    [InlineData(B_INR, Up, false)]
    [InlineData(B_INW, Up, false)]
    [InlineData(B_INY, Down, false)]
    public void AReceiverWantsExactlyItsColourOnItsInputSide(Laser.Block receiver, int facing, bool lit)
    {
        // The T block joins red and green and sends 4 | 2 = 6 down onto the receiver's upper side,
        // while blue strikes its left side. Facing Up, B_INR fails because 6 is more than red, and
        // B_INW because the blue arrives on another side. Facing Down, B_INY gets nothing on its
        // input side.
        var laser = Stage(
            (5, Mid, B_OUTR, Right), (15, Mid, B_OUTG, Left), (Mid, Mid, B_T, 0),
            (Mid, 14, receiver, facing), (5, 14, B_OUTB, Right));
        var probe = Watch(laser, Mid, 14);

        Assert.Equal((lit ? 1 : 0, lit), (Run(laser).GetClear(), probe.In));
    }

    [Fact]
    public void LightPushesAQuarterAtOnceAndTheRestFromTheNextLightStep()
    {
        var laser = Stage((9, Mid, B_OUTR, Right), (Mid, Mid, B_MIR, 2), (12, Mid, B_WALL, 0));
        var mirror = Watch(laser, Mid, Mid);

        // The two Selects are lazy and take turns, one frame and then one reading; a list made in
        // between would run the seven frames first and read 4 throughout. Four quarters make one
        // cell, after which the wall at 12 stops the mirror at 11.
        Assert.Equal([0, 1, 1, 2, 3, 4, 4], Enumerable.Range(0, 7).Select(_ => Run(laser, 1)).Select(_ => mirror.Quarters.X));
        Assert.Same(mirror, Cell(laser, 11, Mid).block);
        Assert.Null(Cell(laser, Mid, Mid).block);
    }

    [Theory]
    [InlineData(B_NULL, 0, 13)]
    [InlineData(B_HALF, 0, 13)]
    [InlineData(B_YUKA, 14, 13)]
    [InlineData(B_YUKA, Mid, Mid)]
    public void APushedBlockStopsAtAGapABlockOrThePlayer(Laser.Block ahead, int playerX, int restsAt)
    {
        var laser = Stage((5, Mid, B_OUTR, Right), (Mid, Mid, B_T, 3), (14, Mid, ahead, 0));
        laser.SetPlayXz(playerX, Mid);

        Assert.Equal(B_T, Cell(Run(laser), restsAt, Mid).Kind);
    }

    [Fact]
    public void TheOuterRingEmitsNothingAndNoBlockIsPushedOffIt()
    {
        var laser = Run(Stage(
            (28, Mid, B_OUTR, Right), (30, Mid, B_MIR, 2), (3, 2, B_OUTR, Up), (3, 1, B_MIR, 2), (0, 20, B_OUTG, Right)));

        Assert.Equal((B_MIR, B_MIR), (Cell(laser, 31, Mid).Kind, Cell(laser, 3, 0).Kind));
        Assert.Equal(0, Cell(laser, 1, 20).laser_in_out.laser);
    }

    [Theory]
    [InlineData(0, Mid, 11)]
    [InlineData(-1, 9, Mid)]
    public void AMirrorHitOnBothBacksKeepsToTheWayOfTheLastSlide(sbyte lastSlideX, int x, int z)
    {
        // Both beams have one floor cell to cross, so they strike in the same frame, 2 + 4 = 6.
        // One pushes the mirror down, the other left, and an ax of -1, a last slide to the left,
        // decides for left. The cell's kind moves with the first quarter, so six frames are
        // enough.
        var laser = Stage((Mid, 8, B_OUTR, Down), (12, Mid, B_OUTG, Left), (Mid, Mid, B_MIR, 0));
        Cell(laser, Mid, Mid).ax = lastSlideX;

        Assert.Equal(B_MIR, Cell(Run(laser, 6), x, z).Kind);
    }

    [Fact]
    public void OfTwoBlocksPushedAtOneCellTheFirstInTheGridGetsIt()
    {
        // Both blocks are pushed towards cell 10. The T block at 9 has the lower index and takes
        // it; the mirror stays at 11.
        var laser = Run(
            Stage((8, Mid, B_OUTR, Right), (9, Mid, B_T, 3), (12, Mid, B_OUTR, Left), (11, Mid, B_MIR, 0)));

        Assert.Equal((B_T, B_MIR), (Cell(laser, Mid, Mid).Kind, Cell(laser, 11, Mid).Kind));
    }
}
