/*
 * Numbers the sprites from 0 to 41 in alphabetical order, so that planets, digits, ranks and
 * cursors each form a run whose values follow from the number in the name.
 */
namespace AtlasId;

/// <summary>The sprites of the atlas PlanetSelect.</summary>
public static class PlanetSelect
{
    public const int ACHIEVEMENT_STAR = 0;
    /// <summary>
    /// Planet 00 has no OFF form, which sets the pairs behind it on even numbers.
    /// </summary>
    public const int ICON_PLANET_MINI_00 = 1;
    /// <summary>
    /// Planet n, from 1 to 7, is 2n and its OFF form 2n + 1: planet 05 gives 10 and 11.
    /// </summary>
    public const int ICON_PLANET_MINI_01 = 2;
    public const int ICON_PLANET_MINI_01_OFF = 3;
    public const int ICON_PLANET_MINI_02 = 4;
    public const int ICON_PLANET_MINI_02_OFF = 5;
    public const int ICON_PLANET_MINI_03 = 6;
    public const int ICON_PLANET_MINI_03_OFF = 7;
    public const int ICON_PLANET_MINI_04 = 8;
    public const int ICON_PLANET_MINI_04_OFF = 9;
    public const int ICON_PLANET_MINI_05 = 10;
    public const int ICON_PLANET_MINI_05_OFF = 11;
    public const int ICON_PLANET_MINI_06 = 12;
    public const int ICON_PLANET_MINI_06_OFF = 13;
    public const int ICON_PLANET_MINI_07 = 14;
    public const int ICON_PLANET_MINI_07_OFF = 15;
    public const int LBL_L_RESULT = 16;
    /// <summary>
    /// Digit d is 17 + d, so 9 gives 26, and the slash follows at 27.
    /// </summary>
    public const int NUM_PLANETSELECT_00 = 17;
    public const int NUM_PLANETSELECT_01 = 18;
    public const int NUM_PLANETSELECT_02 = 19;
    public const int NUM_PLANETSELECT_03 = 20;
    public const int NUM_PLANETSELECT_04 = 21;
    public const int NUM_PLANETSELECT_05 = 22;
    public const int NUM_PLANETSELECT_06 = 23;
    public const int NUM_PLANETSELECT_07 = 24;
    public const int NUM_PLANETSELECT_08 = 25;
    public const int NUM_PLANETSELECT_09 = 26;
    public const int PLANETSELECT_SLASH = 27;
    public const int PLANET_WINDOW = 28;
    /// <summary>
    /// Rank n, 0 to 7, is 29 + n.
    /// </summary>
    public const int RANK_00 = 29;
    public const int RANK_01 = 30;
    public const int RANK_02 = 31;
    public const int RANK_03 = 32;
    public const int RANK_04 = 33;
    public const int RANK_05 = 34;
    public const int RANK_06 = 35;
    public const int RANK_07 = 36;
    /// <summary>
    /// Cursors count from 01, so cursor n is 36 + n: 05 gives 41.
    /// </summary>
    public const int SELECT_CURSOR_01 = 37;
    public const int SELECT_CURSOR_02 = 38;
    public const int SELECT_CURSOR_03 = 39;
    public const int SELECT_CURSOR_04 = 40;
    public const int SELECT_CURSOR_05 = 41;
}
