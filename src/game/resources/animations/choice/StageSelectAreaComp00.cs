namespace AeId;

/// <summary>The markers and layers of the animation Choice/StageSelectAreaComp00.</summary>
public static class StageSelectAreaComp00
{
    // Markers
    public const int IN = 0;
    public const int LOOP = 1;
    public const int OUT = 2;
    public const int IN_NORMAL = 3;

    // Layers
    public const int ICON_PLANET_00 = 0;
    public const int ICON_PLANET_00_PARTS_01 = 1;
    public const int WHITE = 2;
}
