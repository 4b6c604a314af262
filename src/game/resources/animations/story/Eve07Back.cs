namespace AeId;

/// <summary>The layers of the animation Event/Eve07Back.</summary>
public static class Eve07Back
{
    // Layers
    public const int BACK = 0;
    public const int EVE_007 = 1;
}
