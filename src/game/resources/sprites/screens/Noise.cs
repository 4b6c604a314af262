namespace AtlasId;

/// <summary>The sprites of the atlas Noise.</summary>
public static class Noise
{
    public const int STAFFROLL_NOISE = 0;
}
