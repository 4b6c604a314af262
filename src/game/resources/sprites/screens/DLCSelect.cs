/*
 * Numbers the sprites from 0 to 10 in alphabetical order.
 */
namespace AtlasId;

/// <summary>The sprites of the atlas DLCSelect.</summary>
public static class DLCSelect
{
    /// <summary>
    /// Each arrow runs OFF, ON, PUSH; the right one is the left one plus 3.
    /// </summary>
    public const int ARROW_LEFT_OFF = 0;
    public const int ARROW_LEFT_ON = 1;
    public const int ARROW_LEFT_PUSH = 2;
    public const int ARROW_RIGHT_OFF = 3;
    public const int ARROW_RIGHT_ON = 4;
    public const int ARROW_RIGHT_PUSH = 5;
    public const int CLEAR_STAMP = 6;
    public const int CURSOR = 7;
    /// <summary>
    /// A MINI sprite directly follows its full-size one.
    /// </summary>
    public const int CURSOR_MINI = 8;
    public const int OK_WINDOW = 9;
    public const int OK_WINDOW_MINI = 10;
}
