namespace AtlasId;

/// <summary>The sprites of the atlas Event/Eve07.</summary>
public static class EventEve07
{
    public const int BACK = 0;
    public const int EVE_007 = 1;
}
