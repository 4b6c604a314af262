/*
 * Numbers the animation for planet 01, with markers and layers as separate ranges that both start
 * at 0.
 */
namespace AeId;

/// <summary>The markers and layers of the animation Choice/StageSelectAreaComp01.</summary>
public static class StageSelectAreaComp01
{
    // Markers
    public const int IN = 0;
    public const int LOOP = 1;
    public const int OUT = 2;
    public const int IN_NORMAL = 3;

    // Layers
    public const int ICON_PLANET_01 = 0;
    public const int ICON_PLANET_01_PARTS_04 = 1;
    public const int ICON_PLANET_01_PARTS_03 = 2;
    public const int ICON_PLANET_01_PARTS_02 = 3;
    /// <summary>
    /// PARTS_05 sits between 02 and 01, so a part's value cannot be worked out from its suffix.
    /// </summary>
    public const int ICON_PLANET_01_PARTS_05 = 4;
    public const int ICON_PLANET_01_PARTS_01 = 5;
    public const int WHITE = 6;
}
