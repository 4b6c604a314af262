namespace AeId;

/// <summary>The markers and layers of the animation Common/Bg_lobby_02.</summary>
public static class Bg_lobby_02
{
    // Markers
    public const int LOOP = 0;

    // Layers
    public const int BG_LOBBY = 0;
}
