namespace AeId;

/// <summary>The markers and layers of the animation Common/Bg_lobby_01.</summary>
public static class Bg_lobby_01
{
    // Markers
    public const int LOOP = 0;

    // Layers
    public const int BG_LOBBY = 0;
}
