/*
 * Numbers the animation for planet 02, whose layers hold the planet's icon parts first and a block
 * of ANIMATION_PARTS after WHITE.
 */
namespace AeId;

/// <summary>The markers and layers of the animation Choice/StageSelectAreaComp02.</summary>
public static class StageSelectAreaComp02
{
    // Markers
    public const int IN = 0;
    public const int LOOP = 1;
    public const int OUT = 2;
    public const int IN_NORMAL = 3;

    // Layers
    public const int ICON_PLANET_02_PARTS_01 = 0;
    public const int ICON_PLANET_02 = 1;
    public const int ICON_PLANET_02_PARTS_05 = 2;
    public const int ICON_PLANET_02_PARTS_04 = 3;
    public const int ICON_PLANET_02_PARTS_03 = 4;
    public const int ICON_PLANET_02_PARTS_02 = 5;
    public const int ICON_PLANET_02_PARTS_06 = 6;
    /// <summary>
    /// WHITE is not the highest layer here, so it cannot serve as a count or an upper bound.
    /// </summary>
    public const int WHITE = 7;
    /// <summary>
    /// ANIMATION_PARTS0n is 13 - n: 05 gives 8 and 01 gives 12.
    /// </summary>
    public const int ANIMATION_PARTS05 = 8;
    public const int ANIMATION_PARTS04 = 9;
    public const int ANIMATION_PARTS03 = 10;
    public const int ANIMATION_PARTS02 = 11;
    public const int ANIMATION_PARTS01 = 12;
}
