/*
 * Names the texture indices of the staff roll atlas, which fall into two regular runs, the ROLL
 * sprites and the STAFFROLL sprites with their BG partners.
 */
namespace AtlasId;

/// <summary>The sprites of the atlas Event/StaffRoll.</summary>
public static class EventStaffRoll
{
    public const int BRAWN = 0;
    /// <summary>
    /// Two indices go to each number, so ROLL_nn_m is 2 * (nn - 1) + (m - 1): ROLL_05_2 is 8 + 1 =
    /// 9. The place of a first half for 01, index 0, belongs to BRAWN.
    /// </summary>
    public const int ROLL_01_2 = 1;
    public const int ROLL_02_1 = 2;
    public const int ROLL_02_2 = 3;
    public const int ROLL_03_1 = 4;
    public const int ROLL_03_2 = 5;
    public const int ROLL_04_1 = 6;
    public const int ROLL_04_2 = 7;
    public const int ROLL_05_1 = 8;
    public const int ROLL_05_2 = 9;
    public const int ROLL_06_1 = 10;
    public const int ROLL_06_2 = 11;
    public const int ROLL_07_1 = 12;
    public const int ROLL_07_2 = 13;
    public const int ROLL_08_1 = 14;
    public const int ROLL_08_2 = 15;
    public const int ROLL_09_1 = 16;
    public const int ROLL_09_2 = 17;
    /// <summary>
    /// Has no second half, so the pairs end at 09.
    /// </summary>
    public const int ROLL_10 = 18;
    public const int ROLL_FIN = 19;
    /// <summary>
    /// STAFFROLLnn is 18 + 2 * nn and its BG is the next index: 03 gives 24 and 25.
    /// </summary>
    public const int STAFFROLL01 = 20;
    public const int STAFFROLL01_BG = 21;
    public const int STAFFROLL02 = 22;
    public const int STAFFROLL02_BG = 23;
    public const int STAFFROLL03 = 24;
    public const int STAFFROLL03_BG = 25;
    public const int STAFFROLL04 = 26;
    public const int STAFFROLL04_BG = 27;
    public const int STAFFROLL05 = 28;
    public const int STAFFROLL05_BG = 29;
    public const int STAFFROLL06 = 30;
    public const int STAFFROLL06_BG = 31;
    public const int STAFFROLL07 = 32;
    public const int STAFFROLL07_BG = 33;
    public const int STAFFROLL08 = 34;
    public const int STAFFROLL08_BG = 35;
    public const int STAFFROLL09 = 36;
    public const int STAFFROLL09_BG = 37;
    public const int STAFFROLL10 = 38;
    public const int STAFFROLL10_BG = 39;
}
