namespace AeId;

/// <summary>The layers of the animation InGame/Glimra_Guide.</summary>
public static class Glimra_Guide
{
    // Layers
    public const int VITA_UI_COLORS_GREEN = 0;
    public const int VITA_UI_COLORS_BLUE = 1;
    public const int VITA_UI_COLORS_RED = 2;
}
