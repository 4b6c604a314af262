/*
 * Numbers the bottom cursor animation, whose markers form two sets of three.
 */
namespace AeId;

/// <summary>The markers and layers of the animation StageEditor/StageEditorJXcodeCursorBottom.</summary>
public static class StageEditorJXcodeCursorBottom
{
    // Markers
    public const int PUSH_CHARSTART = 0;
    public const int LOOP_CHARSTART = 1;
    public const int IN_CHARSTART = 2;
    /// <summary>
    /// Each CHAR marker is its CHARSTART counterpart plus 3, so LOOP_CHAR is 4.
    /// </summary>
    public const int PUSH_CHAR = 3;
    public const int LOOP_CHAR = 4;
    public const int IN_CHAR = 5;

    // Layers
    public const int CURSOR_TOPL = 0;
    public const int CURSOR_TOPR = 1;
    /// <summary>
    /// Adding 2 to a top corner gives the bottom corner on the same side.
    /// </summary>
    public const int CURSOR_BUTTOML = 2;
    public const int CURSOR_BUTTOMR = 3;
}
