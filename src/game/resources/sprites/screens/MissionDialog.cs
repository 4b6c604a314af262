/*
 * Numbers the sprites from 0 to 8 in alphabetical order.
 */
namespace AtlasId;

/// <summary>The sprites of the atlas MissionDialog.</summary>
public static class MissionDialog
{
    public const int BUTTON_NO = 0;
    public const int BUTTON_NO_PUSH = 1;
    public const int BUTTON_OFF = 2;
    /// <summary>
    /// YES is NO plus 3 here, but plus 6 in DialogButton.
    /// </summary>
    public const int BUTTON_YES = 3;
    public const int BUTTON_YES_PUSH = 4;
    public const int CLEAR_STAMP = 5;
    public const int DIALOG_WINDOW = 6;
    public const int STAR = 7;
    public const int STAR_BASE = 8;
}
