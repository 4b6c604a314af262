namespace AtlasId;

/// <summary>The sprites of the atlas Event/Eve09.</summary>
public static class EventEve09
{
    public const int BACK = 0;
    public const int EVE_009 = 1;
}
