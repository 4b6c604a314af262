/*
 * Numbers the markers and layers of the DLC course animation, with cursor, button and stamp layers
 * in three blocks of three that each count down from item 03 to item 01.
 */
namespace AeId;

/// <summary>The markers and layers of the animation Lobby/GlimraDlcCourse_GlimraDlc.</summary>
public static class GlimraDlcCourse_GlimraDlc
{
    // Markers
    public const int IN = 0;
    public const int LOOP = 1;
    public const int PUSH = 2;
    public const int OUT = 3;

    // Layers
    public const int GLIMRA_DLC_TITLE = 0;
    public const int ARROW_LEFT = 1;
    public const int ARROW_RIGHT = 2;
    /// <summary>
    /// For item n the cursor is 6 - n, the button 9 - n and the stamp 12 - n, so item 02 uses 4, 7
    /// and 10.
    /// </summary>
    public const int CURSOR03 = 3;
    public const int CURSOR02 = 4;
    public const int CURSOR01 = 5;
    public const int BUTTON03 = 6;
    public const int BUTTON02 = 7;
    public const int BUTTON01 = 8;
    public const int STAMP03 = 9;
    public const int STAMP02 = 10;
    public const int STAMP01 = 11;
    public const int TEXT = 12;
}
