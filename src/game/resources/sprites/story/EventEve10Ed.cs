namespace AtlasId;

/// <summary>The sprites of the atlas Event/Eve10Ed.</summary>
public static class EventEve10Ed
{
    public const int BACK = 0;
    public const int EVE_010 = 1;
}
