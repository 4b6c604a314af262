namespace AeId;

/// <summary>The layers of the animation Event/Eve05Back.</summary>
public static class Eve05Back
{
    // Layers
    public const int BACK = 0;
    public const int EVE_005 = 1;
}
