namespace AeId;

/// <summary>The markers and layers of the animation Common/talk.</summary>
public static class talk
{
    // Markers
    public const int IN = 0;
    public const int LOOP = 1;
    public const int CHANGE = 2;
    public const int OUT = 3;

    // Layers
    public const int FUKIDASI = 0;
    public const int TEXT = 1;
    public const int PAGE_ICON = 2;
    public const int BTN_CIRCLE = 3;
    public const int ANIMATION_B = 4;
}
