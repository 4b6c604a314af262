/*
 * Names the texture indices of the GlimraResultLang atlas.
 */
namespace AtlasId;

/// <summary>The sprites of the atlas GlimraResultLang, in every language.</summary>
public static class GlimraResultLang
{
    public const int CLEAR_STEP = 0;
    public const int HIGH_SCORE_ICON = 1;
    /// <summary>
    /// Here the index is the number plus 1; in DLCSelectLang and MissionDialogLang the same names
    /// are the number minus 1, so the indices cannot be exchanged.
    /// </summary>
    public const int MISSION_01_ON = 2;
    public const int MISSION_02_ON = 3;
    public const int MISSION_03_ON = 4;
    public const int MISSION_04_ON = 5;
    public const int MISSION_05_ON = 6;
    public const int MISSION_06_ON = 7;
    public const int PAGE_TITLE = 8;
    public const int PLANET_RANK = 9;
    /// <summary>
    /// The ranks follow their names, not a scale: BEGINNER lies between A and B, and SS before S.
    /// </summary>
    public const int RANK_A_OFF = 10;
    public const int RANK_BEGINNER_OFF = 11;
    public const int RANK_B_OFF = 12;
    public const int RANK_C_OFF = 13;
    public const int RANK_D_OFF = 14;
    public const int RANK_SS_OFF = 15;
    public const int RANK_S_OFF = 16;
    public const int TEXT_PASS = 17;
    public const int TEXT_RESULT_REPORT = 18;
    public const int TEXT_TEST_RESULTS = 19;
}
