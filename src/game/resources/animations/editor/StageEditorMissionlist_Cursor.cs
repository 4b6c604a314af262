namespace AeId;

/// <summary>The markers and layers of the animation StageEditor/StageEditorMissionlist_Cursor.</summary>
public static class StageEditorMissionlist_Cursor
{
    // Markers
    public const int IN = 0;
    public const int LOOP = 1;
    public const int PUSH = 2;
    public const int OUT = 3;

    // Layers
    public const int CURSORL = 0;
    public const int CURSORR_TOP = 1;
    public const int CURSORC_BOTTOM = 2;
    public const int CURSORC_TOP = 3;
    public const int EF_CURSOR = 4;
}
