/*
 * Numbers the markers and layers of the staff roll animation, which has IN and LOOP but no OUT.
 * Ten numbered entries appear in three blocks: a pair of STAFFROLL layers each, then one
 * background each, then the ROLL layers. All three blocks run from entry 10 down to 01, and the
 * last block has irregularities that rule out a plain formula.
 */
namespace AeId;

/// <summary>The markers and layers of the animation Event/StaffRoll.</summary>
public static class StaffRoll
{
    // Markers
    public const int IN = 0;
    public const int LOOP = 1;

    // Layers
    public const int STAFFROLL102 = 0;
    public const int STAFFROLL10 = 1;
    public const int STAFFROLL092 = 2;
    public const int STAFFROLL09 = 3;
    public const int STAFFROLL082 = 4;
    public const int STAFFROLL08 = 5;
    public const int STAFFROLL072 = 6;
    public const int STAFFROLL07 = 7;
    public const int STAFFROLL062 = 8;
    public const int STAFFROLL06 = 9;
    public const int STAFFROLL052 = 10;
    public const int STAFFROLL05 = 11;
    public const int STAFFROLL042 = 12;
    public const int STAFFROLL04 = 13;
    public const int STAFFROLL032 = 14;
    public const int STAFFROLL03 = 15;
    public const int STAFFROLL022 = 16;
    public const int STAFFROLL02 = 17;
    public const int STAFFROLL012 = 18;
    public const int STAFFROLL01 = 19;
    /// <summary>
    /// The background of entry n is 30 - n, so entry 07 is at 23.
    /// </summary>
    public const int STAFFROLL10_BG = 20;
    public const int STAFFROLL09_BG = 21;
    public const int STAFFROLL08_BG = 22;
    public const int STAFFROLL07_BG = 23;
    public const int STAFFROLL06_BG = 24;
    public const int STAFFROLL05_BG = 25;
    public const int STAFFROLL04_BG = 26;
    public const int STAFFROLL03_BG = 27;
    public const int STAFFROLL02_BG = 28;
    public const int STAFFROLL01_BG = 29;
    /// <summary>
    /// Entry 10 has a single ROLL layer with no _1 or _2 suffix.
    /// </summary>
    public const int ROLL_10 = 30;
    public const int ROLL_09_2 = 31;
    public const int ROLL_09_1 = 32;
    public const int ROLL_08_2 = 33;
    public const int ROLL_08_1 = 34;
    public const int ROLL_07_2 = 35;
    /// <summary>
    /// Entries 06 and 07 interleave here, so ROLL_07_1 is 37, not next to ROLL_07_2 at 35; use the
    /// names rather than adding 1.
    /// </summary>
    public const int ROLL_06_2 = 36;
    public const int ROLL_07_1 = 37;
    public const int ROLL_06_1 = 38;
    public const int ROLL_05_2 = 39;
    public const int ROLL_05_1 = 40;
    public const int ROLL_04_2 = 41;
    public const int ROLL_04_1 = 42;
    public const int ROLL_03_2 = 43;
    public const int ROLL_03_1 = 44;
    public const int ROLL_02_2 = 45;
    public const int ROLL_02_1 = 46;
    /// <summary>
    /// Entry 01 has a _2 layer but no _1, and the next number belongs to BRAWN.
    /// </summary>
    public const int ROLL_01_2 = 47;
    public const int BRAWN = 48;
    public const int ROLL_FIN = 49;
}
