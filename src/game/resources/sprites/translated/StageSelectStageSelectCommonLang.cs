/*
 * Names the texture indices of the StageSelectCommonLang atlas, where each numbered plate has an
 * OFF and an ON sprite.
 */
namespace AtlasId;

/// <summary>The sprites of the atlas StageSelect/StageSelectCommonLang, in every language.</summary>
public static class StageSelectStageSelectCommonLang
{
    /// <summary>
    /// OFF is 2 * (nn - 1) and ON is the next index: plate 04 has 6 and 7.
    /// </summary>
    public const int MISSION_PLATE_01_OFF = 0;
    public const int MISSION_PLATE_01_ON = 1;
    public const int MISSION_PLATE_02_OFF = 2;
    public const int MISSION_PLATE_02_ON = 3;
    public const int MISSION_PLATE_03_OFF = 4;
    public const int MISSION_PLATE_03_ON = 5;
    public const int MISSION_PLATE_04_OFF = 6;
    public const int MISSION_PLATE_04_ON = 7;
    public const int MISSION_PLATE_05_OFF = 8;
    public const int MISSION_PLATE_05_ON = 9;
    public const int MISSION_PLATE_06_OFF = 10;
    public const int MISSION_PLATE_06_ON = 11;
    /// <summary>
    /// Has no OFF and ON pair.
    /// </summary>
    public const int MISSION_PLATE_ADD = 12;
    public const int PAGE_TITLE = 13;
}
