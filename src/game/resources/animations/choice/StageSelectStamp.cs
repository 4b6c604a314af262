namespace AeId;

/// <summary>The markers and layers of the animation Choice/StageSelectStamp.</summary>
public static class StageSelectStamp
{
    // Markers
    public const int IN = 0;
    public const int LOOP = 1;

    // Layers
    public const int MISSION_CLEAR = 0;
    public const int MISSION_CLEAR_ADD2 = 1;
    public const int MISSION_CLEAR_ADD = 2;
    public const int MISSION_CLEAR_PARTICLE = 3;
}
