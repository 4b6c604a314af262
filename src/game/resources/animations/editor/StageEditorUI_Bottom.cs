namespace AeId;

/// <summary>The markers and layers of the animation StageEditor/StageEditorUI_Bottom.</summary>
public static class StageEditorUI_Bottom
{
    // Markers
    public const int IN = 0;
    public const int LOOP = 1;
    public const int OUT = 2;

    // Layers
    public const int UI_BUTTONSTART = 0;
    public const int UI_BUTTONX = 1;
    public const int UI_STAMP = 2;
    public const int ANIMATION_LEFT = 3;
    public const int ANIMATION_RIGHT = 4;
    public const int ANIMATION_SLIDECURSOR = 5;
}
