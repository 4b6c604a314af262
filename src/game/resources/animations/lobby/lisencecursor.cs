namespace AeId;

/// <summary>The markers and layers of the animation Lobby/lisencecursor.</summary>
public static class lisencecursor
{
    // Markers
    public const int IN_SMALL = 0;
    public const int LOOP_SMALL = 1;
    public const int IN_LARGE = 2;
    public const int LOOP_LARGE = 3;

    // Layers
    public const int CURSOR_LARGE = 0;
    public const int CURSOR_MINI = 1;
}
