namespace AeId;

/// <summary>The layers of the animation Event/Eve03Back.</summary>
public static class Eve03Back
{
    // Layers
    public const int BACK = 0;
    public const int EVE_003 = 1;
}
