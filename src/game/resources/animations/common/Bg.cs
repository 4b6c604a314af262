/*
 * Numbers the title background animation, whose layer values do not follow the digits in their
 * names.
 */
namespace AeId;

/// <summary>The markers and layers of the animation Common/Bg.</summary>
public static class Bg
{
    // Markers
    public const int LOOP = 0;

    // Layers
    public const int BG_TITLE_00 = 0;
    /// <summary>
    /// Names 13 to 10 count down over values 1 to 4, then 01 to 09 count up. Names with an extra
    /// digit come just before their base, as 094, 093 and 092 at 15 to 17 precede 09 at 18.
    /// </summary>
    public const int BG_TITLE_13 = 1;
    public const int BG_TITLE_12 = 2;
    public const int BG_TITLE_11 = 3;
    public const int BG_TITLE_10 = 4;
    public const int BG_TITLE_01 = 5;
    public const int BG_TITLE_022 = 6;
    public const int BG_TITLE_02 = 7;
    public const int BG_TITLE_03 = 8;
    public const int BG_TITLE_042 = 9;
    public const int BG_TITLE_04 = 10;
    public const int BG_TITLE_05 = 11;
    public const int BG_TITLE_06 = 12;
    public const int BG_TITLE_07 = 13;
    public const int BG_TITLE_08 = 14;
    public const int BG_TITLE_094 = 15;
    public const int BG_TITLE_093 = 16;
    public const int BG_TITLE_092 = 17;
    public const int BG_TITLE_09 = 18;
}
