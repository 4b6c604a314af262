namespace AeId;

/// <summary>The markers and layers of the animation InGame/good.</summary>
public static class good
{
    // Markers
    public const int IN = 0;
    public const int LOOP = 1;
    public const int OUT = 2;

    // Layers
    public const int GOOD_D = 0;
    public const int GOOD_O_02 = 1;
    public const int GOOD_O_01 = 2;
    public const int GOOD_G = 3;
}
