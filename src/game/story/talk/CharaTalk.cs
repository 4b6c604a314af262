using GlimraTile.Framework;
using GlimraTile.Resources;

namespace GlimraTile.Story;

/// <summary>Plays one talk as a modal dialogue, a line to a tap, and then releases all that it loaded.</summary>
public static partial class CharaTalk
{
    private static Kv.Task? task_;
    private static MODE mode_;
    private static TalkText talk_text_ = null!;
    private static TalkLoader talk_loader_ = null!;
    private static int id_;
    private static int order_;
    private static TalkText.Param param_ = null!;

    public enum MODE
    {
        NONE,
        LOAD,
        START,
        IN,
        CHANGE,
        LOOP,
        OUT,
        END,
    }

    /// <summary>The window of a line: portraits and a bubble, a tutorial text, or a tutorial text with a picture.</summary>
    public enum WIN_TYPE
    {
        TALK = 1,
        DIALOG,
        DIALOG_IMG,
    }

    private enum AE_MARKER
    {
        IN,
        LOOP,
        CHANGE,
        OUT,
    }

    public static bool IsEnd => mode_ == MODE.NONE;

    /// <summary>A tap now turns the page.</summary>
    public static bool IsWaitingForTap => mode_ == MODE.LOOP;

    /// <summary>The line on show, or null between talks.</summary>
    public static TalkText.Param? Line => IsEnd ? null : param_;

    private static WIN_TYPE WindowType => (WIN_TYPE)param_.WindowType;

    public static void Create(TalkText text, TalkLoader loader)
    {
        talk_text_ = text;
        talk_loader_ = loader;
    }

    public static void Destory()
    {
        // The player can close the game's window in the middle of a talk.
        if (!IsEnd)
        {
            Finish();
        }

        talk_loader_ = null!;
        talk_text_ = null!;
    }

    /// <summary>Call it only while <see cref="IsEnd"/>. A talk without a first line is over at once.</summary>
    public static void Start(int id)
    {
        if (talk_text_.Get(id, 1) is not { } first)
        {
            return;
        }

        id_ = id;
        order_ = 1;
        param_ = first;
        AtlasLoadStart(id);
        task_ = new Kv.Task(Update, Kv.Priority.USER_UI_MENU);
        mode_ = MODE.LOAD;
    }

    private static void Update()
    {
        switch (mode_)
        {
            case MODE.LOAD when !CheckAtlasLoad(): RequestWindows(); break;
            case MODE.START when !CheckAeLoad(): OpenWindow(); break;
            case MODE.IN when AeEnd(WindowType): Play(AE_MARKER.LOOP, MODE.LOOP); break;
            case MODE.CHANGE when speech_.IsBubbleAtEnd: Play(AE_MARKER.LOOP, MODE.LOOP); break;
            case MODE.LOOP when Mouse.DownL: TurnPage(); break;
            case MODE.OUT when AeEnd(WindowType): HideWindow(); break;
            case MODE.END: Finish(); break;
        }

        AeDisp();
    }

    private static void RequestWindows()
    {
        AeLoadStart();
        mode_ = MODE.START;
    }

    private static void OpenWindow()
    {
        Play(AE_MARKER.IN, MODE.IN);
        SePlayer.PlaySoft(WindowType == WIN_TYPE.TALK ? Id.Se.OPEN : Id.Se.TUT_OPEN);
    }

    private static void TurnPage()
    {
        if (!Next())
        {
            Play(AE_MARKER.OUT, MODE.OUT);
            return;
        }

        bool isSpeech = WindowType == WIN_TYPE.TALK;
        Play(isSpeech ? AE_MARKER.CHANGE : AE_MARKER.LOOP, isSpeech ? MODE.CHANGE : MODE.LOOP);
        SePlayer.PlaySoft(Id.Se.OK);
    }

    private static bool Next()
    {
        var next = talk_text_.Get(id_, ++order_);
        param_ = next ?? param_;
        return next != null;
    }

    private static void Play(AE_MARKER marker, MODE mode)
    {
        AePlay(marker);
        mode_ = mode;
    }

    private static void HideWindow()
    {
        AeStop();
        mode_ = MODE.END;
    }

    private static void Finish()
    {
        AeDestroy();
        task_!.Clear();
        task_ = null;
        mode_ = MODE.NONE;
    }
}
