using GlimraTile.Bake;
using GlimraTile.Puzzle;
using static GlimraTile.Puzzle.Laser.Block;

namespace GlimraTile.Solver;

/// <summary>The questions that an author asks about one stage, each answered within a budget.</summary>
/// <param name="budget">The positions that one search may keep; the other limits follow from it.</param>
public sealed class StageSearch(StageSource stage, int budget)
{
    public const int DefaultBudget = 50_000_000;

    /// <summary>The searches that only look for a way, and prove nothing, need not be as wide as a proof.</summary>
    private const int LookingBudget = 2_000_000;

    private const int PositionsPerGuidedWidth = 500;
    private const long LayoutStepsPerPosition = 50;
    private const int NearestLayouts = 400;

    /// <summary>An idea is needed if doing without it costs more than this many steps over par, or cannot be done.</summary>
    public const int Detour = 6;

    private readonly Board board_ = new(stage);
    private LayoutDistance? distance_;

    private long LayoutBudget => Math.Min(budget, LookingBudget) * LayoutStepsPerPosition;

    /// <summary>The shortest solution found of at most so many steps, and up to how many steps there is surely none.</summary>
    public ExhaustiveSearch.Result Shortest(int maxSteps)
    {
        var result = ExhaustiveSearch.Run(board_, maxSteps, budget);
        bool settled = result.Solution != null || result.RuledOut == maxSteps;
        return settled ? result : result with { Solution = Guided(maxSteps, Ban.None) };
    }

    /// <summary>
    /// As <see cref="Shortest"/>, but a solution that the exhaustive search finds comes with every layout that clears
    /// at its length, and the stage's size.
    /// </summary>
    public ExhaustiveSearch.Result Census(int maxSteps)
    {
        // A census that ran out a layer short of counting has still proven that none is shorter.
        var result = ExhaustiveSearch.Run(board_, maxSteps, budget, census: true);
        if (result.Solution != null || result.RuledOut >= maxSteps - 1)
            return result;

        // A shortcut that only the guided search finds still says that par is wrong, and makes the size unknown.
        var guided = Guided(maxSteps - 1, Ban.None);
        return guided == null ? result : result with { Solution = guided };
    }

    /// <summary>The length of the shortest solution found without what the ban forbids, up to par and a detour more.</summary>
    public int? ClearsWithout(Ban ban)
    {
        int longest = stage.Par + Detour;
        var result = ExhaustiveSearch.Run(board_, longest, Math.Min(budget, LookingBudget), ban);
        if (result.Solution != null)
            return result.Solution.Count;
        return result.RuledOut == longest ? null : Guided(longest, ban)?.Count;
    }

    /// <summary>
    /// A solution that the guided search finds which is shorter than the steps given, or ends in none of the layouts:
    /// proof enough that they are not all that clear at that length.
    /// </summary>
    public bool HasSolutionBeyond(int steps, IReadOnlySet<Position> layouts)
    {
        distance_ ??= LayoutDistance.ToNearest(board_, new LayoutFinder(board_).Find(LayoutBudget), NearestLayouts);
        return new GuidedSearch(board_, distance_).Find(
            steps, Math.Min(budget, LookingBudget) / PositionsPerGuidedWidth,
            (length, last) => length < steps || !layouts.Contains(last with { Wick = 0, Holding = false })) != null;
    }

    public bool Needs(Idea idea) => idea switch
    {
        Idea.Mirrors => NoLayoutWith(kind => kind == B_MIR ? B_YUKA : kind),
        Idea.Cubes => NoLayoutWith(kind => kind is >= B_COLR and <= B_COLB ? B_YUKA : kind),
        Idea.Splitters => NoLayoutWith(kind => kind == B_T ? B_MIR : kind),
        Idea.Prisms => NeedsPrisms(),
        Idea.Climbing => ClearsWithout(Ban.Climbing) == null,
        Idea.PushesByLight => ClearsWithout(Ban.PushesByLight) == null,
        _ => stage.Kinds.Contains(B_INW),
    };

    private IReadOnlyList<StageMove>? Guided(int maxSteps, Ban ban)
    {
        distance_ ??= LayoutDistance.ToNearest(board_, new LayoutFinder(board_).Find(LayoutBudget), NearestLayouts);
        return new GuidedSearch(board_, distance_, ban).Run(maxSteps, Math.Min(budget, LookingBudget) / PositionsPerGuidedWidth);
    }

    private bool NoLayoutWith(Func<Laser.Block, Laser.Block> swap)
    {
        var swapped = Swapped(swap);
        return swapped != null && NoLayout(swapped);
    }

    /// <summary>
    /// A prism can be needed only on the way: set into a live beam of its own colour, where a mirror could not go,
    /// and a plain corner by the end. So when a layout still clears with every prism a mirror, a search on that stage
    /// asks whether any such layout can be reached within the detour.
    /// </summary>
    private bool NeedsPrisms()
    {
        var swapped = Swapped(kind => kind is >= B_PRZR and <= B_PRZB ? B_MIR : kind);
        if (swapped == null)
            return false;
        return NoLayout(swapped) || new StageSearch(swapped, budget).ClearsWithout(Ban.None) == null;
    }

    /// <summary>The stage with each block's kind swapped, or null when no block changes.</summary>
    private StageSource? Swapped(Func<Laser.Block, Laser.Block> swap)
    {
        byte[] codes = [.. stage.Codes.Select(code => MapData.Code(swap(MapData.KindOf(code)), MapData.DirectionOf(code)))];
        return codes.SequenceEqual(stage.Codes) ? null : stage with { Codes = codes };
    }

    private bool NoLayout(StageSource swapped)
    {
        var finder = new LayoutFinder(new Board(swapped));
        return finder.Find(LayoutBudget).Count == 0 && finder.Complete;
    }
}
