namespace AtlasId;

/// <summary>The sprites of StageStart, an atlas that no screen loads.</summary>
public static class StageStart
{
    public const int FRAMELEFT = 0;
    public const int FRAMERIGHT = 1;
}
