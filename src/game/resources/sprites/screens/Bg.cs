/*
 * Numbers the title backgrounds without a gap, so that the value of each equals the number in its
 * name, from 00 to 13; one inserted in between would break that match.
 */
namespace AtlasId;

/// <summary>The sprites of the atlas Bg.</summary>
public static class Bg
{
    public const int BG_TITLE_00 = 0;
    public const int BG_TITLE_01 = 1;
    public const int BG_TITLE_02 = 2;
    public const int BG_TITLE_03 = 3;
    public const int BG_TITLE_04 = 4;
    public const int BG_TITLE_05 = 5;
    public const int BG_TITLE_06 = 6;
    public const int BG_TITLE_07 = 7;
    public const int BG_TITLE_08 = 8;
    public const int BG_TITLE_09 = 9;
    public const int BG_TITLE_10 = 10;
    public const int BG_TITLE_11 = 11;
    public const int BG_TITLE_12 = 12;
    public const int BG_TITLE_13 = 13;
}
