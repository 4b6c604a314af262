namespace AtlasId;

/// <summary>The sprites of the atlas Event/Eve05.</summary>
public static class EventEve05
{
    public const int BACK = 0;
    public const int EVE_005 = 1;
}
