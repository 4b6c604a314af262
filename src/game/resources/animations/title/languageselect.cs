/*
 * Names the marker and layer numbers of the language screen's animation. The OFF, ON and FONT
 * layers form three runs of ten, so a layer can be reached by counting from the end of its run.
 */
namespace AeId;

/// <summary>The markers and layers of the animation Title/languageselect.</summary>
public static class languageselect
{
    // Markers
    public const int IN = 0;
    public const int LOOP = 1;
    public const int OUT = 2;

    // Layers
    public const int JX_RAY = 0;
    public const int PAGE_TITLE = 1;
    /// <summary>
    /// The codes run in the reverse order of LangManager.Languages: entry n is BUTTON_OFF_JA - n,
    /// and its ON layer is 10 higher. German, entry 4, gives 11 - 4 = 7 and 17.
    /// </summary>
    public const int BUTTON_OFF_CT = 2;
    public const int BUTTON_OFF_RU = 3;
    public const int BUTTON_OFF_PO = 4;
    public const int BUTTON_OFF_DU = 5;
    public const int BUTTON_OFF_IT = 6;
    public const int BUTTON_OFF_GE = 7;
    public const int BUTTON_OFF_FR = 8;
    public const int BUTTON_OFF_SP = 9;
    public const int BUTTON_OFF_EN = 10;
    public const int BUTTON_OFF_JA = 11;
    public const int BUTTON_ON_CT = 12;
    public const int BUTTON_ON_RU = 13;
    public const int BUTTON_ON_PO = 14;
    public const int BUTTON_ON_DU = 15;
    public const int BUTTON_ON_IT = 16;
    public const int BUTTON_ON_GE = 17;
    public const int BUTTON_ON_FR = 18;
    public const int BUTTON_ON_SP = 19;
    public const int BUTTON_ON_EN = 20;
    public const int BUTTON_ON_JA = 21;
    /// <summary>
    /// The suffix falls as the index rises: the layer is 32 - suffix, so 10 gives 22 and 01 gives
    /// 31.
    /// </summary>
    public const int BUTTON_FONT_10 = 22;
    public const int BUTTON_FONT_09 = 23;
    public const int BUTTON_FONT_08 = 24;
    public const int BUTTON_FONT_07 = 25;
    public const int BUTTON_FONT_06 = 26;
    public const int BUTTON_FONT_05 = 27;
    public const int BUTTON_FONT_04 = 28;
    public const int BUTTON_FONT_03 = 29;
    public const int BUTTON_FONT_02 = 30;
    public const int BUTTON_FONT_01 = 31;
}
