namespace AeId;

/// <summary>The markers and layers of the animation LoadScreen02.</summary>
public static class LoadScreen02
{
    // Markers
    public const int LOOP = 0;
    public const int WAIT = 1;

    // Layers
    public const int LOADBACK = 0;
    public const int LOAD_06 = 1;
    public const int LOAD_ = 2;
    public const int LOAD_FONT23 = 3;
    public const int LOAD_FONT22 = 4;
    public const int LOAD_FONT2 = 5;
    public const int LOAD_FONT = 6;
}
