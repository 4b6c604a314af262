using GlimraTile.Bake;

namespace GlimraTile.Solver;

/// <summary>Tries every sequence of moves, shortest first. What it finds is the shortest there is.</summary>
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
    public sealed record Result(
        IReadOnlyList<StageMove>? Solution, int RuledOut, long Explored = 0, IReadOnlySet<Position>? Layouts = null,
        bool SomeSolutionPushes = false);

    /// <summary>
    /// Searches up to a number of steps, keeping about as many positions as the budget allows. A census goes on
    /// through the whole layer of the first solution, to list every layout that clears at that length.
    /// </summary>
    public static Result Run(Board board, int maxSteps, int budget, Ban ban = Ban.None, bool census = false)
    {
        var tree = new SearchTree(board, ban);

        // Whether a shortest way to each node has a push in it. Every step of a shortest solution is on a shortest way
        // to where it stands, or there would be a shorter solution.
        List<bool> pushed = [false];
        HashSet<Position> layouts = [];
        (int Node, Position Last)? solution = null;
        bool somePushes = false;
        int node = 0;
        for (int steps = 1; steps <= maxSteps; steps++)
        {
            // A layer that the budget cuts short still shows whether it holds a solution, but is the last.
            bool complete = true;
            int layerEnd = tree.Count;
            for (; node < layerEnd; node++)
            {
                foreach (var outcome in tree.Expand(node))
                {
                    bool pushes = pushed[node] || outcome.Verb == MoveVerb.Push;
                    if (outcome.Cleared)
                    {
                        solution ??= (node, outcome.Position);
                        if (!census)
                            return new Result(tree.MovesTo(node, outcome.Position), steps - 1, layerEnd);

                        layouts.Add(outcome.Position with { Wick = 0, Holding = false });
                        somePushes |= pushes;
                        continue;
                    }

                    complete &= tree.Count < budget;
                    if (!complete || steps == maxSteps || solution != null)
                        continue;
                    if (tree.TryAdd(outcome.Position, node))
                        pushed.Add(pushes);
                    else if (census && pushes && tree.IndexOf(outcome.Position) is var index && index >= layerEnd)
                        pushed[index] = true;
                }
            }

            if (solution is var (last, position))
                return new Result(tree.MovesTo(last, position), steps - 1, layerEnd, layouts, somePushes);
            if (!complete)
                return new Result(null, steps, tree.Count);
        }

        return new Result(null, maxSteps, tree.Count);
    }
}
