/*
 * Numbers the markers and layers of the main in-game UI animation. The step count has two
 * alternative digit sets, one of three places and one of four. The eight REDO and eight UNDO
 * layers each count down from 8 to 1, and the button layers follow.
 */
namespace AeId;

/// <summary>The markers and layers of the animation InGame/ingameUI_Main.</summary>
public static class ingameUI_Main
{
    // Markers
    public const int IN = 0;
    public const int LOOP = 1;
    public const int OUT = 2;

    // Layers
    public const int VITA_UI_TOPLINE2 = 0;
    public const int VITA_UI_TOPLINE = 1;
    public const int VITA_UI_TOPRIGHT = 2;
    public const int VITA_UI_TOPLEFT = 3;
    public const int VITA_UI_STEP = 4;
    /// <summary>
    /// Both digit sets run from the highest place to units: 5 to 7 for three digits, 8 to 11 for
    /// four.
    /// </summary>
    public const int CURRENTSTEP3_0100 = 5;
    public const int CURRENTSTEP3_0010 = 6;
    public const int CURRENTSTEP3_0001 = 7;
    public const int CURRENTSTEP4_1000 = 8;
    public const int CURRENTSTEP4_0100 = 9;
    public const int CURRENTSTEP4_0010 = 10;
    public const int CURRENTSTEP4_0001 = 11;
    /// <summary>
    /// REDOn is 20 - n and UNDOn is 28 - n, so REDO3 is 17 and UNDO3 is 25, always 8 apart.
    /// </summary>
    public const int REDO8 = 12;
    public const int REDO7 = 13;
    public const int REDO6 = 14;
    public const int REDO5 = 15;
    public const int REDO4 = 16;
    public const int REDO3 = 17;
    public const int REDO2 = 18;
    public const int REDO1 = 19;
    public const int UNDO8 = 20;
    public const int UNDO7 = 21;
    public const int UNDO6 = 22;
    public const int UNDO5 = 23;
    public const int UNDO4 = 24;
    public const int UNDO3 = 25;
    public const int UNDO2 = 26;
    public const int UNDO1 = 27;
    public const int UI_BUTTONR = 28;
    public const int UI_BUTTONL = 29;
    public const int UI_BUTTONB = 30;
    public const int UI_BUTTONA = 31;
    public const int UI_RIGHT = 32;
    public const int UI_TOP = 33;
}
