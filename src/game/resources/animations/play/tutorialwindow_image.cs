/*
 * Numbers the image tutorial window's markers and layers; the layers from NULL to BUTTON are each
 * 2 higher than their namesakes in tutorialwindow_text, so the two sets are not interchangeable.
 */
namespace AeId;

/// <summary>The markers and layers of the animation InGame/tutorialwindow_image.</summary>
public static class tutorialwindow_image
{
    // Markers
    public const int IN = 0;
    public const int LOOP = 1;
    public const int OUT = 2;

    // Layers
    public const int TUTORIALWINDOW = 0;
    public const int INFO_TEXTURE = 1;
    public const int TUTORIAL_PICTURE02 = 2;
    public const int NULL = 3;
    public const int TITLE = 4;
    public const int TEXT = 5;
    public const int BUTTON2 = 6;
    public const int BUTTON = 7;
}
