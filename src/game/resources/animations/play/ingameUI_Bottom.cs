/*
 * Numbers the markers and layers of the bottom in-game UI animation, including four separate
 * layers for the digits of the best step count.
 */
namespace AeId;

/// <summary>The markers and layers of the animation InGame/ingameUI_Bottom.</summary>
public static class ingameUI_Bottom
{
    // Markers
    public const int IN = 0;
    public const int LOOP = 1;
    public const int OUT = 2;

    // Layers
    public const int VITA_UI_BESTSTEP = 0;
    public const int VITA_UI_BOTTOMRIGHT = 1;
    public const int BUTTONGRAPHICSTART = 2;
    public const int UI_BUTTONSTART = 3;
    public const int UI_GLIMRA_GUIDE = 4;
    public const int VITA_UI_STAGE = 5;
    public const int VITA_UI_BOTTOMLEFTLINE = 6;
    public const int VITA_UI_BOTTOMRIGHTLINE = 7;
    public const int MISSION_NUMBER = 8;
    public const int PLANET_NAME = 9;
    /// <summary>
    /// The digit layers run from units to thousands, so the place 10^k is at 10 + k and hundreds is
    /// 12; ingameUI_Main orders its step digits the other way.
    /// </summary>
    public const int BESTSTEP_0001 = 10;
    public const int BESTSTEP_0010 = 11;
    public const int BESTSTEP_0100 = 12;
    public const int BESTSTEP_1000 = 13;
    public const int UI_BOTTOM = 14;
}
