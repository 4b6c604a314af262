/*
 * Numbers the animation for planet 05, with markers and layers as separate ranges from 0.
 */
namespace AeId;

/// <summary>The markers and layers of the animation Choice/StageSelectAreaComp05.</summary>
public static class StageSelectAreaComp05
{
    // Markers
    public const int IN = 0;
    public const int LOOP = 1;
    public const int OUT = 2;
    public const int IN_NORMAL = 3;

    // Layers
    public const int ICON_PLANET_05_PARTS_01 = 0;
    public const int ICON_PLANET_05 = 1;
    /// <summary>
    /// The parts follow no suffix order, running 01, 03, 04, 02 with the planet after the first, so
    /// use the names rather than arithmetic.
    /// </summary>
    public const int ICON_PLANET_05_PARTS_03 = 2;
    public const int ICON_PLANET_05_PARTS_04 = 3;
    public const int ICON_PLANET_05_PARTS_02 = 4;
    public const int WHITE = 5;
}
