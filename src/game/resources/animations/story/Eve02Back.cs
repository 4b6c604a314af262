namespace AeId;

/// <summary>The layers of the animation Event/Eve02Back.</summary>
public static class Eve02Back
{
    // Layers
    public const int BACK = 0;
    public const int EVE_002 = 1;
}
