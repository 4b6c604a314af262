/*
 * Numbers the sprites of planet 06 from 0 to 18 in alphabetical order, with no plain
 * ICON_PLANET_06 at the front.
 */
namespace AtlasId;

/// <summary>The sprites of the atlas StageSelect/StageSelectPlanet06.</summary>
public static class StageSelectStageSelectPlanet06
{
    /// <summary>
    /// Without that first sprite the areas sit one lower than for planets 00 and 04: area n is 2n -
    /// 2 and its EFF sprite 2n - 1, so area 03 gives 4 and 5.
    /// </summary>
    public const int ICON_PLANET_06_AREA_01 = 0;
    public const int ICON_PLANET_06_AREA_01_EFF = 1;
    public const int ICON_PLANET_06_AREA_02 = 2;
    public const int ICON_PLANET_06_AREA_02_EFF = 3;
    public const int ICON_PLANET_06_AREA_03 = 4;
    public const int ICON_PLANET_06_AREA_03_EFF = 5;
    public const int ICON_PLANET_06_AREA_04 = 6;
    public const int ICON_PLANET_06_AREA_04_EFF = 7;
    public const int ICON_PLANET_06_AREA_05 = 8;
    public const int ICON_PLANET_06_AREA_05_EFF = 9;
    public const int ICON_PLANET_06_AREA_06 = 10;
    public const int ICON_PLANET_06_AREA_06_EFF = 11;
    public const int ICON_PLANET_06_BASE = 12;
    public const int ICON_PLANET_06_HALO = 13;
    public const int ICON_PLANET_06_PARTS_01 = 14;
    public const int ICON_PLANET_06_PARTS_02 = 15;
    public const int ICON_PLANET_06_PARTS_03 = 16;
    public const int ICON_PLANET_06_PARTS_04 = 17;
    public const int WHITE = 18;
}
