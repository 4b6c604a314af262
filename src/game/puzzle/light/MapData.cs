namespace GlimraTile.Puzzle;

/// <summary>The codes of a stage file's cells: block kind times four, plus the block's direction.</summary>
public static partial class MapData
{
    public const int BLOCK_SIZE = 4;

    public const int NONE = 0;
    public const int YUKA = 4;
    public const int COLR = 8;
    public const int COLG = 12;
    public const int COLB = 16;
    public const int MIR = 20;
    public const int T = 24;
    public const int PRZR = 28;
    public const int PRZG = 32;
    public const int PRZB = 36;
    public const int OUTR = 40;
    public const int OUTG = 44;
    public const int OUTB = 48;
    public const int INR = 52;
    public const int ING = 56;
    public const int INB = 60;
    public const int INY = 64;
    public const int INS = 68;
    public const int INP = 72;
    public const int INW = 76;
    public const int WALL = 80;
    public const int HALF = 84;

    /// <summary>The editor's marker for the start cell. It never stands in a stage file.</summary>
    public const int PLAYER = 88;

    public static byte Code(Laser.Block kind, int direction) => (byte)((int)kind * BLOCK_SIZE + direction);

    public static Laser.Block KindOf(int code) => (Laser.Block)(code / BLOCK_SIZE);

    public static int DirectionOf(int code) => code % BLOCK_SIZE;
}
