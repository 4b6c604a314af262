/*
 * Numbers the shine animation, which has a single marker and pairs an area layer with a light
 * layer for each of six areas.
 */
namespace AeId;

/// <summary>The markers and layers of the animation Choice/StageSelectShine.</summary>
public static class StageSelectShine
{
    // Markers
    public const int IN = 0;

    // Layers
    public const int ICON_PLANET_00_AREA_06 = 0;
    public const int ICON_PLANET_00_AREA_05 = 1;
    public const int ICON_PLANET_00_AREA_04 = 2;
    public const int ICON_PLANET_00_AREA_03 = 3;
    public const int ICON_PLANET_00_AREA_02 = 4;
    public const int ICON_PLANET_00_AREA_01 = 5;
    /// <summary>
    /// ICON_LIGHTn is 12 - n, six above the area of the same number: area 06 is 0 and light 6 is 6,
    /// while the bare ICON_LIGHT is 11 beside area 01 at 5.
    /// </summary>
    public const int ICON_LIGHT6 = 6;
    public const int ICON_LIGHT5 = 7;
    public const int ICON_LIGHT4 = 8;
    public const int ICON_LIGHT3 = 9;
    public const int ICON_LIGHT2 = 10;
    public const int ICON_LIGHT = 11;
    public const int ICON_PLANET_WHITE = 12;
    public const int WHITE = 13;
}
