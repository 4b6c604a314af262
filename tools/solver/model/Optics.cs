using System.Numerics;
using GlimraTile.Puzzle;

namespace GlimraTile.Solver;

/// <summary>
/// Traces beams to where they settle. It gives what <see cref="Laser"/> comes to, a thousand times sooner, and knows
/// nothing of the pulses on the way there; so a solution counts only once <see cref="Replay"/> has played it.
/// </summary>
public sealed class Optics(Board board)
{
    private const int GroupBits = Laser.SFT_R;

    private readonly ushort[] entering_ = new ushort[Board.MaxCells + 1];

    /// <summary>For each cell, one more than the index of the block on it.</summary>
    private readonly byte[] owners_ = new byte[Board.MaxCells + 1];
    private Position position_;
    private Light light_;

    /// <summary>The light word that reached a cell in the last trace.</summary>
    public int Entering(int cell) => entering_[cell];

    public Light Trace(in Position position)
    {
        Array.Clear(entering_);
        position_ = position;
        light_ = new Light { Undecided = -1, Cleared = true };
        for (int i = 0; i < board.PieceCount; i++)
            owners_[position.Pieces[i].Cell] = (byte)(i + 1);

        foreach (int emitter in board.Emitters)
            Shine(emitter, board.FacingAt(emitter), Board.ColorOf(board.FixtureAt(emitter)));
        foreach (int receiver in board.Receivers)
        {
            int arriving = Laser.GroupColor(entering_[receiver], StageGrid.Opposite(board.FacingAt(receiver)));
            light_.Cleared &= arriving == Board.ColorOf(board.FixtureAt(receiver));
        }

        for (int i = 0; i < board.PieceCount; i++)
            owners_[position.Pieces[i].Cell] = 0;
        return light_;
    }

    private void Shine(int cell, int direction, int color)
    {
        var lit = default(CellSet);
        while ((cell = board.Next(cell, direction)) != Board.Nowhere)
        {
            // Only colours that are new here go on, which also ends a beam that runs in a ring.
            color &= ~(entering_[cell] >> direction * GroupBits);
            if (color == 0)
                break;

            entering_[cell] |= (ushort)(color << direction * GroupBits);
            lit |= CellSet.Of(cell);
            if (owners_[cell] != 0)
                color = Meet(owners_[cell] - 1, direction, color);
            else if (board.FixtureAt(cell) != Laser.Block.B_NULL)
                break;
            if (color == 0)
                break;
        }

        light_.Lit |= lit;
    }

    /// <summary>Lets a beam meet a block, and returns the colour that goes straight on.</summary>
    private int Meet(int index, int direction, int color)
    {
        var piece = position_.Pieces[index];
        int own = Board.ColorOf(piece.Kind);
        if (piece.IsCube)
            return color | own;
        if ((color & ~own) == 0)
            return color;

        if (piece.Facing == Piece.AnyFacing)
        {
            light_.Undecided = index;
            return 0;
        }

        int exits = piece.SidesJoinedTo(StageGrid.Opposite(direction));
        if (exits == 0)
            light_.Forces |= 1UL << (index * StageGrid.DirectionCount + direction);
        for (; exits != 0; exits &= exits - 1)
            Shine(piece.Cell, BitOperations.TrailingZeroCount(exits), color & ~own);
        return color & own;
    }
}
