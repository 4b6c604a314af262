/*
 * Numbers the animation for planet 07, where the planet itself is layer 0 and WHITE is the
 * highest.
 */
namespace AeId;

/// <summary>The markers and layers of the animation Choice/StageSelectAreaComp07.</summary>
public static class StageSelectAreaComp07
{
    // Markers
    public const int IN = 0;
    public const int LOOP = 1;
    public const int OUT = 2;
    public const int IN_NORMAL = 3;

    // Layers
    public const int ICON_PLANET_07 = 0;
    /// <summary>
    /// Parts 02 to 04 are one less than their suffix, but 01, 06, 07 and 05 then take 4 to 7, so
    /// that rule does not carry on.
    /// </summary>
    public const int ICON_PLANET_07_PARTS_02 = 1;
    public const int ICON_PLANET_07_PARTS_03 = 2;
    public const int ICON_PLANET_07_PARTS_04 = 3;
    public const int ICON_PLANET_07_PARTS_01 = 4;
    public const int ICON_PLANET_07_PARTS_06 = 5;
    public const int ICON_PLANET_07_PARTS_07 = 6;
    public const int ICON_PLANET_07_PARTS_05 = 7;
    public const int WHITE = 8;
}
