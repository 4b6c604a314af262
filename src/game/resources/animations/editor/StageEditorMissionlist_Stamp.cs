namespace AeId;

/// <summary>The markers and layers of the animation StageEditor/StageEditorMissionlist_Stamp.</summary>
public static class StageEditorMissionlist_Stamp
{
    // Markers
    public const int IN = 0;
    public const int LOOP = 1;
    public const int OUT = 2;

    // Layers
    public const int CLEAR_STAMP = 0;
}
