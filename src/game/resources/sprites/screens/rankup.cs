/*
 * Names the texture indices of the rankup atlas: a run of rank icons first, then the other pieces
 * in order of name.
 */
namespace AtlasId;

/// <summary>The sprites of the atlas rankup.</summary>
public static class rankup
{
    /// <summary>
    /// The index equals the number in the name, 0 to 7; the next index, 8, is already RANKUP_A.
    /// </summary>
    public const int ICON_RANK_00 = 0;
    public const int ICON_RANK_01 = 1;
    public const int ICON_RANK_02 = 2;
    public const int ICON_RANK_03 = 3;
    public const int ICON_RANK_04 = 4;
    public const int ICON_RANK_05 = 5;
    public const int ICON_RANK_06 = 6;
    public const int ICON_RANK_07 = 7;
    public const int RANKUP_A = 8;
    public const int RANKUP_ICON_EF = 9;
    public const int RANKUP_ICON_EF_IN = 10;
    public const int RANKUP_K = 11;
    public const int RANKUP_LINE = 12;
    public const int RANKUP_N = 13;
    public const int RANKUP_P = 14;
    public const int RANKUP_QUE = 15;
    public const int RANKUP_R = 16;
    public const int RANKUP_U = 17;
}
