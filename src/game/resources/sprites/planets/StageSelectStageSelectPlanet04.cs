/*
 * Numbers the sprites of planet 04 from 0 to 20 in alphabetical order; up to PARTS_01 the values
 * match those of planet 00.
 */
namespace AtlasId;

/// <summary>The sprites of the atlas StageSelect/StageSelectPlanet04.</summary>
public static class StageSelectStageSelectPlanet04
{
    public const int ICON_PLANET_04 = 0;
    /// <summary>
    /// Area n is 2n - 1 and its EFF sprite 2n, so area 06 gives 11 and 12.
    /// </summary>
    public const int ICON_PLANET_04_AREA_01 = 1;
    public const int ICON_PLANET_04_AREA_01_EFF = 2;
    public const int ICON_PLANET_04_AREA_02 = 3;
    public const int ICON_PLANET_04_AREA_02_EFF = 4;
    public const int ICON_PLANET_04_AREA_03 = 5;
    public const int ICON_PLANET_04_AREA_03_EFF = 6;
    public const int ICON_PLANET_04_AREA_04 = 7;
    public const int ICON_PLANET_04_AREA_04_EFF = 8;
    public const int ICON_PLANET_04_AREA_05 = 9;
    public const int ICON_PLANET_04_AREA_05_EFF = 10;
    public const int ICON_PLANET_04_AREA_06 = 11;
    public const int ICON_PLANET_04_AREA_06_EFF = 12;
    public const int ICON_PLANET_04_BASE = 13;
    /// <summary>
    /// Part n is 13 + n, from 14 for 01 to 19 for 06, which moves WHITE to 20.
    /// </summary>
    public const int ICON_PLANET_04_PARTS_01 = 14;
    public const int ICON_PLANET_04_PARTS_02 = 15;
    public const int ICON_PLANET_04_PARTS_03 = 16;
    public const int ICON_PLANET_04_PARTS_04 = 17;
    public const int ICON_PLANET_04_PARTS_05 = 18;
    public const int ICON_PLANET_04_PARTS_06 = 19;
    public const int WHITE = 20;
}
