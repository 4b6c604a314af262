namespace AtlasId;

/// <summary>The sprites of the atlas Notice.</summary>
public static class Notice
{
    public const int BLACK = 0;
    public const int LOGO_KV1 = 1;
    public const int LOGO_KV2 = 2;
    public const int LOGO_KV3 = 3;
}
