namespace AtlasId;

/// <summary>The sprites of the atlas NoticeLang, in every language.</summary>
public static class NoticeLang
{
    public const int NOTICE1 = 0;
    public const int NOTICE2 = 1;
    public const int NOTICE3 = 2;
    public const int NOTICE4 = 3;
    public const int NOTICECONTENTS_TEXT = 4;
}
