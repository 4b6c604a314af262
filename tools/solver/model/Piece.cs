using GlimraTile.Puzzle;

namespace GlimraTile.Solver;

/// <summary>A movable block, its facing and its cell in 16 bits. The default value is no block.</summary>
public readonly record struct Piece(ushort Bits)
{
    /// <summary>
    /// The facing of a block that was put down where no light has reached it yet. Until then all four facings play
    /// alike, and leaving the choice open spares the search three states in four for each such block.
    /// </summary>
    public const int AnyFacing = 4;

    private const int FacingShift = 8, KindShift = 11, FacingMask = 7;

    public Piece(Laser.Block kind, int facing, int cell)
        : this((ushort)((int)kind << KindShift | (kind < Laser.Block.B_MIR ? 0 : facing) << FacingShift | cell))
    {
    }

    public Laser.Block Kind => (Laser.Block)(Bits >> KindShift);

    public int Facing => Bits >> FacingShift & FacingMask;

    /// <summary><see cref="Board.Nowhere"/> while it is carried.</summary>
    public int Cell => (byte)Bits;

    public bool Exists => Bits != 0;

    public bool IsCube => Kind < Laser.Block.B_MIR;

    public bool IsCarried => Cell == Board.Nowhere;

    public Piece At(int cell) => new((ushort)(Bits - Cell + cell));

    public Piece Turned(int facing) => new(Kind, facing, Cell);

    /// <summary>Whether this block is of the other's kind and faces, or may yet face, its way.</summary>
    public bool CanPassFor(Piece other) => Kind == other.Kind && (Facing == other.Facing || Facing == AnyFacing);

    /// <summary>The sides, one bit a direction, that join the side given inside a mirror, prism or splitter. 0 for a back.</summary>
    public int SidesJoinedTo(int side)
    {
        // Sides as seen with the block facing up: a mirror joins down and left, a splitter down and both arms.
        const int right = 1 << StageGrid.Right, down = 1 << StageGrid.Down, left = 1 << StageGrid.Left;
        bool splits = Kind == Laser.Block.B_T;
        int joined = ((side - Facing) & 3) switch
        {
            StageGrid.Down => splits ? left | right : left,
            StageGrid.Left => down,
            StageGrid.Right when splits => down,
            _ => 0,
        };
        return (joined << Facing | joined >> (StageGrid.DirectionCount - Facing)) & 0b1111;
    }
}
