namespace AeId;

/// <summary>The layers of the animation Event/Eve10EdBack.</summary>
public static class Eve10EdBack
{
    // Layers
    public const int BACK = 0;
    public const int EVE_010 = 1;
}
