namespace AtlasId;

/// <summary>The sprites of the atlas Event/Eve02.</summary>
public static class EventEve02
{
    public const int BACK = 0;
    public const int EVE_002 = 1;
}
