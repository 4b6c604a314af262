namespace AeId;

/// <summary>The markers and layers of the animation Lobby/GlimraDlcMission_GlimraDlcStamp.</summary>
public static class GlimraDlcMission_GlimraDlcStamp
{
    // Markers
    public const int IN = 0;
    public const int LOOP = 1;
    public const int OUT = 2;

    // Layers
    public const int CLEAR_STAMP = 0;
}
