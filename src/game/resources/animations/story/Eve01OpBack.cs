namespace AeId;

/// <summary>The layers of the animation Event/Eve01OpBack.</summary>
public static class Eve01OpBack
{
    // Layers
    public const int BACK = 0;
    public const int EVE_001 = 1;
}
