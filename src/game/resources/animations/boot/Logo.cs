namespace AeId;

/// <summary>The layers of the animation Logo.</summary>
public static class Logo
{
    // Layers
    public const int BLACK = 0;
    public const int LOGO_KV3 = 1;
    public const int LOGO_KV2 = 2;
    public const int LOGO_KV1 = 3;
}
