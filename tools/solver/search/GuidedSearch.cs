using System.Numerics;
using System.Runtime.InteropServices;
using GlimraTile.Bake;

namespace GlimraTile.Solver;

/// <summary>
/// Reaches depths that <see cref="ExhaustiveSearch"/> cannot, by keeping after each step only the positions that look
/// nearest to a clearing layout. It finds solutions and shortcuts, and proves nothing.
/// </summary>
public sealed class GuidedSearch(Board board, LayoutDistance distance, Ban ban = Ban.None)
{
    private readonly List<(Position Position, int Parent)> candidates_ = [];
    private readonly List<(long Rank, int Index, int Look)> ranking_ = [];
    private readonly HashSet<Position> seen_ = [];
    private readonly Dictionary<int, int> lookalikes_ = [];

    /// <summary>A solution of at most so many steps, or null. The width is the number of positions kept a step.</summary>
    public IReadOnlyList<StageMove>? Run(int maxSteps, int width) => Find(maxSteps, width)?.Moves;

    /// <summary>
    /// As <see cref="Run"/>, with the position that the solution ends in. Solutions that the filter, given the steps
    /// and where they end, does not want are passed over.
    /// </summary>
    public (IReadOnlyList<StageMove> Moves, Position Last)? Find(int maxSteps, int width, Func<int, Position, bool>? wanted = null)
    {
        var tree = new SearchTree(board, ban);
        int node = 0;
        for (int steps = 1; steps <= maxSteps && node < tree.Count; steps++)
        {
            candidates_.Clear();
            ranking_.Clear();
            seen_.Clear();
            for (; node < tree.Count; node++)
            {
                foreach (ref readonly var outcome in CollectionsMarshal.AsSpan(tree.Expand(node)))
                {
                    if (outcome.Cleared && (wanted == null || wanted(steps, outcome.Position)))
                        return (tree.MovesTo(node, outcome.Position), outcome.Position);
                    if (outcome.Cleared)
                        continue;
                    if (steps < maxSteps && !tree.Contains(outcome.Position) && seen_.Add(outcome.Position))
                        Consider(outcome, node);
                }
            }

            KeepBest(tree, width);
        }

        return null;
    }

    private void Consider(in Outcome outcome, int parent)
    {
        // A block in hand is half a carry done.
        int carried = outcome.Position.Carried(board.PieceCount);
        int left = distance.From(outcome.Position) + (carried < 0 ? 1 : 0);
        var lit = outcome.Lit.Bits;
        int look = Position.Mix([lit[0], lit[1], lit[2], lit[3], outcome.Position.Wick, (ulong)left, (ulong)carried]);
        ranking_.Add((((long)left << 32) + outcome.Position.GetHashCode(), candidates_.Count, look));
        candidates_.Add((outcome.Position, parent));
    }

    /// <summary>
    /// Most candidates differ only in where a block is parked. Each doubling of such lookalikes counts as a step more,
    /// which leaves room for the detours that a good stage asks for.
    /// </summary>
    private void KeepBest(SearchTree tree, int width)
    {
        lookalikes_.Clear();
        var ranking = CollectionsMarshal.AsSpan(ranking_);
        foreach (ref var entry in ranking)
        {
            int alike = ++CollectionsMarshal.GetValueRefOrAddDefault(lookalikes_, entry.Look, out _);
            entry.Rank += (long)BitOperations.Log2((uint)alike) << 32;
        }

        if (ranking.Length > width)
            ranking.Sort();
        foreach (var entry in ranking[..Math.Min(width, ranking.Length)])
            tree.TryAdd(candidates_[entry.Index].Position, candidates_[entry.Index].Parent);
    }
}
