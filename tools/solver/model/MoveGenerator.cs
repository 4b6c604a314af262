using System.Numerics;
using GlimraTile.Bake;
using GlimraTile.Puzzle;

namespace GlimraTile.Solver;

/// <summary>Lists every push, lift and put that Wick can walk to and survive, waiting for the light after each.</summary>
public sealed class MoveGenerator(Board board, Ban ban = Ban.None)
{
    /// <summary>Blocks that light still shoves about after this many cells are taken never to settle.</summary>
    private const int MaxSlide = 48;

    private readonly Optics optics_ = new(board);
    private readonly List<Outcome> outcomes_ = [];
    private MoveVerb verb_;
    private int target_;

    /// <summary>A position with empty hands as a move would leave it: blocks in order, Wick by his stretch of floor.</summary>
    public Position Normalized(Position position)
    {
        position.Sort(board.PieceCount);
        var walkable = Walkable(position, optics_.Trace(position), board.Open - board.Occupied(position));
        if (!walkable.Has(position.Wick))
        {
            // The game's light would catch him before his first step.
            int x = position.Wick % board.Stride, z = position.Wick / board.Stride;
            throw new BakeException($"Wick starts in a beam, at {StageNotation.CellName(x, z)}");
        }

        return position with { Wick = (byte)board.Flood(position.Wick, walkable).First, Holding = false };
    }

    /// <summary>The list is reused by the next call.</summary>
    public List<Outcome> Expand(in Position position)
    {
        outcomes_.Clear();
        var light = optics_.Trace(position);
        var vacant = board.Open - board.Occupied(position);
        var stands = position.Holding
            ? CellSet.Of(position.Wick)
            : board.Flood(position.Wick, Walkable(position, light, vacant)) & vacant;

        int carried = position.Carried(board.PieceCount);
        if (carried >= 0)
        {
            foreach (int target in stands.Grown(board.Stride) & vacant)
                Try(MoveVerb.Put, position, light, carried, position.Pieces[carried].At(target), stands & Around(target));
        }
        else
        {
            for (int index = 0; index < board.PieceCount; index++)
                PushAndLift(position, light, index, stands, vacant);
        }

        return outcomes_;
    }

    private void PushAndLift(in Position position, in Light light, int index, CellSet stands, CellSet vacant)
    {
        var piece = position.Pieces[index];
        for (int direction = 0; direction < StageGrid.DirectionCount; direction++)
        {
            int stand = board.Next(piece.Cell, StageGrid.Opposite(direction));
            int beyond = board.Next(piece.Cell, direction);
            if (stands.Has(stand) && vacant.Has(beyond))
                Try(MoveVerb.Push, position, light, index, piece.At(beyond), CellSet.Of(stand));
        }

        Try(MoveVerb.Lift, position, light, index, piece.Turned(Piece.AnyFacing).At(Board.Nowhere), stands & Around(piece.Cell));
    }

    private void Try(MoveVerb verb, in Position position, in Light light, int index, Piece moved, CellSet stands)
    {
        if (stands.IsEmpty)
            return;

        int from = position.Pieces[index].Cell;
        verb_ = verb;
        target_ = verb == MoveVerb.Put ? moved.Cell : from;
        var next = position.With(index, moved);
        Settle(next, light.Lit.Has(from) || light.Lit.Has(moved.Cell) ? optics_.Trace(next) : light, stands, 0);
    }

    private void Settle(in Position position, in Light light, CellSet stands, int slid, int actedFrom = Board.Nowhere)
    {
        if (light.Undecided >= 0)
        {
            for (int facing = 0; facing < StageGrid.DirectionCount; facing++)
            {
                var decided = position.With(light.Undecided, position.Pieces[light.Undecided].Turned(facing));
                Settle(decided, optics_.Trace(decided), stands, slid, actedFrom);
            }

            return;
        }

        stands -= light.Lit - board.Steps;
        if (light.Forces == 0 || !Shove(position, light, Board.Nowhere, out _))
        {
            AddEachRegion(position, light, stands, actedFrom);
        }
        else if (ban != Ban.PushesByLight && slid < MaxSlide)
        {
            foreach (int wick in stands)
                Slide(position, light, wick, slid + 1, actedFrom == Board.Nowhere ? wick : actedFrom);
        }
    }

    private void Slide(in Position position, in Light light, int wick, int slid, int actedFrom)
    {
        if (Shove(position, light, wick, out var shoved))
        {
            Settle(shoved, optics_.Trace(shoved), CellSet.Of(wick), slid, actedFrom);
        }
        else if (wick == actedFrom)
        {
            // Only Wick is in the way: he may act from here, or step aside and let the block go.
            Add(position with { Wick = (byte)wick, Holding = true }, light, actedFrom);
            var occupied = board.Occupied(position);
            Settle(position, light, (Around(wick) & Walkable(position, light, board.Open - occupied)) - occupied, slid, actedFrom);
        }
    }

    /// <summary>
    /// Moves every block that light can push by one cell; false if there is none. As in the game, blocks go in the order
    /// of their cells, row by row, so that of two pushed towards one cell the first takes it; a block pushed two ways
    /// goes the first way that is free.
    /// </summary>
    private bool Shove(in Position position, in Light light, int wick, out Position shoved)
    {
        const int allWays = (1 << StageGrid.DirectionCount) - 1;
        shoved = position;
        var vacant = board.Open - board.Occupied(position) - CellSet.Of(wick);
        Span<int> pushed = stackalloc int[board.PieceCount];
        int count = 0;
        for (int index = 0; index < board.PieceCount; index++)
        {
            if ((light.Forces >> (index * StageGrid.DirectionCount) & allWays) == 0)
                continue;

            int at = count++;
            for (; at > 0 && position.Pieces[pushed[at - 1]].Cell > position.Pieces[index].Cell; at--)
                pushed[at] = pushed[at - 1];
            pushed[at] = index;
        }

        bool moved = false;
        foreach (int index in pushed[..count])
        {
            for (int ways = (int)(light.Forces >> (index * StageGrid.DirectionCount)) & allWays; ways != 0; ways &= ways - 1)
            {
                int beyond = board.Next(position.Pieces[index].Cell, BitOperations.TrailingZeroCount(ways));
                if (!vacant.Has(beyond))
                    continue;

                shoved.Pieces[index] = position.Pieces[index].At(beyond);
                vacant -= CellSet.Of(beyond);
                moved = true;
                break;
            }
        }

        return moved;
    }

    /// <summary>The side that Wick acts from matters when the move's new light or block cuts the floor in two.</summary>
    private void AddEachRegion(in Position position, in Light light, CellSet stands, int actedFrom)
    {
        var walkable = Walkable(position, light, board.Open - board.Occupied(position));
        while (!stands.IsEmpty)
        {
            int stand = stands.First;
            var region = board.Flood(stand, walkable);
            Add(position with { Wick = (byte)region.First, Holding = false }, light, actedFrom == Board.Nowhere ? stand : actedFrom);
            stands -= region;
        }
    }

    private void Add(Position position, in Light light, int stand)
    {
        position.Sort(board.PieceCount);
        outcomes_.Add(new Outcome(position, light.Lit, light.Cleared, verb_, stand, target_));
    }

    /// <summary>Dark floor; with empty hands also the top of every block but emitters and receivers.</summary>
    private CellSet Walkable(in Position position, in Light light, CellSet vacant) =>
        ban == Ban.Climbing || position.Carried(board.PieceCount) >= 0
            ? vacant - light.Lit
            : (board.Open | board.Steps) - (vacant & light.Lit);

    private CellSet Around(int cell) => CellSet.Of(cell).Grown(board.Stride) - CellSet.Of(cell);
}
