namespace AeId;

/// <summary>The layers of the animation Event/Eve06Back.</summary>
public static class Eve06Back
{
    // Layers
    public const int BACK = 0;
    public const int EVE_006 = 1;
}
