using GlimraTile.Bake;

namespace GlimraTile.Solver;

/// <summary>
/// Tries every sequence of moves, shortest first, a layer of positions at a time, on all cores. What it finds is the
/// shortest there is.
/// </summary>
public static class ExhaustiveSearch
{
    /// <param name="RuledOut">No solution has this many steps or fewer.</param>
    /// <param name="Explored">
    /// With a solution, the distinct positions fewer steps from the start than it: the stage's size, which no order of
    /// search changes. Without one, the positions seen before the budget ran out, a lower bound of that size.
    /// </param>
    /// <param name="Layouts">
    /// From a census: every layout of the blocks, Wick left out, that clears the stage at the solution's length.
    /// </param>
    /// <param name="SomeSolutionPushes">From a census: whether Wick pushes in any solution of that length.</param>
    /// <param name="Solutions">
    /// From a census that was told no layouts: a solution for each layout, as far as <see cref="MaxTraced"/> of them.
    /// </param>
    /// <param name="Overflowed">
    /// The budget ran out in the last layer that has to be expanded, whose other positions were then expanded as they
    /// came, without being stored: nothing is missed, but the size is only a lower bound.
    /// </param>
    public sealed record Result(
        IReadOnlyList<StageMove>? Solution, int RuledOut, long Explored = 0, IReadOnlySet<Position>? Layouts = null,
        bool SomeSolutionPushes = false, bool Overflowed = false, IReadOnlyList<IReadOnlyList<StageMove>>? Solutions = null);

    /// <summary>The most layouts whose solutions a census traces back; more say that blocks park anywhere.</summary>
    public const int MaxTraced = 400;

    /// <summary>Threads that one search uses; the report judges two stages at a time.</summary>
    public static int Threads { get; set; } = Math.Min(12, Environment.ProcessorCount);

    /// <summary>
    /// Searches up to a number of steps, keeping as many positions as the budget allows. A census that finds no shorter
    /// solution goes on through the whole last layer, to list every layout that clears at that length. One that runs
    /// out of room a layer too early to count still proves what a search one step shorter would, as that search, and
    /// rules out solutions up to one step less than asked, with no layouts.
    /// </summary>
    /// <param name="expected">
    /// For a census that only asks whether the layouts that clear at its length are these: it stops at the first
    /// solution that is shorter or ends in another layout, which then shows in the result's layouts or length.
    /// </param>
    public static Result Run(
        Board board, int maxSteps, int budget, Ban ban = Ban.None, bool census = false, IReadOnlySet<Position>? expected = null)
    {
        var tree = new SearchTree(board, ban);
        bool tracing = census && expected == null;
        var store = new PositionStore(tree.Start, board.PieceCount, budget) { LeastParents = tracing };
        store.Add(store.Pack(tree.Start), -1, mark: false);

        // The mark says whether a shortest way to a position has a push in it. Every step of a shortest solution is on
        // a shortest way to where it stands, or there would be a shorter solution.
        var found = new Found(expected, store.KeyAt);
        var ahead = new Found(expected, store.KeyAt);
        OverflowTable? overflow = null;
        var options = new ParallelOptions { MaxDegreeOfParallelism = Threads };
        int layerStart = 0, depth = maxSteps;
        for (int steps = 1; steps <= depth; steps++)
        {
            int layerEnd = store.Count;
            bool keep = steps < depth, counting = census && steps == maxSteps;
            bool complete = true;
            if (!found.Any || (counting && !found.Stray))
            {
                Parallel.For(layerStart, layerEnd, options, () => (new MoveGenerator(board, ban), new MoveGenerator(board, ban)), (node, loop, moves) =>
                {
                    var position = store[node];
                    bool pushedBefore = store.IsMarked(node);
                    foreach (var outcome in moves.Item1.Expand(position))
                    {
                        bool pushes = pushedBefore || outcome.Verb == MoveVerb.Push;
                        if (outcome.Cleared)
                        {
                            if (found.Add(node, null, outcome.Position, pushes) || !counting)
                                loop.Stop();
                            continue;
                        }

                        if (!keep || found.Any)
                            continue;

                        var key = store.Pack(outcome.Position);
                        if (store.Add(key, node, pushes, markFrom: layerEnd) != PositionStore.NoRoom)
                            continue;

                        // With room for no more, the last layer to expand is expanded as it comes; a census that
                        // cannot count goes on as a proof of one step less.
                        if (steps < maxSteps - (census ? 2 : 1))
                        {
                            complete = false;
                            continue;
                        }

                        if (steps < maxSteps - 1)
                            depth = maxSteps - 1;

                        if (overflow == null)
                            Interlocked.CompareExchange(ref overflow, new OverflowTable(), null);
                        if (!overflow.Claim(key, pushes))
                            continue;
                        foreach (var next in moves.Item2.Expand(outcome.Position))
                        {
                            if (next.Cleared && ahead.Add(node, outcome.Position, next.Position, pushes || next.Verb == MoveVerb.Push))
                                loop.Stop();
                        }
                    }

                    return moves;
                }, _ => { });
            }

            if (found.Any)
                return Solved(found, steps - 1, layerEnd, counting);

            // A layout beyond those expected, met a step early in the overflow, answers the question as well.
            if (ahead.Stray)
                return Solved(ahead, steps - 1, layerEnd, counting: true);

            if (!complete)
                return new Result(null, steps, store.Count);
            (found, ahead) = (ahead, found);
            layerStart = layerEnd;
        }

        return new Result(null, depth, store.Count, Overflowed: overflow != null);

        Result Solved(Found solutions, int ruledOut, int explored, bool counting)
        {
            var layouts = counting ? solutions.Layouts : null;
            var traced = counting && tracing
                ? solutions.Ends.Take(MaxTraced).Select(MovesTo).ToList()
                : null;
            return new Result(
                MovesTo(solutions.First), ruledOut, explored, layouts, solutions.SomePushes, overflow != null, traced);
        }

        IReadOnlyList<StageMove> MovesTo((int Node, Position? Middle, Position Last) end)
        {
            List<Position> path = end.Middle is { } step ? [step, end.Last] : [end.Last];
            for (int node = end.Node; node > 0; node = store.ParentOf(node))
                path.Insert(0, store[node]);
            return tree.MovesAlong(path.ToArray());
        }
    }

    /// <summary>The solutions that a layer holds, shared by the threads that search it.</summary>
    /// <param name="keyOf">The stored key of a node, which orders the ways to each layout alike in every run.</param>
    private sealed class Found(IReadOnlySet<Position>? expected, Func<int, UInt128> keyOf)
    {
        private readonly Dictionary<Position, (int Node, Position? Middle, Position Last)> layouts_ = [];

        public volatile bool Any;

        /// <summary>A layout has been met that is not among those expected.</summary>
        public volatile bool Stray;

        /// <summary>The node that the solution goes through, a step on when it was never stored, and where it ends.</summary>
        public (int Node, Position? Middle, Position Last) First { get; private set; } = (int.MaxValue, null, default);

        public bool SomePushes { get; private set; }

        public IReadOnlySet<Position> Layouts => layouts_.Keys.ToHashSet();

        /// <summary>For each layout, the solution that ends in it from the node with the least key, in that order.</summary>
        public IEnumerable<(int Node, Position? Middle, Position Last)> Ends =>
            layouts_.Values.OrderBy(end => Rank(end.Node, end.Last));

        /// <summary>Adds a solution; true if its layout is not among those expected.</summary>
        public bool Add(int node, Position? middle, Position last, bool pushes)
        {
            var layout = last with { Wick = 0, Holding = false };
            lock (layouts_)
            {
                // The solution from the lowest node, which on one thread is the same in every run.
                if (node < First.Node)
                    First = (node, middle, last);
                if (!layouts_.TryGetValue(layout, out var end) || Rank(node, last).CompareTo(Rank(end.Node, end.Last)) < 0)
                    layouts_[layout] = (node, middle, last);
                SomePushes |= pushes;
                Any = true;
                Stray |= expected != null && !expected.Contains(layout);
                return Stray;
            }
        }

        private (UInt128 Node, int Last) Rank(int node, Position last) => (keyOf(node), last.GetHashCode());
    }
}
