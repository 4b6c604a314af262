using GlimraTile.Resources;

namespace GlimraTile.Story;

/// <summary>The screens' way in to the two talk windows. It owns the table and the loader that they share.</summary>
public static class TalkManager
{
    private static TalkText? talk_text_;
    private static TalkLoader? talk_loader_;

    public static bool IsCharaTalkEnd => CharaTalk.IsEnd;

    public static bool IsSetTalkReady => SetTalk.IsReady;

    public static bool IsSetTalkDispChara => SetTalk.IsDispChara;

    public static bool IsSetTalkEnd => SetTalk.IsEnd;

    public static void Create()
    {
        talk_text_ = new TalkText(LanguageTable.PathOf("talk_parameter"));
        talk_loader_ = new TalkLoader();
        CharaTalk.Create(talk_text_, talk_loader_);
        SetTalk.Create(talk_text_, talk_loader_);
    }

    public static void Destory()
    {
        SetTalk.Destory();
        CharaTalk.Destory();
        talk_loader_?.Clear();
        talk_loader_ = null;
        talk_text_ = null;
    }

    public static void CharaTalkStart(int id) => CharaTalk.Start(id);

    /// <summary>Does nothing: a talk loads its own pictures when it starts.</summary>
    public static void CharaTalkPreLoad(int id)
    {
    }

    public static void SetOpen(int id, Kv.Priority pri) => SetTalk.Open(id, pri);

    /// <inheritdoc cref="SetTalk.Open(int, int, Kv.Priority)"/>
    public static void SetOpen(int start_id, int end_id, Kv.Priority pri) => SetTalk.Open(start_id, end_id, pri);

    public static void SetOpen(int[] id_ar, Kv.Priority pri) => SetTalk.Open(id_ar, pri);

    /// <inheritdoc cref="SetTalk.Start"/>
    public static void SetStart(int id, bool loop_only) => SetTalk.Start(id, loop_only);

    public static void SetEnd() => SetTalk.End();

    public static void SetClose() => SetTalk.Close();
}
