/*
 * Numbers the release animation for planet 07, whose layers come in six groups of three, from area
 * 06 down to area 01.
 */
namespace AeId;

/// <summary>The markers and layers of the animation Choice/StageSelectAreaRelease07.</summary>
public static class StageSelectAreaRelease07
{
    // Markers
    public const int IN = 0;
    public const int LOOP = 1;
    public const int OUT = 2;
    public const int IN_NORMAL = 3;

    // Layers
    public const int ICON_PLANET_07_AREA_06 = 0;
    public const int ICON_PLANET_07_AREA_06_EFF = 1;
    public const int PLANEGREEN6 = 2;
    public const int ICON_PLANET_07_AREA_05 = 3;
    public const int ICON_PLANET_07_AREA_05_EFF = 4;
    public const int PLANEGREEN5 = 5;
    public const int ICON_PLANET_07_AREA_04 = 6;
    public const int ICON_PLANET_07_AREA_04_EFF = 7;
    public const int PLANEGREEN4 = 8;
    public const int ICON_PLANET_07_AREA_03 = 9;
    public const int ICON_PLANET_07_AREA_03_EFF = 10;
    public const int PLANEGREEN3 = 11;
    public const int ICON_PLANET_07_AREA_02 = 12;
    public const int ICON_PLANET_07_AREA_02_EFF = 13;
    public const int PLANEGREEN2 = 14;
    public const int ICON_PLANET_07_AREA_01 = 15;
    public const int ICON_PLANET_07_AREA_01_EFF = 16;
    public const int PLANEGREEN = 17;
}
