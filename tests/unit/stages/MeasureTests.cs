/*
 * Pins down the figures that a stage is judged by, with real searches over small stages. A stage
 * is parsed from a sketch or loaded by name, ExhaustiveSearch explores its Board, and the results
 * are compared, replayed or handed on to Decoration, Footprint and Verdict. The curve tests skip
 * the search and give Curve verdicts with sizes made up for the case. A search is bounded by a
 * step limit and a budget of positions, and several tests cut one or the other to see what it may
 * still claim.
 */
using GlimraTile.Bake;
using GlimraTile.Puzzle;
using GlimraTile.Solver;
using static GlimraTile.Puzzle.Laser.Block;

namespace GlimraTile.Tests.Stages;

/// <summary>The figures that the report gives a stage beside its par: size, layouts, decoration, free achievements, curve.</summary>
public class MeasureTests
{
    /// <summary>
    /// The positions that one search may explore. SplitAndTint gets four times as many, 200,000,
    /// since its tests measure the cut searches against a full census that must not overflow.
    /// </summary>
    private const int Budget = 50_000;

    /// <summary>Seven steps, with nearly all of its positions in the last layer before the solution.</summary>
    private const string SplitAndTint = """
        idea: Split the green and tint one branch only.

             a  b  c  d  e  f  g  h  i
         1   .  .  .           .  ┐  .
         2   .  .  .  @  .  .  .  .  .
         3  G>  .  ┐           .  ┤  .
         4     y^  . r+  .  .  . g^
        """;

    /// <summary>The half block is Wick's only way over the blue beam; the wall on a4 stands beside everything.</summary>
    private static readonly string[] Fence = ["  Bv . . ┘", " @ = . . .", " . .G> . .", " #    g^"];

    /// <summary>The mirror is put on c2 in two steps.</summary>
    private static readonly string[] Corner = [" . . . .", " .G> . .", " . @ . ┘", "    g^"];

    /// <summary>Only light can take the mirror along the lit causeway.</summary>
    private static readonly string[] Causeway = ["        Gv", "R> . . . .  g<", " ┘ @"];

    /// <summary>One push sets the mirror into the beam, where a carry takes two.</summary>
    private static readonly string[] Shove = [" @ . . .", " . . ┐ .", "G> . . .", "    g^"];

    [Fact]
    public void ACensusCountsTheSameWhicheverWayTheStageIsTurned()
    {
        // Turned or mirrored, the search meets the same moves in another order.
        var stage = StageEntry.Named("mossa/test").Load();
        var counts = StageRules.Symmetries(stage).Select(each =>
        {
            var census = ExhaustiveSearch.Run(new Board(each), stage.Par, Budget, census: true);
            return (Steps: census.Solution!.Count, census.Explored, Layouts: census.Layouts!.Count, census.SomeSolutionPushes);
        }).ToList();

        // Repeating the first count eight times checks both that there are eight forms of the
        // stage and that all of them agree.
        Assert.Equal(Enumerable.Repeat(counts[0], 8), counts);
        Assert.Equal(stage.Par, counts[0].Steps);
        Assert.True(counts[0].Explored > 100, $"{counts[0].Explored} positions");
    }

    /// <summary>Four blocks pack into 64 bits, seven into 128.</summary>
    [Theory]
    [InlineData("tidewell/3")]
    [InlineData("chain/5")]
    public void ACensusOnManyThreadsCountsWhatOneThreadCounts(string name)
    {
        var stage = StageEntry.Named(name).Load();
        // Threads is static and so shared with other searches. Its value is kept here and put back
        // before the first assertion, where a failure would otherwise leave it changed.
        int threads = ExhaustiveSearch.Threads;
        ExhaustiveSearch.Threads = 1;
        var alone = ExhaustiveSearch.Run(new Board(stage), stage.Par, 1_000_000, census: true);
        ExhaustiveSearch.Threads = Math.Max(threads, 4);
        var together = ExhaustiveSearch.Run(new Board(stage), stage.Par, 1_000_000, census: true);
        ExhaustiveSearch.Threads = threads;

        Assert.Equal((alone.RuledOut, alone.Explored, alone.SomeSolutionPushes), (together.RuledOut, together.Explored, together.SomeSolutionPushes));
        Assert.True(alone.Layouts!.SetEquals(together.Layouts!));
        Assert.Null(Replay.Of(stage with { Solution = together.Solution! }).Fault);

        // The footprints of a stage are drawn from these, so they must not depend on the threads either.
        static IEnumerable<string> Traced(ExhaustiveSearch.Result result) => result.Solutions!.Select(moves => string.Join("; ", moves));
        Assert.Equal(Traced(alone), Traced(together));
    }

    [Fact]
    public void ABudgetThatEndsInTheLastLayersStillProvesAndCountsWhatItCan()
    {
        var board = new Board(StageParser.Parse(nameof(SplitAndTint), SplitAndTint));
        // The measure for the other three, whose budgets are a half or a tenth of what this one
        // explored. As nearly all positions lie in the last layer before the solution, even a
        // tenth is enough to rule out six steps, though not to count layouts.
        var full = ExhaustiveSearch.Run(board, maxSteps: 7, Budget * 4, census: true);
        var squeezed = ExhaustiveSearch.Run(board, maxSteps: 7, (int)full.Explored / 2, census: true);
        var proof = ExhaustiveSearch.Run(board, maxSteps: 6, (int)full.Explored / 10);
        var shortOfCounting = ExhaustiveSearch.Run(board, maxSteps: 7, (int)full.Explored / 10, census: true);

        Assert.Equal((false, true), (full.Overflowed, squeezed.Overflowed));
        Assert.Equal((6, full.SomeSolutionPushes), (squeezed.RuledOut, squeezed.SomeSolutionPushes));
        Assert.True(full.Layouts!.SetEquals(squeezed.Layouts!));
        Assert.InRange(squeezed.Explored, 1, full.Explored - 1);
        Assert.Equal((null, 6, true), (proof.Solution, proof.RuledOut, proof.Overflowed));

        // Too tight to count, the census still proves as much as the proof.
        Assert.Equal((null, 6, null), (shortOfCounting.Solution, shortOfCounting.RuledOut, shortOfCounting.Layouts));
    }

    /// <summary>Whole, and squeezed so that the last layer overflows; told every layout, or all but one.</summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    public void ACensusToldTheLayoutsStopsAtTheFirstOtherOneOnly(int squeeze, bool allButOne)
    {
        var board = new Board(StageParser.Parse(nameof(SplitAndTint), SplitAndTint));
        var full = ExhaustiveSearch.Run(board, maxSteps: 7, Budget * 4, census: true);
        var expected = full.Layouts!.Skip(allButOne ? 1 : 0).ToHashSet();

        var told = ExhaustiveSearch.Run(board, maxSteps: 7, (int)full.Explored / squeeze, census: true, expected: expected);

        Assert.Equal(7, told.Solution!.Count);
        Assert.True(told.Layouts!.IsSubsetOf(full.Layouts!));
        // Told every layout, the census finds nothing new and returns the same set. With one held
        // back it must come upon that one, so the sets differ; as it may then stop short of the
        // full set, only a subset is asked for above.
        Assert.Equal(!allButOne, told.Layouts!.SetEquals(expected));
        Assert.Null(Replay.Of(StageParser.Parse(nameof(SplitAndTint), SplitAndTint) with { Solution = told.Solution }).Fault);
    }

    /// <summary>What the guided search may show before a decoration census: a shorter solution, or another layout.</summary>
    [Theory]
    [InlineData(7, false, false)]
    [InlineData(7, true, true)]
    [InlineData(8, false, true)]
    public void AGuidedSearchShowsOnlyASolutionBeyondTheLayoutsGiven(int steps, bool allButOne, bool beyond)
    {
        var stage = StageParser.Parse(nameof(SplitAndTint), SplitAndTint);
        var layouts = ExhaustiveSearch.Run(new Board(stage), maxSteps: 7, Budget * 4, census: true).Layouts!;

        // The census fills its set from many threads, so the layout left out is chosen by a key that every run shares.
        var given = layouts.OrderByDescending(layout => layout.GetHashCode()).Skip(allButOne ? 1 : 0).ToHashSet();
        // The shortest solution has 7 steps. Asked about 7 with every layout given, the search has
        // nothing to show; with one left out, that layout counts. Asked about 8, a 7-step solution
        // is shorter and counts even though its layout is given.
        bool found = new StageSearch(stage, Budget).HasSolutionBeyond(steps, given);

        Assert.Equal(beyond, found);
    }

    [Fact]
    public void ACensusThatRunsOutOfBudgetOrFallsShortCountsNoLayouts()
    {
        var stage = StageEntry.Named("mossa/test").Load();
        var board = new Board(stage);
        var full = ExhaustiveSearch.Run(board, stage.Par, Budget, census: true);
        // The stage's par is 5. Twenty positions run out before a solution turns up, with between
        // 1 and 3 steps ruled out; the next search has budget enough but may take only 4 steps,
        // and rules out all 4. In both, Layouts is null, not an empty set, which would read as a
        // finished count of none.
        var cut = ExhaustiveSearch.Run(board, stage.Par, budget: 20, census: true);
        var shorter = ExhaustiveSearch.Run(board, stage.Par - 1, Budget, census: true);

        Assert.Equal((null, null), (cut.Layouts, shorter.Layouts));
        Assert.InRange(cut.Explored, 1, full.Explored - 1);
        Assert.Null(cut.Solution);
        Assert.InRange(cut.RuledOut, 1, stage.Par - 2);
        Assert.Equal((null, stage.Par - 1), (shorter.Solution, shorter.RuledOut));
    }

    [Fact]
    public void OnlyAFixtureThatChangesNothingIsDecoration()
    {
        var stage = Sketch.Of(Fence);
        // The plain search finds the length first, so that the census can run at exactly par. The
        // sketch has no moves of its own, so the census's solution is then put into the stage.
        int par = ExhaustiveSearch.Run(new Board(stage), 20, Budget).Solution!.Count;
        var census = ExhaustiveSearch.Run(new Board(stage), par, Budget, census: true);
        stage = stage with { Solution = census.Solution! };

        var findings = Decoration.Of(stage, census.Layouts!, Budget).Select(each => (each.X, each.Z, each.Kind, each.Finding));

        // Cells are counted from 0: (1, 1) is the half block on b2, and (0, 3) the wall on a4.
        Assert.Equal([(1, 1, B_HALF, Decoration.Finding.Needed), (0, 3, B_WALL, Decoration.Finding.Decorative)], findings);
    }

    [Theory]
    [InlineData(nameof(Corner), "\"no push\" is free: no solution at par pushes")]
    [InlineData(nameof(Shove), "the solution pushes, against an achievement")]
    public void NoPushIsAnAchievementOnlyWhereAnotherWayAtParPushes(string name, string fault)
    {
        // Attribute arguments must be constants, which the sketches' arrays are not, so each case
        // passes its sketch's name.
        var stage = Sketch.Of(name == nameof(Corner) ? Corner : Shove);
        var solution = ExhaustiveSearch.Run(new Board(stage), 20, Budget).Solution!;
        stage = stage with { Solution = solution, Achievements = [new StageAchievement(Id.ACHIEVEMENT_TEXT.NO_KICK)] };

        // In the corner no shortest solution pushes, so the achievement comes for free; in the
        // other sketch the stored solution itself pushes and breaks it. Faults that do not mention
        // a push are left out, as a bare sketch may have those too.
        Assert.Equal([fault], Verdict.Of(StageEntry.Named("spare/01"), stage, Budget).Faults.Where(each => each.Contains("push")));
    }

    [Fact]
    public void ACensusTracesOneSolutionAtParForEachLayout()
    {
        var stage = StageParser.Parse(nameof(SplitAndTint), SplitAndTint);
        var census = ExhaustiveSearch.Run(new Board(stage), maxSteps: 7, Budget * 4, census: true);

        Assert.Equal(census.Layouts!.Count, census.Solutions!.Count);
        Assert.All(census.Solutions, solution => Assert.Equal((7, null), (solution.Count, Replay.Of(stage with { Solution = solution }).Fault)));
    }

    /// <summary>
    /// The corner, with a cube beside the mirror that nothing needs. Wick goes round by the left, so d1 is the only
    /// floor that no solution touches.
    /// </summary>
    [Fact]
    public void ABlockThatNoSolutionMovesAndFloorThatNoneUsesAreFaults()
    {
        var stage = Sketch.Of([" . . . .", " .G> . .", " . @ . ┘r+", "    g^"], "at c3 lift right", "at c1 put down as ┐");

        Assert.Equal(
            ["1 block on e3 never moved by any solution at par", "1 floor cell unused by any solution at par: d1"],
            Verdict.Of(StageEntry.Named("spare/01"), stage, Budget).Faults);
    }

    [Fact]
    public void AnIdeaLineIsHeldToWhatTheSolutionsAtParDo()
    {
        const string idea = "Light carries the mirror along its rail.";
        // One idea line is held against two stages, so only what light does in them can make the
        // difference: on the causeway it carries the mirror, while in the corner Wick does.
        var (ridden, ridingFaults) = Verdict.IdeaFaults(idea, FootprintOf(Sketch.Of(Causeway)));
        var (carried, carryingFaults) = Verdict.IdeaFaults(idea, FootprintOf(Sketch.Of(Corner)));

        Assert.Equal(("belt yes, light push yes", 0), (ridden, ridingFaults.Count));
        Assert.Equal("belt NO, light push NO", carried);
        Assert.Equal("the idea line names belt, but no solution at par traced shows that light carries a block two cells or more in one go", carryingFaults[0]);
    }

    /// <summary>Words that name Wick's own moves, or the light's, only as the stages use them.</summary>
    [Theory]
    [InlineData("Push it along until the light climbs to the corner mirror.", "push")]
    [InlineData("Set it in the blue, climb over it, and push it back.", "push climbing")]
    [InlineData("Lift the block that it rests on, and the blue lift takes it up.", "light push")]
    [InlineData("The splitter goes in, and light pushes it the rest of the way.", "light push")]
    [InlineData("A cube is a stepping stone in the red before it tints the green.", "climbing bridge tint")]
    [InlineData("A prism works backwards too: blue joins in from the side.", "merge backwards prism")]
    [InlineData("Split, then merge; a cube as a stop.", "stop merge split")]
    [InlineData("Wick cannot carry the prism over a beam.", "")]
    public void IdeaWordsAreReadAsTheStagesMeanThem(string idea, string words) =>
        Assert.Equal(words, string.Join(" ", IdeaWords.In(idea).Select(word => word.Word)));

    [Fact]
    public void TwoStagesOnOneMapAreFlaggedWhateverTheBlocks()
    {
        var corner = Sketch.Of(Corner);
        // The corner's map with the mirror on c1 instead of d3, taken in the fourth of its eight
        // turned and mirrored forms. A likeness of exactly 1 shows that neither the block's place
        // nor the turn counts.
        var turned = StageRules.Symmetries(Sketch.Of([" . . ┘ .", " .G> . .", " . @ . .", "    g^"])).ElementAt(3);

        Assert.Equal(1.0, IdeaList.Alike(corner, turned));
        Assert.InRange(IdeaList.Alike(corner, Sketch.Of(Fence)), 0, IdeaList.SameMap - 0.01);
    }

    [Fact]
    public void SizesMustGrowThroughACourseAndEaseAtTheNextPlanet()
    {
        var stage = Sketch.Of(Corner);
        Verdict Sized(string name, long size, bool known = true) =>
            new(StageEntry.Named(name), stage, 0, [], size, known);

        // A lower bound is held against nothing that it may exceed.
        Verdict[] verdicts =
        [
            Sized("rime/1", 10), Sized("rime/2", 20), Sized("rime/3", 15, known: false), Sized("rime/4", 30),
            Sized("rime/5", 25), Sized("rime/6", 40), Sized("cinder/1", 50), Sized("cinder/2", 10, known: false),
        ];

        // rime/3 and cinder/2 are lower bounds, so they may really be larger than the 20 and 50
        // before them and raise no fault. rime/5 is exact, and 25 after 30 is a fault. cinder/1
        // opens the next planet and should have fallen below rime/6's 40.
        Assert.Equal(
            ["rime/5 is smaller than rime/4: 25 positions after 30", "cinder/1 does not ease after rime/6: 50 positions after 40"],
            Curve.FaultsOf(verdicts));
    }

    [Fact]
    public void FirstMissionsAndMediansRiseFromPlanetToPlanetAndTheFinalCourseIsHardest()
    {
        var stage = Sketch.Of(Corner);
        IEnumerable<Verdict> Course(string name, params long[] sizes) => sizes.Select(
            (size, index) => new Verdict(StageEntry.Named($"{name}/{index + 1}"), stage, 0, [], size, SizeKnown: index < 5, LightPushes: 1));

        // Sirocco begins below Mossa and its middle is lower; Grand's last size is a bound above its middle.
        Verdict[] verdicts = [.. Course("mossa", 10, 20, 30, 40, 50, 60), .. Course("sirocco", 5, 6, 7, 9, 10, 11), .. Course("grand", 1, 2, 3, 5, 6, 7)];

        // The median of six sizes is the mean of the third and fourth: 35 for mossa, 8 for
        // sirocco, 4 for grand. Each sixth size is only a lower bound, but it is already the
        // largest of its course, so its true value cannot move the median.
        Assert.Equal(
            [
                "sirocco/1 is no larger than mossa/1, the first mission before it: 5 positions after 10",
                "sirocco's median size is smaller than mossa's: 8 after 35",
                "grand's median size is not above mossa's: 4 against 35",
                "grand's median size is not above sirocco's: 4 against 8",
            ],
            Curve.FaultsOf(verdicts));
    }

    [Fact]
    public void AVerdictIsKeptUnderTheStagesWholeContent()
    {
        var folder = Directory.CreateTempSubdirectory();
        var cache = new VerdictCache(folder.FullName);
        var entry = StageEntry.Named("spare/01");
        var stage = Sketch.Of(Corner, "at c3 lift right", "at c1 put down as ┐");
        var moved = Sketch.Of([" . . . .", " .G> . .", " . @ . ┘", "      g^"], "at c3 lift right", "at d1 put down as ┐");

        var (first, firstCached) = cache.Judge(entry, stage, Budget);
        var (again, againCached) = cache.Judge(entry, Sketch.Of(Corner, "at c3 lift right", "at c1 put down as ┐"), Budget);
        var (other, otherCached) = cache.Judge(entry, moved, Budget);

        // The second call passes a newly parsed stage, so its hit rests on equal content and not
        // on the same object. The third has the same entry and budget but another map and last
        // move, and must be judged afresh.
        Assert.Equal((false, true, false), (firstCached, againCached, otherCached));
        Assert.Equal(first.ToString(), again.ToString());
        // From d3 to c2 is one column and one row, so 2, however far Wick walks to get there. In
        // the other stage the mirror goes from d3 to d2, which is 1.
        Assert.Equal(2, first.Travel);
        Assert.Equal((stage.Par - 1, 1), (again.RuledOut, again.Layouts));
        Assert.Equal(1, other.Travel);
        folder.Delete(recursive: true);
    }

    [Fact]
    public void TravelCountsCellsCarriedAndPushedByWick()
    {
        // Lifted from d3 and put on c2, the mirror travels 2 cells; the push adds 1.
        var stage = Sketch.Of(Corner, "at c3 lift right", "at d2 put left as ┐", "at b3 push up");

        Assert.Equal(2 + 1, Verdict.TravelOf(stage));
    }

    /// <summary>
    /// Adds the one solution that the search returns, not all those at par, so the footprint shows
    /// a single way through. The stage must be solvable within 20 steps.
    /// </summary>
    private static Footprint FootprintOf(StageSource stage)
    {
        var footprint = new Footprint(stage);
        footprint.Add(ExhaustiveSearch.Run(new Board(stage), 20, Budget).Solution!);
        return footprint;
    }
}
