namespace AeId;

/// <summary>The markers and layers of the animation Lobby/LobbyCursor.</summary>
public static class LobbyCursor
{
    // Markers
    public const int IN = 0;
    public const int LOOP = 1;
    public const int TURN = 2;
    public const int OUT = 3;

    // Layers
    public const int LOBBY_CURSOR4 = 0;
    public const int LOBBY_CURSOR3 = 1;
    public const int LOBBY_CURSOR2 = 2;
    public const int LOBBY_CURSOR = 3;
    public const int CURSORANIMATION = 4;
}
