namespace AtlasId;

/// <summary>The sprites of the atlas CommonTransBlack.</summary>
public static class CommonTransBlack
{
    public const int UI_BATTLE_COMMON_BLACK = 0;
}
