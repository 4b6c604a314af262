/*
 * Names the marker and layer numbers of the editor's top UI animation; the two groups both start
 * at 0, so OUT and EDIT_UI_TOPLEFT share the value 2.
 */
namespace AeId;

/// <summary>The markers and layers of the animation StageEditor/StageEditorUI_Top.</summary>
public static class StageEditorUI_Top
{
    // Markers
    public const int IN = 0;
    public const int LOOP = 1;
    public const int OUT = 2;

    // Layers
    public const int EDIT_UI_TOPRIGHTLINE = 0;
    public const int EDIT_UI_TOPLEFTLINE = 1;
    public const int EDIT_UI_TOPLEFT = 2;
    public const int EDIT_UI_CENTERTOP = 3;
    public const int UPLOAD = 4;
    public const int UI_BUTTONL = 5;
    public const int ANIMATION_TOP = 6;
}
