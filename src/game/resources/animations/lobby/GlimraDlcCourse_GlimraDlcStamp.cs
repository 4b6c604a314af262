namespace AeId;

/// <summary>The markers and layers of the animation Lobby/GlimraDlcCourse_GlimraDlcStamp.</summary>
public static class GlimraDlcCourse_GlimraDlcStamp
{
    // Markers
    public const int IN = 0;
    public const int LOOP = 1;
    public const int PUSH = 2;
    public const int PUSH02 = 3;

    // Layers
    public const int CLEAR_STAMP = 0;
}
