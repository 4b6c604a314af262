/*
 * Numbers the button sprites from 0 to 9 in alphabetical order.
 */
namespace AtlasId;

/// <summary>The sprites of the atlas DialogButton.</summary>
public static class DialogButton
{
    public const int BUTTON_NO = 0;
    public const int BUTTON_NO_PUSH = 1;
    public const int BUTTON_NO_PUSH_SP = 2;
    public const int BUTTON_NO_SP = 3;
    public const int BUTTON_OFF = 4;
    public const int BUTTON_OFF_SP = 5;
    /// <summary>
    /// Each YES sprite is its NO counterpart plus 6; OFF has no PUSH form.
    /// </summary>
    public const int BUTTON_YES = 6;
    public const int BUTTON_YES_PUSH = 7;
    public const int BUTTON_YES_PUSH_SP = 8;
    public const int BUTTON_YES_SP = 9;
}
