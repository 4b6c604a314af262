namespace AeId;

/// <summary>The layers of the animation Event/Eve08Back.</summary>
public static class Eve08Back
{
    // Layers
    public const int BACK = 0;
    public const int EVE_008 = 1;
}
