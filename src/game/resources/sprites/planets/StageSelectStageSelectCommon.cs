/*
 * Numbers the sprites from 0 to 11 in alphabetical order of their names.
 */
namespace AtlasId;

/// <summary>The sprites of the atlas StageSelect/StageSelectCommon.</summary>
public static class StageSelectStageSelectCommon
{
    public const int ICON_LIGHT = 0;
    /// <summary>
    /// The particle sprites 01 to 03 have their own number as value.
    /// </summary>
    public const int ICON_PARTICLE_01 = 1;
    public const int ICON_PARTICLE_02 = 2;
    public const int ICON_PARTICLE_03 = 3;
    public const int ICON_PLANET_WHITE = 4;
    public const int MISSION_CLEAR = 5;
    public const int MISSION_CLEAR_ADD = 6;
    public const int MISSION_CLEAR_PARTICLE = 7;
    /// <summary>
    /// Cursor n is 7 + n, so 01 is 8 and 02 is 9.
    /// </summary>
    public const int MISSION_CURSOR_01 = 8;
    public const int MISSION_CURSOR_02 = 9;
    public const int ON_STAR = 10;
    public const int WHITE = 11;
}
