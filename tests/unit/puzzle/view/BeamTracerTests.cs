/*
 * Checks the strips and tips that BeamTracer makes from a settled or still growing light model. A
 * sketched stage is run for some frames, then Trace gives a new tracer the map buffer and the
 * world centre of each grid cell and returns it with its results.
 */
using GlimraTile.Puzzle;
using GlimraTile.Tests.Framework;

namespace GlimraTile.Tests.Puzzle;

public sealed class BeamTracerTests : TemporaryHost
{
    private const int Green = 2, Red = 4, Magenta = 5;

    [Fact]
    public void AGrowingBeamHasATipUntilItSettles()
    {
        var stage = new SketchedStage(">...#", "@....");

        stage.Run(8);
        LaserDisp.Prim tip = Assert.Single(Trace(stage).Heads);
        Assert.Equal((Red, 0.5f, Assert.Single(Trace(stage).Bodies).B), (tip.Col, tip.Ua, tip.A));

        stage.Run(20);
        Assert.Empty(Trace(stage).Heads);
    }

    [Fact]
    public void ARunIsOneStripThatACrossingLeavesWholeAndAColourCubeSplitsAtItsCentre()
    {
        var stage = new SketchedStage("@v....", ">..b.#", "......", ".#....");
        stage.Run(40);

        List<LaserDisp.Prim> strips = Trace(stage).Bodies;

        // Strips start and end at the edge of an emitter or wall but at the centre of a cube: red
        // runs from 0.5 to 3, magenta from 3 to 4.5.
        Assert.Equal(
            [(Red, true, 2.5f), (Magenta, true, 1.5f), (Green, false, 2f)],
            strips.Select(strip => (strip.Col, strip.H, (strip.B - strip.A).Length())));
        Assert.Equal((strips[0].B, 0.5f, 2f), (strips[1].A, strips[1].Ua, strips[1].Ub));
        Assert.True(strips[2].B.Z < strips[2].A.Z);
    }

    private static BeamTracer Trace(SketchedStage stage)
    {
        var centres = Enumerable.Range(0, StageGrid.CellCount).Select(cell => new VectorI(cell).GetVector());
        var tracer = new BeamTracer(stage.Laser.GetMapBuf(), [.. centres]);
        tracer.Trace();
        return tracer;
    }
}
