using GlimraTile.Bake;

namespace GlimraTile.Solver;

/// <summary>Tries every sequence of moves, shortest first. What it finds is the shortest there is.</summary>
public static class ExhaustiveSearch
{
    /// <param name="RuledOut">No solution has this many steps or fewer.</param>
    public sealed record Result(IReadOnlyList<StageMove>? Solution, int RuledOut);

    /// <summary>Searches up to a number of steps, keeping about as many positions as the budget allows.</summary>
    public static Result Run(Board board, int maxSteps, int budget)
    {
        var tree = new SearchTree(board, Ban.None);
        int node = 0;
        for (int steps = 1; steps <= maxSteps; steps++)
        {
            // A layer that the budget cuts short still shows whether it holds a solution, but is the last.
            bool complete = true;
            for (int layerEnd = tree.Count; node < layerEnd; node++)
            {
                foreach (var outcome in tree.Expand(node))
                {
                    if (outcome.Cleared)
                        return new Result(tree.MovesTo(node, outcome.Position), steps - 1);

                    complete &= tree.Count < budget;
                    if (complete && steps < maxSteps)
                        tree.TryAdd(outcome.Position, node);
                }
            }

            if (!complete)
                return new Result(null, steps);
        }

        return new Result(null, maxSteps);
    }
}
