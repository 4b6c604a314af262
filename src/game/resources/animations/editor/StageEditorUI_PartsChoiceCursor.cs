namespace AeId;

/// <summary>The markers and layers of the animation StageEditor/StageEditorUI_PartsChoiceCursor.</summary>
public static class StageEditorUI_PartsChoiceCursor
{
    // Markers
    public const int IN = 0;
    public const int LOOP = 1;
    public const int OUT = 2;

    // Layers
    public const int PARTSCHOICECURSOR4 = 0;
    public const int PARTSCHOICECURSOR3 = 1;
    public const int PARTSCHOICECURSOR2 = 2;
    public const int PARTSCHOICECURSOR = 3;
    public const int ANIMATION_PARTSCHOICECURSOR = 4;
}
