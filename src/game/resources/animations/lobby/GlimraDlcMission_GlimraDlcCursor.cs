namespace AeId;

/// <summary>The markers and layers of the animation Lobby/GlimraDlcMission_GlimraDlcCursor.</summary>
public static class GlimraDlcMission_GlimraDlcCursor
{
    // Markers
    public const int IN_SMALL = 0;
    public const int LOOP_SMALL = 1;
    public const int OUT_SMALL = 2;

    // Layers
    public const int CURSOR_MINI = 0;
}
