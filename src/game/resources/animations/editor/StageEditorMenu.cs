/*
 * Gives the menu animation's markers and layers as plain int constants, numbered separately from
 * 0, so LOOP and STAGEEDITORMENU_WINDOW_BASE are both 1 and the compiler cannot catch a mix-up.
 */
namespace AeId;

/// <summary>The markers and layers of the animation StageEditor/StageEditorMenu.</summary>
public static class StageEditorMenu
{
    // Markers
    public const int IN = 0;
    public const int LOOP = 1;
    public const int OUT = 2;

    // Layers
    public const int BG = 0;
    public const int STAGEEDITORMENU_WINDOW_BASE = 1;
    public const int WINDOWTITLE = 2;
    public const int ANIMATIONMAIN = 3;
    /// <summary>
    /// Cursor numbers run backwards, with CURSORn at 10 - n: CURSOR6 is 4 and CURSOR1 is 9.
    /// </summary>
    public const int CURSOR6 = 4;
    public const int CURSOR5 = 5;
    public const int CURSOR4 = 6;
    public const int CURSOR3 = 7;
    public const int CURSOR2 = 8;
    public const int CURSOR1 = 9;
}
