namespace AeId;

/// <summary>The markers and layers of the animation Lobby/GlimraDlcCourse_GlimraDlcButton01.</summary>
public static class GlimraDlcCourse_GlimraDlcButton01
{
    // Markers
    public const int IN = 0;
    public const int LOOP = 1;
    public const int PUSH = 2;
    public const int PUSH02 = 3;

    // Layers
    public const int OK_WINDOW_01 = 0;
    public const int DLCCOURSE01 = 1;
}
