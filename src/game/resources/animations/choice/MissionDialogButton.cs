namespace AeId;

/// <summary>The markers and layers of the animation Choice/MissionDialogButton.</summary>
public static class MissionDialogButton
{
    // Markers
    public const int IN = 0;
    public const int LOOP = 1;
    public const int PUSH = 2;

    // Layers
    public const int BUTTON = 0;
    public const int TEXT = 1;
}
