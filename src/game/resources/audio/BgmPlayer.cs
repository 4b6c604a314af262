namespace GlimraTile.Resources;

/// <summary>Plays one piece of music at a time by id: the old piece fades out and is dropped before the new one loads.</summary>
public static class BgmPlayer
{
    private const float UsualFade = 0.5f;

    private static State state_;
    private static bool loop_;

    /// <summary>The piece that is loading has been superseded and must not start.</summary>
    private static bool stop_;

    private static Kv.Sound.Player? player_;

    /// <summary>The pending request.</summary>
    private static Id.Bgm id_ = Id.Bgm.UNDEFINE;

    private static Id.Bgm id_play_ = Id.Bgm.UNDEFINE;
    private static SoundReader reader_ = new();

    private enum State
    {
        WAIT,
        ASYNC,
        PLAY,
        FADE,
        UNLOAD,
    }

    public static bool Active => state_ != State.WAIT || id_ != Id.Bgm.UNDEFINE;

    /// <summary>The piece that is playing, or will be once it has loaded.</summary>
    public static Id.Bgm Current => stop_ ? id_ : id_play_;

    public static void Init() => reader_ = new SoundReader();

    public static void OnDestroy()
    {
        Stop(0);
        reader_.OnDestroy();
        Forget();
        state_ = State.WAIT;
    }

    /// <summary>Asks for a piece; the newest request wins. <paramref name="time"/> is the old piece's fade, in seconds.</summary>
    public static void Play(Id.Bgm id, float time = UsualFade, bool loop = true)
    {
        if (id == id_play_ && !stop_)
        {
            return;
        }

        Stop(time);
        id_ = id;
        loop_ = loop;
    }

    public static void Stop(float time = UsualFade)
    {
        if (player_ != null)
        {
            player_.Stop(time);
            id_play_ = Id.Bgm.UNDEFINE;
        }

        id_ = Id.Bgm.UNDEFINE;
        stop_ = true;
    }

    public static void Update()
    {
        switch (state_)
        {
            case State.WAIT when id_ != Id.Bgm.UNDEFINE: StartLoading(); break;
            case State.ASYNC: PlayOnceLoaded(); break;
            case State.PLAY when !player_!.Active: Forget(); break;
            case State.UNLOAD: Unload(); break;
        }
    }

    private static void StartLoading()
    {
        reader_.ReadAsync(AssetManager.BgmGroup, (int)id_);
        (id_play_, id_) = (id_, Id.Bgm.UNDEFINE);
        stop_ = false;
        state_ = State.ASYNC;
    }

    private static void PlayOnceLoaded()
    {
        reader_.Update();
        if (reader_.IsLoading)
        {
            return;
        }

        if (stop_ || reader_.Clip == null)
        {
            Forget();
            return;
        }

        player_ = Kv.Bgm.Play(reader_.Clip, loop_);
        state_ = State.PLAY;
    }

    private static void Forget()
    {
        player_ = null;
        id_play_ = Id.Bgm.UNDEFINE;
        state_ = State.UNLOAD;
    }

    private static void Unload()
    {
        reader_.Unload();
        state_ = State.WAIT;
    }
}
