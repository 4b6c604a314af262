namespace GlimraTile.Puzzle;

// A light word has one three-bit group for each direction of travel; in a group blue is 1, green 2 and red 4.
public sealed partial class Laser
{
    public const int BUi = 1, GUi = 2, RUi = 4;
    public const int BRi = 8, GRi = 16, RRi = 32;
    public const int BDi = 64, GDi = 128, RDi = 256;
    public const int BLi = 512, GLi = 1024, RLi = 2048;

    public const int SFT_U = 0, SFT_R = 3, SFT_D = 6, SFT_L = 9;

    public const int AND_U = BUi | GUi | RUi;
    public const int AND_R = BRi | GRi | RRi;
    public const int AND_D = BDi | GDi | RDi;
    public const int AND_L = BLi | GLi | RLi;

    public const int AND_CR = RUi | RRi | RDi | RLi;
    public const int AND_CG = GUi | GRi | GDi | GLi;
    public const int AND_CB = BUi | BRi | BDi | BLi;
    public const int AND_CY = AND_CR | AND_CG;
    public const int AND_CP = AND_CR | AND_CB;
    public const int AND_CS = AND_CG | AND_CB;
    public const int AND_CW = AND_CR | AND_CG | AND_CB;

    private const int GroupBits = 3;

    /// <summary>The bits of the light that travels in a direction.</summary>
    public static int GroupMask(int direction) => AND_U << (direction * GroupBits);

    /// <summary>The colour, 0 to 7, of the light that travels in a direction.</summary>
    public static int GroupColor(int word, int direction) => (word >> (direction * GroupBits)) & AND_U;

    /// <summary>The colour, 0 to 7, of all the light in a word together.</summary>
    public static int MixedColor(int word) => (word | word >> SFT_R | word >> SFT_D | word >> SFT_L) & AND_U;

    /// <summary>The colour of a cube, prism, emitter or receiver, in all four groups; 0 for the other kinds.</summary>
    public static int ColorMask(Block kind) => kind switch
    {
        Block.B_COLR or Block.B_PRZR or Block.B_OUTR or Block.B_INR => AND_CR,
        Block.B_COLG or Block.B_PRZG or Block.B_OUTG or Block.B_ING => AND_CG,
        Block.B_COLB or Block.B_PRZB or Block.B_OUTB or Block.B_INB => AND_CB,
        Block.B_INY => AND_CY,
        Block.B_INS => AND_CS,
        Block.B_INP => AND_CP,
        Block.B_INW => AND_CW,
        _ => 0,
    };
}
