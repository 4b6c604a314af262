using GlimraTile.Bake;
using GlimraTile.Puzzle;

namespace GlimraTile.Solver;

/// <summary>The positions that a search has kept, each once, numbered in the order found, with the way back to the start.</summary>
public sealed class SearchTree
{
    private readonly Board board_;
    private readonly MoveGenerator moves_;
    private readonly OrderedDictionary<Position, int> parents_ = [];

    public SearchTree(Board board, Ban ban)
    {
        board_ = board;
        moves_ = new MoveGenerator(board, ban);
        Start = moves_.Normalized(board.Start);
        parents_.Add(Start, -1);
    }

    /// <summary>The board's start as the moves give positions, so that coming back to it is no new position.</summary>
    public Position Start { get; }

    public int Count => parents_.Count;

    public bool Contains(in Position position) => parents_.ContainsKey(position);

    public bool TryAdd(in Position position, int parent) => parents_.TryAdd(position, parent);

    public List<Outcome> Expand(int node) => moves_.Expand(parents_.GetAt(node).Key);

    /// <summary>The moves that lead to a node and then to the position given.</summary>
    public IReadOnlyList<StageMove> MovesTo(int node, in Position last)
    {
        List<Position> path = [last];
        for (; node > 0; node = parents_.GetAt(node).Value)
            path.Insert(0, parents_.GetAt(node).Key);
        return MovesAlong(path.ToArray());
    }

    /// <summary>The moves that lead from the start through each position of a path in turn.</summary>
    public IReadOnlyList<StageMove> MovesAlong(ReadOnlySpan<Position> path) =>
        Retrace(Start, path) ?? throw new InvalidOperationException("The search lost its way back.");

    /// <summary>Plays a path again with every facing chosen at its put, backing up when a choice proves wrong later.</summary>
    private List<StageMove>? Retrace(Position position, ReadOnlySpan<Position> path)
    {
        if (path.IsEmpty)
            return [];

        int carried = position.Carried(board_.PieceCount);
        bool turns = carried >= 0 && !position.Pieces[carried].IsCube;
        for (int facing = 0; facing < (turns ? StageGrid.DirectionCount : 1); facing++)
        {
            var turned = turns ? position.With(carried, position.Pieces[carried].Turned(facing)) : position;
            foreach (var outcome in moves_.Expand(turned).ToArray())
            {
                if (Covers(path[0], outcome.Position) && Retrace(outcome.Position, path[1..]) is { } rest)
                    return [ToMove(outcome, turns ? MapData.Code(position.Pieces[carried].Kind, facing) : null), .. rest];
            }
        }

        return null;
    }

    private bool Covers(Position open, Position chosen)
    {
        var pieces = open.Pieces[..board_.PieceCount].ToArray();
        return (open.Wick, open.Holding) == (chosen.Wick, chosen.Holding) && chosen.Pieces[..board_.PieceCount].ToArray()
            .All(piece => pieces.Any(other => other.Cell == piece.Cell && other.CanPassFor(piece)));
    }

    private StageMove ToMove(Outcome outcome, int? block)
    {
        int direction = Enumerable.Range(0, StageGrid.DirectionCount).First(way => board_.Next(outcome.Stand, way) == outcome.Target);
        return new StageMove(outcome.Verb, outcome.Stand % board_.Stride, outcome.Stand / board_.Stride, direction, block);
    }
}
