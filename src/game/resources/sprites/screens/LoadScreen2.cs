/*
 * Numbers the sprites from 0 to 9.
 */
namespace AtlasId;

/// <summary>The sprites of the atlas LoadScreen2.</summary>
public static class LoadScreen2
{
    public const int LOADBACK = 0;
    /// <summary>
    /// LOADBACK takes 0, so LOAD_n is n + 1: LOAD_06 gives 7.
    /// </summary>
    public const int LOAD_00 = 1;
    public const int LOAD_01 = 2;
    public const int LOAD_02 = 3;
    public const int LOAD_03 = 4;
    public const int LOAD_04 = 5;
    public const int LOAD_05 = 6;
    public const int LOAD_06 = 7;
    public const int LOAD_FONT = 8;
    public const int LOAD_FONT2 = 9;
}
