namespace AeId;

/// <summary>The markers and layers of the animation Choice/StageSelectCursor.</summary>
public static class StageSelectCursor
{
    // Markers
    public const int IN = 0;
    public const int LOOP = 1;

    // Layers
    public const int MISSION_CURSOR_01 = 0;
    public const int MISSION_CURSOR_02 = 1;
}
