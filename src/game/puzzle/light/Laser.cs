namespace GlimraTile.Puzzle;

/// <summary>
/// The logical state of a stage and the coloured light that runs on it. It draws and plays nothing; the character,
/// the beams and the stage objects all work on its cells.
/// </summary>
public sealed partial class Laser
{
    private MapBuf[] map_buf_ = [];
    private bool flip_;
    private int in_max_;
    private int in_clear_;
    private int clear_;
    private int move_;
    private int map_play_;
    private int minx_;
    private int minz_;
    private int maxx_;
    private int maxz_;

    /// <summary>The bounds of the floor in grid coordinates, inclusive.</summary>
    public int MapMinX => minx_;
    public int MapMinZ => minz_;
    public int MapMaxX => maxx_;
    public int MapMaxZ => maxz_;

    /// <summary>Reads a stage file, centred in the grid, and gives the player's start cell.</summary>
    /// <exception cref="InvalidDataException">The bytes are no stage; the message says why.</exception>
    public void Init(byte[] ma, out int px, out int pz)
    {
        if (StageFile.FindFault(ma) is { } fault)
            throw new InvalidDataException($"Not a stage: {fault}.");

        int width = ma[StageFile.WidthOffset];
        int depth = ma[StageFile.DepthOffset];
        int cx = StageFile.Margin(width);
        int cz = StageFile.Margin(depth);
        px = ma[StageFile.StartXOffset] + cx;
        pz = ma[StageFile.StartZOffset] + cz;
        SetPlayXz(px, pz);

        map_buf_ = new MapBuf[StageGrid.CellCount];
        in_max_ = in_clear_ = 0;
        minx_ = minz_ = StageGrid.Size - 1;
        maxx_ = maxz_ = 0;
        for (int z = 0; z < depth; z++)
        {
            for (int x = 0; x < width; x++)
                ReadCell(ref map_buf_[StageGrid.Index(x + cx, z + cz)], ma[StageFile.HeaderSize + z * width + x], x, z);
        }

        minx_ += cx;
        maxx_ += cx;
        minz_ += cz;
        maxz_ += cz;
        flip_ = true;
        SetClear(0);
    }

    /// <summary>One frame: light advances half a cell on every second call, blocks slide on every call.</summary>
    public void Sync()
    {
        flip_ = !flip_;
        if (flip_)
            StepLight();
        SlideAndPush();
    }

    /// <summary>The cells themselves, to be read and written in place.</summary>
    public MapBuf[] GetMapBuf() => map_buf_;

    /// <summary>1 when every receiver was lit in the last light step.</summary>
    public int GetClear() => clear_;

    public void SetClear(int c)
    {
        clear_ = c;
        move_ = 1;
    }

    /// <summary>1 when any cell's light changed in the last light step.</summary>
    public int GetMove() => move_;

    /// <summary>The number of receivers.</summary>
    public int GetInMax() => in_max_;

    /// <summary>The number of receivers lit in the last light step.</summary>
    public int GetInClear() => in_clear_;

    /// <summary>Light pushes no block onto or off the player's cell.</summary>
    public void SetPlayXz(int x, int z) => map_play_ = StageGrid.Index(x, z);

    /// <summary>Whether the cell holds a block that can be lifted and pushed. False beyond the grid.</summary>
    public bool CheckHave(int idx) => IsOnGrid(idx) && MAP_TBL[map_buf_[idx].type].have != 0;

    /// <summary>Whether the cell has a floor and no block, so that a block can go there. False beyond the grid.</summary>
    public bool IsVacant(int idx) => IsOnGrid(idx) && map_buf_[idx].IsVacant;

    public void Destroy() => map_buf_ = [];

    private static bool IsOnGrid(int idx) => (uint)idx < StageGrid.CellCount;

    private void ReadCell(ref MapBuf cell, int code, int x, int z)
    {
        var row = MAP_TBL[(int)MapData.KindOf(code)];
        cell.yuka = row.yuka;
        cell.muki = (byte)MapData.DirectionOf(code);
        cell.type = row.type;
        in_max_ += row.clr;
        if (cell.yuka == 0)
            return;

        minx_ = Math.Min(minx_, x);
        maxx_ = Math.Max(maxx_, x);
        minz_ = Math.Min(minz_, z);
        maxz_ = Math.Max(maxz_, z);
    }
}
