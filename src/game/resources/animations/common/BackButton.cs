namespace AeId;

/// <summary>The layers of the animation Common/BackButton.</summary>
public static class BackButton
{
    // Layers
    public const int BUTTON = 0;
    public const int BUTTON_BACK = 1;
}
