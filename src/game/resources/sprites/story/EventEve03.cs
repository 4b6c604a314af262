namespace AtlasId;

/// <summary>The sprites of the atlas Event/Eve03.</summary>
public static class EventEve03
{
    public const int BACK = 0;
    public const int EVE_003 = 1;
}
