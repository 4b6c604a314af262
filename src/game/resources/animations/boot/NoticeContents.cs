namespace AeId;

/// <summary>The layers of the animation NoticeContents.</summary>
public static class NoticeContents
{
    // Layers
    public const int BLACK = 0;
    public const int NOTICECONTENTS_TEXT = 1;
}
