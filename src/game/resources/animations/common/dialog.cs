namespace AeId;

/// <summary>The markers and layers of the animation Common/dialog.</summary>
public static class dialog
{
    // Markers
    public const int IN = 0;
    public const int LOOP = 1;
    public const int OUT = 2;

    // Layers
    public const int BG = 0;
    public const int DIALOG_WINDOW = 1;
    public const int BUTTON3 = 2;
    public const int BUTTON2 = 3;
    public const int BUTTON = 4;
    public const int TEXTPOS = 5;
}
