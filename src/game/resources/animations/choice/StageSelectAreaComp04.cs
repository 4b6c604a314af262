/*
 * Numbers the animation for planet 04, whose marker values equal those of the other
 * StageSelectAreaComp classes while its layer values are its own.
 */
namespace AeId;

/// <summary>The markers and layers of the animation Choice/StageSelectAreaComp04.</summary>
public static class StageSelectAreaComp04
{
    // Markers
    public const int IN = 0;
    public const int LOOP = 1;
    public const int OUT = 2;
    public const int IN_NORMAL = 3;

    // Layers
    public const int ICON_PLANET_04_PARTS_069 = 0;
    public const int ICON_PLANET_04 = 1;
    public const int ICON_PLANET_04_PARTS_068 = 2;
    public const int ICON_PLANET_04_PARTS_05 = 3;
    public const int ICON_PLANET_04_PARTS_03 = 4;
    public const int ICON_PLANET_04_PARTS_04 = 5;
    public const int ICON_PLANET_04_PARTS_02 = 6;
    public const int ICON_PLANET_04_PARTS_01 = 7;
    /// <summary>
    /// From here the series is unbroken: PARTS_06n is 15 - n, so 067 is 8 and 062 is 13, and the
    /// bare PARTS_06 follows at 14.
    /// </summary>
    public const int ICON_PLANET_04_PARTS_067 = 8;
    public const int ICON_PLANET_04_PARTS_066 = 9;
    public const int ICON_PLANET_04_PARTS_065 = 10;
    public const int ICON_PLANET_04_PARTS_064 = 11;
    public const int ICON_PLANET_04_PARTS_063 = 12;
    public const int ICON_PLANET_04_PARTS_062 = 13;
    public const int ICON_PLANET_04_PARTS_06 = 14;
    public const int WHITE = 15;
}
