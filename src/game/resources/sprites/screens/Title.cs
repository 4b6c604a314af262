/*
 * Names the integer indices by which an Atlas is asked for one of its textures, so a value may
 * change only together with the atlas it points into.
 */
namespace AtlasId;

/// <summary>The sprites of the atlas Title.</summary>
public static class Title
{
    public const int BOARD_0 = 0;
    public const int BOARD_1 = 1;
    /// <summary>
    /// The index is the number in the name plus 1: BUTTON_FONT_01 is 2 and BUTTON_FONT_10 is 11.
    /// </summary>
    public const int BUTTON_FONT_01 = 2;
    public const int BUTTON_FONT_02 = 3;
    public const int BUTTON_FONT_03 = 4;
    public const int BUTTON_FONT_04 = 5;
    public const int BUTTON_FONT_05 = 6;
    public const int BUTTON_FONT_06 = 7;
    public const int BUTTON_FONT_07 = 8;
    public const int BUTTON_FONT_08 = 9;
    public const int BUTTON_FONT_09 = 10;
    public const int BUTTON_FONT_10 = 11;
    public const int COPYRIGHT = 12;
    public const int CUBE_01 = 13;
    public const int CUBE_02 = 14;
    public const int CUBE_03 = 15;
    public const int CURSOR = 16;
    public const int HOMEPAGE = 17;
    public const int LBL_SAVESLOT = 18;
    public const int MAIL = 19;
    public const int MISSION_CURSOR_01 = 20;
    public const int MISSION_CURSOR_02 = 21;
    public const int NEW_WINDOW_MINI = 22;
    public const int OK_WINDOW_MINI = 23;
    public const int JX_RAY = 24;
    /// <summary>
    /// Index 25 has no name here, so a value cannot be found by counting the constants.
    /// </summary>
    public const int TERMS = 26;
    public const int TITLESELECTICON = 27;
    public const int TITLE_CUBE_00 = 28;
    public const int TITLE_CUBE_01 = 29;
    public const int TITLE_CUBE_02 = 30;
    public const int TITLE_LOGO_00 = 31;
    public const int TITLE_LOGO_01 = 32;
    public const int TITLE_LOGO_02 = 33;
    public const int TITLE_LOGO_03 = 34;
    public const int TITLE_LOGO_04 = 35;
    public const int TITLE_LOGO_05 = 36;
    /// <summary>
    /// The run skips 06, which AtlasId.TitleLang holds, so 31 plus the number works only up to 05;
    /// 07 is 37.
    /// </summary>
    public const int TITLE_LOGO_07 = 37;
    public const int TITLE_MENU = 38;
}
