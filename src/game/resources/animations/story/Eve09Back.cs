namespace AeId;

/// <summary>The layers of the animation Event/Eve09Back.</summary>
public static class Eve09Back
{
    // Layers
    public const int BACK = 0;
    public const int EVE_009 = 1;
}
