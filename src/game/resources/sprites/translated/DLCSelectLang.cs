namespace AtlasId;

/// <summary>The sprites of the atlas DLCSelectLang, in every language.</summary>
public static class DLCSelectLang
{
    public const int MISSION_01_ON = 0;
    public const int MISSION_02_ON = 1;
    public const int MISSION_03_ON = 2;
    public const int MISSION_04_ON = 3;
    public const int MISSION_05_ON = 4;
    public const int MISSION_06_ON = 5;
    public const int GLIMRA_DLC_TITLE = 6;
}
