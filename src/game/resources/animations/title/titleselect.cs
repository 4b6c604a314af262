/*
 * Names the marker and layer numbers of the save slot selection animation. Many layers come in
 * UNDER, CENTER and OVER sets that repeat the same order, so the same part in the next set lies a
 * fixed step away. That step differs from group to group.
 */
namespace AeId;

/// <summary>The markers and layers of the animation Title/titleselect.</summary>
public static class titleselect
{
    // Markers
    public const int IN = 0;
    public const int LOOP = 1;
    public const int OUT = 2;

    // Layers
    public const int JX_RAY = 0;
    public const int TL_GAME_00 = 1;
    public const int UNDER_LBL_SAVESLOT = 2;
    public const int CENTER_LBL_SAVESLOT = 3;
    public const int OVER_LBL_SAVESLOT = 4;
    public const int UNDER_CURSOR = 5;
    public const int CENTER_CURSOR = 6;
    public const int OVER_CURSOR = 7;
    /// <summary>
    /// Rank layers come three to a set, so the step between sets is 3: RANK is 10, 13 and 16.
    /// </summary>
    public const int UNDER_M_B_RANK_00 = 8;
    public const int UNDER_M_RANK_00 = 9;
    public const int UNDER_RANK = 10;
    public const int CENTER_M_B_RANK_00 = 11;
    public const int CENTER_M_RANK_00 = 12;
    public const int CENTER_RANK = 13;
    public const int OVER_M_B_RANK_00 = 14;
    public const int OVER_M_RANK_00 = 15;
    public const int OVER_RANK = 16;
    /// <summary>
    /// Six layers to a set make the step 6: TIME is 20, 26 and 32.
    /// </summary>
    public const int UNDER_STAGE_TEXT = 17;
    public const int UNDER_STAR_TEXT = 18;
    public const int UNDER_PLANET = 19;
    public const int UNDER_TIME = 20;
    public const int UNDER_ICON = 21;
    public const int UNDER_BLANK_TEXT = 22;
    public const int CENTER_STAGE_TEXT = 23;
    public const int CENTER_STAR_TEXT = 24;
    public const int CENTER_PLANET = 25;
    public const int CENTER_TIME = 26;
    public const int CENTER_ICON = 27;
    public const int CENTER_BLANK_TEXT = 28;
    public const int OVER_STAGE_TEXT = 29;
    public const int OVER_STAR_TEXT = 30;
    public const int OVER_PLANET = 31;
    public const int OVER_TIME = 32;
    public const int OVER_ICON = 33;
    public const int OVER_BLANK_TEXT = 34;
    /// <summary>
    /// These suffixes run backwards: slot n is M_SAVESLOT_00 - n, so slot 2 is 37 - 2 = 35.
    /// </summary>
    public const int M_SAVESLOT_02 = 35;
    public const int M_SAVESLOT_01 = 36;
    public const int M_SAVESLOT_00 = 37;
    /// <summary>
    /// The numbered cursors are grouped by set and then by suffix, so the step between sets is 3,
    /// where the unnumbered cursors have 1.
    /// </summary>
    public const int UNDER_CURSOR1 = 38;
    public const int UNDER_CURSOR2 = 39;
    public const int UNDER_CURSOR3 = 40;
    public const int CENTER_CURSOR1 = 41;
    public const int CENTER_CURSOR2 = 42;
    public const int CENTER_CURSOR3 = 43;
    public const int OVER_CURSOR1 = 44;
    public const int OVER_CURSOR2 = 45;
    public const int OVER_CURSOR3 = 46;
}
