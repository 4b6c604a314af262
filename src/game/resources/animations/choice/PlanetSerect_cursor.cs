/*
 * Numbers the cursor animation's markers and layers in two ranges that overlap from 0 to 3, so a
 * bare int does not tell which kind it is.
 */
namespace AeId;

/// <summary>The markers and layers of the animation Choice/PlanetSerect_cursor.</summary>
public static class PlanetSerect_cursor
{
    // Markers
    public const int IN = 0;
    public const int LOOP = 1;
    public const int SELECT = 2;
    public const int OUT = 3;

    // Layers
    public const int ANIMATION_CURSOR_03 = 0;
    public const int ANIMATION_CURSOR_02 = 1;
    public const int ANIMATION_CURSOR_01 = 2;
    /// <summary>
    /// The select cursors run backwards in both suffixes: 05 and 04 stand alone, then 03_n is 8 -
    /// n, 02_n is 12 - n and 01_n is 16 - n, so 02_03 is 9.
    /// </summary>
    public const int SELECT_CURSOR_05 = 3;
    public const int SELECT_CURSOR_04 = 4;
    public const int SELECT_CURSOR_03_03 = 5;
    public const int SELECT_CURSOR_03_02 = 6;
    public const int SELECT_CURSOR_03_01 = 7;
    public const int SELECT_CURSOR_02_04 = 8;
    public const int SELECT_CURSOR_02_03 = 9;
    public const int SELECT_CURSOR_02_02 = 10;
    public const int SELECT_CURSOR_02_01 = 11;
    public const int SELECT_CURSOR_01_04 = 12;
    public const int SELECT_CURSOR_01_03 = 13;
    public const int SELECT_CURSOR_01_02 = 14;
    public const int SELECT_CURSOR_01_01 = 15;
}
