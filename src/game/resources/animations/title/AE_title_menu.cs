namespace AeId;

/// <summary>The markers and layers of the animation Title/AE_title_menu.</summary>
public static class AE_title_menu
{
    // Markers
    public const int LOOP = 0;
    public const int SELECT = 1;
    public const int CONFIRM = 2;
    public const int OUT = 3;

    // Layers
    public const int BUTTON = 0;
    public const int TEXT = 1;
    public const int CURSOR02 = 2;
    public const int CURSOR01 = 3;
}
