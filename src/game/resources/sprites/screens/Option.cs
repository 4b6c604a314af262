namespace AtlasId;

/// <summary>The sprites of the atlas Option.</summary>
public static class Option
{
    public const int LBL_JUSTMISSION_STAR = 0;
    public const int LBL_NINUS_01 = 1;
    public const int LBL_PLUS_01 = 2;
    public const int OPTION_BASE = 3;
    public const int VOLUME_BASE = 4;
}
