namespace AtlasId;

/// <summary>The sprites of the atlas Event/Eve06.</summary>
public static class EventEve06
{
    public const int BACK = 0;
    public const int EVE_006 = 1;
}
