namespace AeId;

/// <summary>The markers and layers of the animation InGame/tutorialwindow_text.</summary>
public static class tutorialwindow_text
{
    // Markers
    public const int IN = 0;
    public const int LOOP = 1;
    public const int OUT = 2;

    // Layers
    public const int TUTORIALWINDOWS = 0;
    public const int NULL = 1;
    public const int TITLE = 2;
    public const int TEXT = 3;
    public const int BUTTON2 = 4;
    public const int BUTTON = 5;
}
