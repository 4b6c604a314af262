namespace AtlasId;

/// <summary>The sprites of the atlas caption.</summary>
public static class caption
{
    public const int CAPTION = 0;
}
