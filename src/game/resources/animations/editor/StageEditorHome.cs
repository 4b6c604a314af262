/*
 * Numbers the editor's home animation, with its four buttons in descending order.
 */
namespace AeId;

/// <summary>The markers and layers of the animation StageEditor/StageEditorHome.</summary>
public static class StageEditorHome
{
    // Markers
    public const int IN = 0;
    public const int LOOP = 1;
    public const int OUT = 2;

    // Layers
    public const int EDITBG = 0;
    public const int ANIMATIONMAIN = 1;
    public const int CAPTION = 2;
    public const int TEXT_CAPTION = 3;
    /// <summary>
    /// BUTTON0n is 8 - n, so BUTTON01 is 7.
    /// </summary>
    public const int BUTTON04 = 4;
    public const int BUTTON03 = 5;
    public const int BUTTON02 = 6;
    public const int BUTTON01 = 7;
    /// <summary>
    /// The value 8 has no name, so the highest layer value is not the number of names less one.
    /// </summary>
    public const int ANIMATION_BASE = 9;
    public const int ANIMATION_CAPTION = 10;
}
