namespace AeId;

/// <summary>The markers and layers of the animation Lobby/GlimraDlcCourse_GlimraDlcCursor.</summary>
public static class GlimraDlcCourse_GlimraDlcCursor
{
    // Markers
    public const int IN_LARGE = 0;
    public const int LOOP_LARGE = 1;
    public const int OUT_LARGE = 2;

    // Layers
    public const int CURSOR = 0;
}
