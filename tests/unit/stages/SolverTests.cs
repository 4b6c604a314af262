using GlimraTile.Bake;
using GlimraTile.Puzzle;
using GlimraTile.Solver;

namespace GlimraTile.Tests.Stages;

public class SolverTests
{
    private const int Budget = 20_000;

    /// <summary>The mirror has to go on c2, and be put there from above: the light that it bends goes down.</summary>
    private static readonly string[] Corner = [" . . . .", " .G> . .", " . @ . ┘", "    g^"];

    /// <summary>Only light can take the mirror along the lit causeway.</summary>
    private static readonly string[] Causeway = ["        Gv", "R> . . . .  g<", " ┘ @"];

    /// <summary>The mirror lies beyond a beam, and the half block is the only way over.</summary>
    private static readonly string[] Fence = ["  Bv . . ┘", " @ = . . .", " . .G> . .", "      g^"];

    /// <summary>
    /// The prism goes into the live green on b3, where a mirror would be shoved down; by the end the green is turned
    /// home on b2 and the prism is only the red's corner, so a layout clears with it made a mirror, but none is reached.
    /// </summary>
    private static readonly string[] OnTheWay = ["  Gv", "g> . @g┐", "   . . ┌R<", "   .", "  r^"];

    private static readonly string[] OnTheWayMoves = ["at c2 lift right", "at c3 put left as g┌", "at d2 lift down", "at c2 put left as ┘"];

    /// <summary>The green sees the red prism as a mirror all the way, so a mirror would do as well.</summary>
    private static readonly string[] PrismAsCorner = [" . . . .", " .G> . .", " . @ .r┘", "    g^"];

    [Fact]
    public void TracedLightIsWhatTheGameSettlesTo()
    {
        const int size = 7;
        var random = new Random(1);
        for (int round = 0; round < 300; round++)
        {
            // Half blocks for a floor leave light nowhere to push a block to.
            var codes = Enumerable.Repeat((byte)MapData.HALF, size * size).ToArray();
            for (int block = 0; block < Position.MaxPieces; block++)
                codes[random.Next(codes.Length)] = (byte)random.Next(MapData.COLR, MapData.INR);
            codes[random.Next(codes.Length)] = (byte)random.Next(MapData.INR, MapData.HALF);
            AssertSameLight(new StageSource(size, size, codes, 0, 0));
        }
    }

    [Fact]
    public void EveryMoveThatTheSolverListsCanBePlayedOnTheGamesLight()
    {
        foreach (var stage in Course.All[0].Missions.Select(entry => entry.Load()))
        {
            var board = new Board(stage);
            var tree = new SearchTree(board, Ban.None);
            foreach (var outcome in tree.Expand(0).ToArray())
            {
                string? fault = Replay.Of(stage with { Solution = tree.MovesTo(0, outcome.Position) }).Fault;
                Assert.Equal(outcome.Cleared ? null : "the solution leaves a receiver dark", fault);
            }
        }
    }

    /// <summary>
    /// Red and blue lean on the prism and the mirror either side of the cube. Pushed out, the cube leaves one cell that
    /// both are shoved towards, and the game gives it to the block whose cell comes first.
    /// </summary>
    [Fact]
    public void BlocksThatLightShovesAtOneCellTakeItAsInTheGame()
    {
        var stage = Sketch.Of(["     . @ .", "R> .b┌r+ ┘ .B<", "       .", "      g^"]);
        var board = new Board(stage);
        var tree = new SearchTree(board, Ban.None);
        var lines = new List<Position[]> { Array.Empty<Position>() };
        for (int depth = 0; depth < 3; depth++)
        {
            lines = [.. from line in lines
                        from outcome in new MoveGenerator(board).Expand(line.Length == 0 ? tree.Start : line[^1]).ToArray()
                        select (Position[])[.. line, outcome.Position]];
        }

        Assert.NotEmpty(lines);
        Assert.All(lines, line => Assert.Equal(
            "the solution leaves a receiver dark", Replay.Of(stage with { Solution = tree.MovesAlong(line) }).Fault));
    }

    [Fact]
    public void AStartInABeamIsNamedRatherThanSearched()
    {
        var stage = Sketch.Of([" . . .", "G> @ .  g<"]);
        var error = Assert.Throws<BakeException>(() => new SearchTree(new Board(stage), Ban.None));
        Assert.Equal("Wick starts in a beam, at b2", error.Message);
    }

    [Fact]
    public void BothSearchesFindTheShortestSolutionAndItsFacings()
    {
        var stage = StageEntry.Named("mossa/test").Load();
        var board = new Board(stage);
        var layouts = new LayoutFinder(board).Find(budget: 1_000_000);

        var exhaustive = ExhaustiveSearch.Run(board, maxSteps: 20, Budget);
        var guided = new GuidedSearch(board, new LayoutDistance(board, layouts)).Run(maxSteps: 20, width: 20);

        Assert.Equal((5, 4, 5), (exhaustive.Solution!.Count, exhaustive.RuledOut, guided!.Count));
        Assert.Null(Replay.Of(stage with { Solution = exhaustive.Solution }).Fault);
        Assert.Null(Replay.Of(stage with { Solution = guided }).Fault);
    }

    [Fact]
    public void ASearchThatRunsOutOfBudgetClaimsOnlyWhatItSaw()
    {
        var result = ExhaustiveSearch.Run(new Board(StageEntry.Named("mossa/test").Load()), maxSteps: 20, budget: 2);

        Assert.Equal((null, 1), (result.Solution, result.RuledOut));
    }

    [Fact]
    public void AStageNeedsOnlyTheIdeasThatItCannotDoWithout()
    {
        static Idea[] Needed(string[] rows, params string[] moves) =>
            [.. Enum.GetValues<Idea>().Where(new StageSearch(Sketch.Of(rows, moves), Budget).Needs)];

        Assert.Equal([Idea.Mirrors], Needed(Corner));
        Assert.Equal([Idea.Mirrors, Idea.Prisms], Needed(OnTheWay, OnTheWayMoves));
        Assert.Equal([], Needed(PrismAsCorner, "at c3 lift right", "at c1 put down as r┐"));
        Assert.Equal([Idea.Mirrors, Idea.PushesByLight], Needed(Causeway));
        Assert.Equal([Idea.Mirrors, Idea.Climbing], Needed(Fence));
    }

    [Theory]
    [InlineData(null, "at c3 lift right", "at c1 put down as ┐")]
    [InlineData("in step 2, light reaches Wick", "at c3 lift right", "at c3 put up as ┐")]
    [InlineData("in step 2, Wick cannot get to d2", "at c3 lift right", "at d2 put left as ┐")]
    [InlineData("in step 1, Wick cannot push there", "at c3 push right")]
    [InlineData("the solution leaves a receiver dark", "at c3 lift right", "at c3 put up as ┘")]
    [InlineData("it is already cleared after 2 steps", "at c3 lift right", "at c1 put down as ┐", "at c1 lift down")]
    public void AReplaySaysWhyASolutionFails(string? fault, params string[] moves) =>
        Assert.Equal(fault, Replay.Of(Sketch.Of(Corner, moves)).Fault);

    [Fact]
    public void TurnedAndMirroredStagesHaveOneFingerprint()
    {
        static string Print(params string[] rows) => StageRules.Fingerprint(Sketch.Of(rows));
        string original = Print("R> ┐ ├", " @r^ .");

        Assert.Equal(original, Print(" ┤ ┌R<", " .r^ @"));
        Assert.Equal(original, Print(" @Rv", "r> ┘", " . ┬"));
        Assert.NotEqual(original, Print(" ┤ ┐R<", " .r^ @"));
    }

    private static void AssertSameLight(StageSource stage)
    {
        var laser = new Laser();
        laser.Init(stage.ToStageFile(), out _, out _);
        for (int frame = 0; frame < 8 || laser.GetMove() != 0; frame++)
            laser.Sync();

        var board = new Board(stage);
        var optics = new Optics(board);
        Assert.Equal(laser.GetClear() != 0, optics.Trace(board.Start).Cleared);
        for (int cell = 0; cell < stage.Codes.Length; cell++)
        {
            var (z, x) = Math.DivRem(cell, stage.Width);
            var (gridX, gridZ) = stage.ToGrid(x, z);
            var settled = laser.GetMapBuf()[StageGrid.Index(gridX, gridZ)];
            Assert.Equal((ushort)settled.laser_in_out.in_ | settled.stop, optics.Entering(x + z * board.Stride));
        }
    }
}
