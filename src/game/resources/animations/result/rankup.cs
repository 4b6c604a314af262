/*
 * Numbers the layers of the rank-up animation, which has IN as its one marker.
 */
namespace AeId;

/// <summary>The markers and layers of the animation Result/rankup.</summary>
public static class rankup
{
    // Markers
    public const int IN = 0;

    // Layers
    public const int BLACK = 0;
    public const int RANKUP_LINE = 1;
    /// <summary>
    /// Read from 9 down to 2, these layers spell RANKUP followed by the two QUE layers, so the last
    /// character has the lowest number.
    /// </summary>
    public const int RANKUP_QUE2 = 2;
    public const int RANKUP_QUE = 3;
    public const int RANKUP_P = 4;
    public const int RANKUP_U = 5;
    public const int RANKUP_K = 6;
    public const int RANKUP_N = 7;
    public const int RANKUP_A = 8;
    public const int RANKUP_R = 9;
    public const int ICON_RANK_00 = 10;
    public const int RANKUP_ICON_EF_IN = 11;
    public const int ICON_EF = 12;
}
