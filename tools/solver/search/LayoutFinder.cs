using System.Numerics;
using GlimraTile.Puzzle;
using static GlimraTile.Puzzle.Laser.Block;

namespace GlimraTile.Solver;

/// <summary>
/// Finds the ways to lay a stage's blocks out so that it is cleared, without asking how they would get there. It
/// follows each primary colour that a receiver wants backwards to an emitter, setting blocks down on the way.
/// </summary>
public sealed class LayoutFinder
{
    /// <summary>How many blocks may be laid to bend one colour to one receiver. Each more is ten times the work.</summary>
    private const int MaxNewBends = 4;

    private static readonly int[] Primaries = [Laser.BUi, Laser.GUi, Laser.RUi];

    private readonly Board board_;
    private readonly Optics optics_;
    private readonly (int Receiver, int Color)[] wants_;
    private readonly int[] stock_ = new int[(int)B_PRZB + 1];
    private readonly Piece[] laid_ = new Piece[Board.MaxCells + 1];

    /// <summary>The colours that must go straight through each cell.</summary>
    private readonly int[] passing_ = new int[Board.MaxCells + 1];

    /// <summary>For each want and cell, the light that is being followed there: meeting it again is a ring.</summary>
    private readonly int[,] followed_;
    private readonly int[] newBends_;
    private readonly HashSet<Position> found_ = [];
    private Position layout_;
    private int used_;
    private int allowedBends_;
    private long budget_;

    public LayoutFinder(Board board)
    {
        board_ = board;
        optics_ = new Optics(board);
        wants_ = [.. from receiver in board.Receivers
                     from color in Primaries
                     where (Board.ColorOf(board.FixtureAt(receiver)) & color) != 0
                     select (receiver, color)];
        followed_ = new int[wants_.Length, Board.MaxCells + 1];
        newBends_ = new int[wants_.Length];
        for (int i = 0; i < board.PieceCount; i++)
            stock_[(int)board.Start.Pieces[i].Kind]++;
        ((Span<Piece>)layout_.Pieces).Fill(Unused);
    }

    /// <summary>False when the budget ran out, so that layouts may be missing.</summary>
    public bool Complete => budget_ > 0;

    private static Piece Unused => new(B_NULL, 0, Board.Nowhere);

    /// <summary>The layouts, each as the blocks that it uses. The budget counts cells followed.</summary>
    public List<Piece[]> Find(long budget)
    {
        budget_ = budget;
        found_.Clear();

        // Plain layouts first, so that a search that the budget cuts short has those.
        for (allowedBends_ = 1; allowedBends_ <= MaxNewBends; allowedBends_++)
            Serve(0);
        return [.. found_.Select(layout => layout.Pieces[..board_.PieceCount].ToArray().Where(piece => piece != Unused).ToArray())];
    }

    private void Serve(int want)
    {
        if (want < wants_.Length)
            Follow(want, wants_[want].Receiver, board_.FacingAt(wants_[want].Receiver), wants_[want].Color);
        else
            Judge(passingFrom: 0);
    }

    /// <summary>Looks for light of a colour that comes into a cell through one of its sides.</summary>
    private void Follow(int want, int from, int side, int color)
    {
        int cell = board_.Next(from, side);
        int mark = color << side * Laser.SFT_R;
        if (cell == Board.Nowhere || --budget_ <= 0 || (followed_[want, cell] & mark) != 0)
            return;

        var fixture = board_.FixtureAt(cell);
        if (fixture != B_NULL)
        {
            if (fixture <= B_OUTB && Board.ColorOf(fixture) == color && board_.FacingAt(cell) == StageGrid.Opposite(side))
                Serve(want + 1);
            return;
        }

        followed_[want, cell] ^= mark;
        if (laid_[cell].Exists)
            FollowThrough(want, laid_[cell], side, color);
        else
            FollowVacant(want, cell, side, color);
        followed_[want, cell] ^= mark;
    }

    private void FollowVacant(int want, int cell, int side, int color)
    {
        int passing = passing_[cell];
        passing_[cell] |= color;
        Follow(want, cell, side, color);
        passing_[cell] = passing;
        if (!board_.Open.Has(cell))
            return;

        for (var kind = B_COLR; kind <= B_PRZB; kind++)
        {
            int own = Board.ColorOf(kind);
            if (stock_[(int)kind] == 0)
                continue;

            if (kind < B_MIR && own == color)
                FollowNewCube(want, new Piece(kind, 0, cell), side, color);
            else if (kind >= B_MIR && own != color && (passing & ~own) == 0 && newBends_[want] < allowedBends_)
                FollowNewBend(want, new Piece(kind, 0, cell), side, color);
        }
    }

    private void FollowNewCube(int want, Piece cube, int side, int color)
    {
        Lay(cube);
        FollowOtherColors(want, cube.Cell, side, color);
        TakeBack(cube);
    }

    private void FollowNewBend(int want, Piece piece, int side, int color)
    {
        newBends_[want]++;
        for (int facing = 0; facing < StageGrid.DirectionCount; facing++)
        {
            Lay(piece.Turned(facing));
            FollowThrough(want, piece.Turned(facing), side, color);
            TakeBack(piece);
        }

        newBends_[want]--;
    }

    private void FollowThrough(int want, Piece piece, int side, int color)
    {
        bool ownColor = Board.ColorOf(piece.Kind) == color;
        if (piece.IsCube && ownColor)
            FollowOtherColors(want, piece.Cell, side, color);
        if (piece.IsCube || ownColor)
        {
            Follow(want, piece.Cell, side, color);
            return;
        }

        for (int sides = piece.SidesJoinedTo(StageGrid.Opposite(side)); sides != 0; sides &= sides - 1)
            Follow(want, piece.Cell, BitOperations.TrailingZeroCount(sides), color);
    }

    /// <summary>A cube makes its colour out of any other.</summary>
    private void FollowOtherColors(int want, int cell, int side, int color)
    {
        foreach (int other in Primaries)
        {
            if (other != color)
                Follow(want, cell, side, other);
        }
    }

    /// <summary>Every colour arrives. If others come with them, a spare prism on the way may filter those out.</summary>
    private void Judge(int passingFrom)
    {
        const int traceCost = 20;
        budget_ -= traceCost;
        if (optics_.Trace(layout_).Cleared)
        {
            var sorted = layout_;
            sorted.Sort(board_.PieceCount);
            found_.Add(sorted);
            return;
        }

        for (var kind = B_PRZR; kind <= B_PRZB; kind++)
        {
            for (int cell = passingFrom; cell < Board.MaxCells && stock_[(int)kind] > 0 && budget_ > 0; cell++)
            {
                if (passing_[cell] == Board.ColorOf(kind) && !laid_[cell].Exists && board_.Open.Has(cell))
                    JudgeWithFilter(kind, cell);
            }
        }
    }

    private void JudgeWithFilter(Laser.Block kind, int cell)
    {
        for (int facing = 0; facing < StageGrid.DirectionCount; facing++)
        {
            var filter = new Piece(kind, facing, cell);
            Lay(filter);
            Judge(cell + 1);
            TakeBack(filter);
        }
    }

    private void Lay(Piece piece)
    {
        laid_[piece.Cell] = layout_.Pieces[used_++] = piece;
        stock_[(int)piece.Kind]--;
    }

    private void TakeBack(Piece piece)
    {
        laid_[piece.Cell] = default;
        layout_.Pieces[--used_] = Unused;
        stock_[(int)piece.Kind]++;
    }
}
