namespace AeId;

/// <summary>The layers of the animation Event/Eve04Back.</summary>
public static class Eve04Back
{
    // Layers
    public const int BACK = 0;
    public const int EVE_004 = 1;
}
