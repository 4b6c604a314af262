namespace AeId;

/// <summary>The markers and layers of the animation StageEditor/StageEditorJXcodeCursorTop.</summary>
public static class StageEditorJXcodeCursorTop
{
    // Markers
    public const int LOOP = 0;
    public const int IN = 1;

    // Layers
    public const int CURSOR = 0;
}
