namespace AeId;

/// <summary>The markers and layers of the animation Lobby/GlimraDlcCourse_arrow.</summary>
public static class GlimraDlcCourse_arrow
{
    // Markers
    public const int IN = 0;
    public const int LOOP = 1;
    public const int PUSH = 2;
    public const int OUT = 3;

    // Layers
    public const int ARROW_LEFT_ON = 0;
    public const int ARROW_LEFT_PUSH = 1;
}
