/*
 * Holds compile-time numbers in two independent ranges, one for markers and one for layers, so 0
 * to 2 occur in both and the int type cannot catch a mix-up.
 */
namespace AeId;

/// <summary>The markers and layers of the animation Choice/MissionDialog.</summary>
public static class MissionDialog
{
    // Markers
    public const int IN = 0;
    public const int LOOP = 1;
    public const int OUT = 2;

    // Layers
    public const int DIALOG_WINDOW = 0;
    public const int MISSION_01_ON = 1;
    /// <summary>
    /// The suffix falls as the value rises: STAR_BASEn is 5 - n and STARn is 8 - n, so STAR1 is 7.
    /// </summary>
    public const int STAR_BASE3 = 2;
    public const int STAR_BASE2 = 3;
    public const int STAR_BASE1 = 4;
    public const int STAR3 = 5;
    public const int STAR2 = 6;
    public const int STAR1 = 7;
    public const int BUTTON_YES = 8;
    public const int BUTTON_NO = 9;
    public const int CLEAR_STAMP = 10;
    public const int TEXT4 = 11;
    public const int TEXT3 = 12;
    public const int TEXT2 = 13;
    public const int TEXT = 14;
}
