/*
 * Numbers the sprites from 0 to 15 in two runs, the missions and then the planet names.
 */
namespace AtlasId;

/// <summary>The sprites of StageStartLang, an atlas that no screen loads.</summary>
public static class StageStartLang
{
    /// <summary>
    /// Missions count from 01, so mission n is n - 1.
    /// </summary>
    public const int MISSION_01_ON = 0;
    public const int MISSION_02_ON = 1;
    public const int MISSION_03_ON = 2;
    public const int MISSION_04_ON = 3;
    public const int MISSION_05_ON = 4;
    public const int MISSION_06_ON = 5;
    /// <summary>
    /// Planets count from 00, so planet n is 6 + n: planet 09 gives 15.
    /// </summary>
    public const int PLANET_NAME_00 = 6;
    public const int PLANET_NAME_01 = 7;
    public const int PLANET_NAME_02 = 8;
    public const int PLANET_NAME_03 = 9;
    public const int PLANET_NAME_04 = 10;
    public const int PLANET_NAME_05 = 11;
    public const int PLANET_NAME_06 = 12;
    public const int PLANET_NAME_07 = 13;
    public const int PLANET_NAME_08 = 14;
    public const int PLANET_NAME_09 = 15;
}
