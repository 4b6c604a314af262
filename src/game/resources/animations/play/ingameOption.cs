namespace AeId;

/// <summary>The markers and layers of the animation InGame/ingameOption.</summary>
public static class ingameOption
{
    // Markers
    public const int IN = 0;
    public const int LOOP = 1;
    public const int OUT = 2;

    // Layers
    public const int WINDOW_BASE = 0;
    public const int WINDOWTITLE = 1;
    public const int ANIMATIONMAIN = 2;
    public const int CURSOR5 = 3;
    public const int CURSOR4 = 4;
    public const int CURSOR3 = 5;
    public const int CURSOR2 = 6;
    public const int CURSOR1 = 7;
}
