/*
 * Numbers the animation for planet 06, whose twenty layers include two long descending series, the
 * halos and the PARTS_02 group.
 */
namespace AeId;

/// <summary>The markers and layers of the animation Choice/StageSelectAreaComp06.</summary>
public static class StageSelectAreaComp06
{
    // Markers
    public const int IN = 0;
    public const int LOOP = 1;
    public const int OUT = 2;
    public const int IN_NORMAL = 3;

    // Layers
    public const int ICON_PLANET_06_BASE = 0;
    public const int ICON_PLANET_06_PARTS_03 = 1;
    public const int ICON_PLANET_06_PARTS_01 = 2;
    public const int ICON_PLANET_06_PARTS_04 = 3;
    /// <summary>
    /// HALOn is 13 - n, with the bare HALO in the place of 1: HALO9 is 4, HALO2 is 11 and HALO is
    /// 12.
    /// </summary>
    public const int ICON_PLANET_06_HALO9 = 4;
    public const int ICON_PLANET_06_HALO8 = 5;
    public const int ICON_PLANET_06_HALO7 = 6;
    public const int ICON_PLANET_06_HALO6 = 7;
    public const int ICON_PLANET_06_HALO5 = 8;
    public const int ICON_PLANET_06_HALO4 = 9;
    public const int ICON_PLANET_06_HALO3 = 10;
    public const int ICON_PLANET_06_HALO2 = 11;
    public const int ICON_PLANET_06_HALO = 12;
    /// <summary>
    /// PARTS_02n is 19 - n, so 026 is 13 and 022 is 17, and the bare PARTS_02 closes the series at
    /// 18, just before WHITE.
    /// </summary>
    public const int ICON_PLANET_06_PARTS_026 = 13;
    public const int ICON_PLANET_06_PARTS_025 = 14;
    public const int ICON_PLANET_06_PARTS_024 = 15;
    public const int ICON_PLANET_06_PARTS_023 = 16;
    public const int ICON_PLANET_06_PARTS_022 = 17;
    public const int ICON_PLANET_06_PARTS_02 = 18;
    public const int WHITE = 19;
}
