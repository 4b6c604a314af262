/*
 * Numbers the markers and layers of the rank selection animation. The layers form four blocks of
 * seven, for cursors, windows, rank labels and NEW marks, and a rank keeps its position from block
 * to block. The page title stands apart at the end.
 */
namespace AeId;

/// <summary>The markers and layers of the animation Lobby/lisenceselect.</summary>
public static class lisenceselect
{
    // Markers
    public const int IN = 0;
    public const int LOOP = 1;
    public const int OUT = 2;

    // Layers
    public const int SS_RANK_CURSOR = 0;
    public const int S_RANK_CURSOR = 1;
    public const int A_RANK_CURSOR = 2;
    public const int B_RANK_CURSOR = 3;
    public const int C_RANK_CURSOR = 4;
    public const int D_RANK_CURSOR = 5;
    public const int CUBE_TEST_CURSOR = 6;
    public const int NEW_WINDOW_MINI6 = 7;
    public const int NEW_WINDOW_MINI5 = 8;
    public const int NEW_WINDOW_MINI4 = 9;
    public const int NEW_WINDOW_MINI3 = 10;
    public const int NEW_WINDOW_MINI2 = 11;
    public const int NEW_WINDOW_MINI1 = 12;
    public const int NEW_WINDOW = 13;
    public const int RANK_SS_ON = 14;
    public const int RANK_S_ON = 15;
    public const int RANK_A_ON = 16;
    public const int RANK_B_ON = 17;
    public const int RANK_C_ON = 18;
    public const int RANK_D_ON = 19;
    public const int RANK_BEGINNER_ON = 20;
    public const int NEW6 = 21;
    public const int NEW5 = 22;
    public const int NEW4 = 23;
    public const int NEW3 = 24;
    public const int NEW2 = 25;
    public const int NEW1 = 26;
    public const int NEW0 = 27;
    /// <summary>
    /// The numbering jumps from 27 to 29, so the highest layer number cannot be found by counting
    /// these constants.
    /// </summary>
    public const int PAGETITLE = 29;
}
