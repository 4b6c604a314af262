namespace AtlasId;

/// <summary>The sprites of the atlas OptionLang, in every language.</summary>
public static class OptionLang
{
    public const int BTN_KAKUTEI_00 = 0;
    public const int PAGE_TITLE = 1;
    public const int TITLE_BGM_VOLUME = 2;
    public const int TITLE_SE_VOLUME = 3;
}
