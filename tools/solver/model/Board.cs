using GlimraTile.Bake;
using GlimraTile.Puzzle;
using static GlimraTile.Puzzle.Laser.Block;

namespace GlimraTile.Solver;

/// <summary>What never changes in a stage. Cells are numbered row by row, with one unused cell after each row.</summary>
public sealed class Board
{
    public const int MaxCells = 255;

    /// <summary>Beyond the stage's area, from where no light returns.</summary>
    public const int Nowhere = MaxCells;

    private static readonly int[] Colors = [.. Enum.GetValues<Laser.Block>().Select(kind => Laser.ColorMask(kind) & Laser.AND_U)];

    private readonly byte[] neighbours_ = new byte[(MaxCells + 1) * StageGrid.DirectionCount];
    private readonly byte[] fixtures_ = new byte[MaxCells + 1];

    public Board(StageSource stage)
    {
        Stride = stage.Width + 1;
        if (Stride * stage.Depth > MaxCells || stage.MovableCount > Position.MaxPieces)
            throw new BakeException($"the solver takes {Position.MaxPieces} blocks and (width + 1) × depth up to {MaxCells}");

        Array.Fill(neighbours_, (byte)Nowhere);
        Start = new Position { Wick = (byte)(stage.StartX + stage.StartZ * Stride) };
        for (int z = 0; z < stage.Depth; z++)
        {
            for (int x = 0; x < stage.Width; x++)
            {
                Link(stage, x, z);
                Place(stage[x, z], x + z * Stride);
            }
        }
    }

    public int Stride { get; }

    public int PieceCount { get; private set; }

    public Position Start { get; private set; }

    /// <summary>Floor without a fixed block: where movable blocks can be.</summary>
    public CellSet Open { get; private set; }

    /// <summary>Walls and half blocks.</summary>
    public CellSet Steps { get; private set; }

    public List<int> Emitters { get; } = [];

    public List<int> Receivers { get; } = [];

    /// <summary>The colour, 1 to 7, of a cube, prism, emitter or receiver; otherwise 0.</summary>
    public static int ColorOf(Laser.Block kind) => Colors[(int)kind];

    public int Next(int cell, int direction) => neighbours_[cell * StageGrid.DirectionCount + direction];

    /// <summary>The emitter, receiver or wall that ends light on a cell, if any.</summary>
    public Laser.Block FixtureAt(int cell) => MapData.KindOf(fixtures_[cell]);

    public int FacingAt(int cell) => MapData.DirectionOf(fixtures_[cell]);

    public CellSet Occupied(in Position position)
    {
        CellSet cells = default;
        for (int i = 0; i < PieceCount; i++)
            cells |= CellSet.Of(position.Pieces[i].Cell);
        return cells & Open;
    }

    /// <summary>The cells of a set that hang together with the one given.</summary>
    public CellSet Flood(int cell, CellSet within)
    {
        CellSet reached = CellSet.Of(cell), before;
        do
        {
            before = reached;
            reached = reached.Grown(Stride) & within;
        }
        while (reached != before);
        return reached;
    }

    private void Link(StageSource stage, int x, int z)
    {
        for (int direction = 0; direction < StageGrid.DirectionCount; direction++)
        {
            int nextX = x + StageGrid.StepX(direction);
            int nextZ = z + StageGrid.StepZ(direction);
            if ((uint)nextX < stage.Width && (uint)nextZ < stage.Depth)
                neighbours_[(x + z * Stride) * StageGrid.DirectionCount + direction] = (byte)(nextX + nextZ * Stride);
        }
    }

    private void Place(byte code, int cell)
    {
        var kind = MapData.KindOf(code);
        if (kind is >= B_YUKA and <= B_PRZB)
            Open |= CellSet.Of(cell);
        if (kind is >= B_COLR and <= B_PRZB)
            Start = Start.With(PieceCount++, new Piece(kind, MapData.DirectionOf(code), cell));
        if (kind is >= B_OUTR and <= B_WALL)
            fixtures_[cell] = code;
        if (kind is >= B_OUTR and <= B_INW)
            (kind <= B_OUTB ? Emitters : Receivers).Add(cell);
        if (kind is B_WALL or B_HALF)
            Steps |= CellSet.Of(cell);
    }
}
