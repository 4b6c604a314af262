/*
 * Names the texture indices of the LobbyTopLang atlas.
 */
namespace AtlasId;

/// <summary>The sprites of the atlas LobbyTopLang, in every language.</summary>
public static class LobbyTopLang
{
    public const int ICON_00 = 0;
    public const int ICON_01 = 1;
    public const int ICON_02 = 2;
    public const int ICON_03 = 3;
    /// <summary>
    /// ICON_ADD_nn lies 4 after ICON_nn: 02 gives 6 and 2.
    /// </summary>
    public const int ICON_ADD_00 = 4;
    public const int ICON_ADD_01 = 5;
    public const int ICON_ADD_02 = 6;
    public const int ICON_ADD_03 = 7;
    public const int IN_PREPARATION_ICON = 8;
    public const int PAGE_TITLE = 9;
    public const int RANK_BASE = 10;
}
