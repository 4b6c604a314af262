/*
 * Numbers the sprites from 0 to 29 in alphabetical order, which keeps each numbered series in one
 * unbroken run that can be reached from its 00 entry.
 */
namespace AtlasId;

/// <summary>The sprites of the atlas GlimraResult.</summary>
public static class GlimraResult
{
    public const int ANNOUNCEMENT_WINDOW = 0;
    /// <summary>
    /// Rank n, 0 to 7, is 1 + n.
    /// </summary>
    public const int ICON_RANK_00 = 1;
    public const int ICON_RANK_01 = 2;
    public const int ICON_RANK_02 = 3;
    public const int ICON_RANK_03 = 4;
    public const int ICON_RANK_04 = 5;
    public const int ICON_RANK_05 = 6;
    public const int ICON_RANK_06 = 7;
    public const int ICON_RANK_07 = 8;
    /// <summary>
    /// Digit d is 9 + d, so 7 gives 16.
    /// </summary>
    public const int NUM_REPORT_00 = 9;
    public const int NUM_REPORT_01 = 10;
    public const int NUM_REPORT_02 = 11;
    public const int NUM_REPORT_03 = 12;
    public const int NUM_REPORT_04 = 13;
    public const int NUM_REPORT_05 = 14;
    public const int NUM_REPORT_06 = 15;
    public const int NUM_REPORT_07 = 16;
    public const int NUM_REPORT_08 = 17;
    public const int NUM_REPORT_09 = 18;
    /// <summary>
    /// Rank n is 19 + n, which is 18 above the ICON_RANK sprite of the same rank: rank 07 gives 26
    /// against 8.
    /// </summary>
    public const int PLANET_RANK_00 = 19;
    public const int PLANET_RANK_01 = 20;
    public const int PLANET_RANK_02 = 21;
    public const int PLANET_RANK_03 = 22;
    public const int PLANET_RANK_04 = 23;
    public const int PLANET_RANK_05 = 24;
    public const int PLANET_RANK_06 = 25;
    public const int PLANET_RANK_07 = 26;
    public const int STAR = 27;
    public const int STAR_BASE = 28;
    public const int STEP = 29;
}
