/*
 * Numbers the sprites of planet 00 from 0 to 15 in alphabetical order, which puts each area
 * directly before its EFF sprite.
 */
namespace AtlasId;

/// <summary>The sprites of the atlas StageSelect/StageSelectPlanet00.</summary>
public static class StageSelectStageSelectPlanet00
{
    public const int ICON_PLANET_00 = 0;
    /// <summary>
    /// Area n, counted from 1, is 2n - 1 and its EFF sprite 2n: area 03 gives 5 and 6.
    /// </summary>
    public const int ICON_PLANET_00_AREA_01 = 1;
    public const int ICON_PLANET_00_AREA_01_EFF = 2;
    public const int ICON_PLANET_00_AREA_02 = 3;
    public const int ICON_PLANET_00_AREA_02_EFF = 4;
    public const int ICON_PLANET_00_AREA_03 = 5;
    public const int ICON_PLANET_00_AREA_03_EFF = 6;
    public const int ICON_PLANET_00_AREA_04 = 7;
    public const int ICON_PLANET_00_AREA_04_EFF = 8;
    public const int ICON_PLANET_00_AREA_05 = 9;
    public const int ICON_PLANET_00_AREA_05_EFF = 10;
    public const int ICON_PLANET_00_AREA_06 = 11;
    public const int ICON_PLANET_00_AREA_06_EFF = 12;
    public const int ICON_PLANET_00_BASE = 13;
    public const int ICON_PLANET_00_PARTS_01 = 14;
    public const int WHITE = 15;
}
