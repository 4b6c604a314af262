namespace AtlasId;

/// <summary>The sprites of the atlas Event/Eve01Op.</summary>
public static class EventEve01Op
{
    public const int BACK = 0;
    public const int EVE_001 = 1;
}
