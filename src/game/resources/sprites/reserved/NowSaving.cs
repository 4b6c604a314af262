/*
 * Numbers the sprites from 0 to 11 in alphabetical order, not in reading order: N_01, O and W are
 * 3, 5 and 9.
 */
namespace AtlasId;

/// <summary>The sprites of NowSaving, an atlas that no screen loads.</summary>
public static class NowSaving
{
    public const int NOWSAVING_A = 0;
    public const int NOWSAVING_G = 1;
    public const int NOWSAVING_I = 2;
    /// <summary>
    /// N is the one letter with two sprites, 3 and 4.
    /// </summary>
    public const int NOWSAVING_N_01 = 3;
    public const int NOWSAVING_N_02 = 4;
    public const int NOWSAVING_O = 5;
    public const int NOWSAVING_R = 6;
    public const int NOWSAVING_S = 7;
    public const int NOWSAVING_V = 8;
    public const int NOWSAVING_W = 9;
    public const int TITLE_CUBE_01 = 10;
    public const int TITLE_CUBE_02 = 11;
}
