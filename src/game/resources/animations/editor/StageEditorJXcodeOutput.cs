namespace AeId;

/// <summary>The markers and layers of the animation StageEditor/StageEditorJXcodeOutput.</summary>
public static class StageEditorJXcodeOutput
{
    // Markers
    public const int OUT = 0;
    public const int LOOP = 1;
    public const int IN = 2;

    // Layers
    public const int SHARE = 0;
    public const int COPY = 1;
    public const int TEXTPLATE = 2;
    public const int POSITION_CHAR = 3;
}
