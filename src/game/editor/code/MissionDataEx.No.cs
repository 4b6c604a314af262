using GlimraTile.Puzzle;
using GlimraTile.Save;

namespace EditMode;

public static partial class MissionDataEx
{
    /// <summary>The directed kinds keep their order: a cell code is the object number plus this.</summary>
    private const int DirectedOffset = MapData.MIR - (int)No.MIR_U;

    /// <summary>The cell code of each object number.</summary>
    private static readonly byte[] no_to_map_ =
    [
        MapData.NONE, MapData.YUKA, MapData.PLAYER, MapData.COLR, MapData.COLG, MapData.COLB, MapData.WALL, MapData.HALF,
        .. Enumerable.Range((int)No.MIR_U, No.Length - No.MIR_U).Select(no => (byte)(no + DirectedOffset)),
    ];

    /// <summary>The object number of each cell code. A kind that has no use for its direction loses it.</summary>
    private static readonly No[] map_to_no_ =
    [
        .. Enumerable.Range(0, UserMap.LastCode + 1)
            .Select(code => no_to_map_.Contains((byte)code) ? code : code - (code % MapData.BLOCK_SIZE))
            .Select(code => (No)Array.IndexOf(no_to_map_, (byte)code)),
    ];

    /// <summary>What a code calls the contents of a cell: the cell codes without those that make no difference.</summary>
    public enum No
    {
        NONE,
        YUKA,
        PLAYER,
        COLR, COLG, COLB,
        WALL,
        HALF,
        MIR_U, MIR_R, MIR_D, MIR_L,
        T_U, T_R, T_D, T_L,
        PRZR_U, PRZR_R, PRZR_D, PRZR_L,
        PRZG_U, PRZG_R, PRZG_D, PRZG_L,
        PRZB_U, PRZB_R, PRZB_D, PRZB_L,
        OUTR_U, OUTR_R, OUTR_D, OUTR_L,
        OUTG_U, OUTG_R, OUTG_D, OUTG_L,
        OUTB_U, OUTB_R, OUTB_D, OUTB_L,
        INR_U, INR_R, INR_D, INR_L,
        ING_U, ING_R, ING_D, ING_L,
        INB_U, INB_R, INB_D, INB_L,
        INY_U, INY_R, INY_D, INY_L,
        INS_U, INS_R, INS_D, INS_L,
        INP_U, INP_R, INP_D, INP_L,
        INW_U, INW_R, INW_D, INW_L,
        Length,
    }
}
