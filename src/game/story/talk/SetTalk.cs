using GlimraTile.Resources;

namespace GlimraTile.Story;

/// <summary>
/// Shows the first line of a talk over a menu, and reads no input. A room opens every talk that it may show, waits for
/// <see cref="IsReady"/>, starts one, ends it, waits while <see cref="IsDispChara"/>, and closes.
/// </summary>
public static class SetTalk
{
    private static readonly SpeechWindow window_ = new();

    /// <summary>The talks opened since the last close. One opened twice is listed, and holds its textures, twice.</summary>
    private static readonly List<int> id_list_ = [];

    private static Kv.Task? task_;
    private static MODE mode_;
    private static TalkText talk_text_ = null!;
    private static TalkLoader talk_loader_ = null!;
    private static TalkText.Param? param_;

    public enum MODE
    {
        NONE,
        LOAD_WAIT,
        START_WAIT,
        IN,
        LOOP,
        OUT,
    }

    public static bool IsEnd => task_ == null;

    public static bool IsReady => mode_ > MODE.LOAD_WAIT;

    /// <summary>The window is coming in, on show or going out.</summary>
    public static bool IsDispChara => mode_ > MODE.START_WAIT;

    /// <summary>The line on show, or null.</summary>
    public static TalkText.Param? Line => IsDispChara ? param_ : null;

    public static void Create(TalkText text, TalkLoader loader)
    {
        talk_text_ = text;
        talk_loader_ = loader;
    }

    public static void Destory()
    {
        Close();
        talk_loader_ = null!;
        talk_text_ = null!;
    }

    public static void Open(int id, Kv.Priority pri)
    {
        id_list_.Add(id);
        LoadStart(id);
        if (task_ == null)
        {
            task_ = new Kv.Task(Update, pri);
            mode_ = MODE.LOAD_WAIT;
        }
    }

    /// <summary>Opens the talks up to, but without, <paramref name="end_id"/>.</summary>
    public static void Open(int start_id, int end_id, Kv.Priority pri)
    {
        for (int id = start_id; id < end_id; id++)
        {
            Open(id, pri);
        }
    }

    public static void Open(int[] id_ar, Kv.Priority pri)
    {
        foreach (int id in id_ar)
        {
            Open(id, pri);
        }
    }

    /// <summary>With <paramref name="loop_only"/> the line takes the place of the one on show, without coming in.</summary>
    public static void Start(int id, bool loop_only)
    {
        if (talk_text_.Get(id, 1) is not { } line)
        {
            return;
        }

        param_ = line;
        window_.Show(line, TalkLoader.Bubble, talk_loader_);
        if (loop_only)
        {
            window_.PlayLoop();
        }
        else
        {
            window_.PlayIn();
            SePlayer.PlaySoft(Id.Se.OPEN);
        }

        mode_ = MODE.IN;
    }

    public static void End()
    {
        window_.PlayOut();
        SePlayer.PlaySoft(Id.Se.CLOSE);
        mode_ = MODE.OUT;
    }

    /// <summary>Gives back all that was asked for, also while it is still loading.</summary>
    public static void Close()
    {
        foreach (string name in id_list_.SelectMany(TexturesOf))
        {
            talk_loader_.LoadSub(name);
        }

        id_list_.Clear();
        window_.Release();
        param_ = null;
        task_?.Clear();
        task_ = null;
        mode_ = MODE.NONE;
    }

    private static string[] TexturesOf(int id) =>
        talk_text_.Get(id, 1) is { } line ? [line.Speaker, line.Listener, TalkLoader.Bubble] : [];

    private static void LoadStart(int id)
    {
        foreach (string name in TexturesOf(id))
        {
            talk_loader_.LoadAdd(name);
        }

        window_.Request();
    }

    /// <summary>True while loading goes on.</summary>
    private static bool CheckLoad() => !(talk_loader_.IsEnd && window_.Fetch());

    private static void Update()
    {
        switch (mode_)
        {
            case MODE.LOAD_WAIT when !CheckLoad():
                window_.HidePrompt();
                mode_ = MODE.START_WAIT;
                break;
            case MODE.IN when window_.IsAtEnd:
                window_.PlayLoop();
                mode_ = MODE.LOOP;
                break;
            case MODE.OUT when window_.IsAtEnd:
                window_.TextSet("");
                mode_ = MODE.START_WAIT;
                break;
        }

        window_.Disp();
    }
}
