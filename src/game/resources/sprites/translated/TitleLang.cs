/*
 * Names the texture indices of the TitleLang atlas, most of them in numbered runs that start at
 * 00, so a sprite is the run's first index plus its number.
 */
namespace AtlasId;

/// <summary>The sprites of the atlas TitleLang, in every language.</summary>
public static class TitleLang
{
    /// <summary>
    /// This run ends at 06, one short of M_RANK_nn: adding 7 would give M_RANK.
    /// </summary>
    public const int M_B_RANK_00 = 0;
    public const int M_B_RANK_01 = 1;
    public const int M_B_RANK_02 = 2;
    public const int M_B_RANK_03 = 3;
    public const int M_B_RANK_04 = 4;
    public const int M_B_RANK_05 = 5;
    public const int M_B_RANK_06 = 6;
    public const int M_RANK = 7;
    public const int M_RANK_00 = 8;
    public const int M_RANK_01 = 9;
    public const int M_RANK_02 = 10;
    public const int M_RANK_03 = 11;
    public const int M_RANK_04 = 12;
    public const int M_RANK_05 = 13;
    public const int M_RANK_06 = 14;
    public const int M_RANK_07 = 15;
    public const int M_SAVESLOT_00 = 16;
    public const int M_SAVESLOT_01 = 17;
    public const int M_SAVESLOT_02 = 18;
    public const int PAGE_TITLE = 19;
    /// <summary>
    /// The names start at 20 here but at 19 in PlanetSelectLang, so an index from one atlas shows
    /// the wrong planet in the other.
    /// </summary>
    public const int PLANET_NAME_00 = 20;
    public const int PLANET_NAME_01 = 21;
    public const int PLANET_NAME_02 = 22;
    public const int PLANET_NAME_03 = 23;
    public const int PLANET_NAME_04 = 24;
    public const int PLANET_NAME_05 = 25;
    public const int PLANET_NAME_06 = 26;
    public const int PLANET_NAME_07 = 27;
    /// <summary>
    /// Fills the number that the logo run in AtlasId.Title leaves out.
    /// </summary>
    public const int TITLE_LOGO_06 = 28;
    public const int TITLE_MENU_00 = 29;
    public const int TITLE_MENU_01 = 30;
    public const int TITLE_MENU_02 = 31;
    public const int TITLE_MENU_03 = 32;
    public const int TITLE_MENU_04 = 33;
    public const int TITLE_MENU_05 = 34;
    public const int TL_GAME_00 = 35;
    public const int TL_GAME_01 = 36;
}
