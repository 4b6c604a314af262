namespace AeId;

/// <summary>The markers and layers of the animation StageEditor/StageEditorUI_ButtonStart.</summary>
public static class StageEditorUI_ButtonStart
{
    // Markers
    public const int LOOP = 0;
    public const int TAP = 1;

    // Layers
    public const int EDIT_UI_BOTTOMLEFT = 0;
    public const int BUTTONLABEL = 1;
    public const int BUTTONCIRCLEEFFECT_VITA = 2;
    public const int BUTTONGRAPHICSTART = 3;
    public const int BUTTONGRAPHICPUSH = 4;
}
