namespace AeId;

/// <summary>The markers and layers of the animation Common/characterR.</summary>
public static class characterR
{
    // Markers
    public const int IN = 0;
    public const int LOOP = 1;
    public const int OUT = 2;

    // Layers
    public const int CHARA = 0;
    public const int ANIMATION_R = 1;
}
