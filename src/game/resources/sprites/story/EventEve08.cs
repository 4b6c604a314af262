namespace AtlasId;

/// <summary>The sprites of the atlas Event/Eve08.</summary>
public static class EventEve08
{
    public const int BACK = 0;
    public const int EVE_008 = 1;
}
