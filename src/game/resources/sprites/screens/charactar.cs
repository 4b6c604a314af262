namespace AtlasId;

/// <summary>The sprites of the atlas charactar.</summary>
public static class charactar
{
    public const int BTN_CIRCLE_01 = 0;
    public const int PAGE_ICON = 1;
}
