namespace AeId;

/// <summary>The markers and layers of the animation Choice/StageSelectBack.</summary>
public static class StageSelectBack
{
    // Markers
    public const int IN = 0;
    public const int LOOP = 1;
    public const int OUT = 2;

    // Layers
    public const int ICON_PLANET_00_BASE = 0;
}
