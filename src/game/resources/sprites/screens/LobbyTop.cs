/*
 * Numbers the sprites from 0 to 12 in alphabetical order.
 */
namespace AtlasId;

/// <summary>The sprites of the atlas LobbyTop.</summary>
public static class LobbyTop
{
    public const int B_CIRCLE = 0;
    public const int LOBBY_CURSOR = 1;
    public const int M_ARROW = 2;
    public const int M_CIRCLE = 3;
    /// <summary>
    /// Rank n, 0 to 7, is 4 + n, so rank 05 gives 9.
    /// </summary>
    public const int M_RANK_00 = 4;
    public const int M_RANK_01 = 5;
    public const int M_RANK_02 = 6;
    public const int M_RANK_03 = 7;
    public const int M_RANK_04 = 8;
    public const int M_RANK_05 = 9;
    public const int M_RANK_06 = 10;
    public const int M_RANK_07 = 11;
    public const int NEW = 12;
}
