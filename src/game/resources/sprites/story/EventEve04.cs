namespace AtlasId;

/// <summary>The sprites of the atlas Event/Eve04.</summary>
public static class EventEve04
{
    public const int BACK = 0;
    public const int EVE_004 = 1;
}
