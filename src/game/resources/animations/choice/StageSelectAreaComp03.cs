/*
 * Numbers the animation for planet 03, in which the layers whose names begin with PARTS_04 are
 * interleaved with the other parts instead of forming one block.
 */
namespace AeId;

/// <summary>The markers and layers of the animation Choice/StageSelectAreaComp03.</summary>
public static class StageSelectAreaComp03
{
    // Markers
    public const int IN = 0;
    public const int LOOP = 1;
    public const int OUT = 2;
    public const int IN_NORMAL = 3;

    // Layers
    public const int ICON_PLANET_03_BASE = 0;
    public const int ICON_PLANET_03 = 1;
    public const int ICON_PLANET_03_PARTS_02 = 2;
    /// <summary>
    /// With n as the digits after PARTS_04, the value is 15 - n for 12 to 8, 16 - n for 7 to 5 and
    /// 17 - n for 4 to 2, because PARTS_03 and PARTS_01 each take a place between. The bare
    /// PARTS_04 ends the run at 16.
    /// </summary>
    public const int ICON_PLANET_03_PARTS_0412 = 3;
    public const int ICON_PLANET_03_PARTS_0411 = 4;
    public const int ICON_PLANET_03_PARTS_0410 = 5;
    public const int ICON_PLANET_03_PARTS_049 = 6;
    public const int ICON_PLANET_03_PARTS_048 = 7;
    public const int ICON_PLANET_03_PARTS_03 = 8;
    public const int ICON_PLANET_03_PARTS_047 = 9;
    public const int ICON_PLANET_03_PARTS_046 = 10;
    public const int ICON_PLANET_03_PARTS_045 = 11;
    public const int ICON_PLANET_03_PARTS_01 = 12;
    public const int ICON_PLANET_03_PARTS_044 = 13;
    public const int ICON_PLANET_03_PARTS_043 = 14;
    public const int ICON_PLANET_03_PARTS_042 = 15;
    public const int ICON_PLANET_03_PARTS_04 = 16;
    public const int WHITE = 17;
}
