namespace GlimraTile.Resources;

/// <summary>The loading screen that covers everything around a change of scene. Times are in seconds.</summary>
public static class GlimraFade
{
    private static readonly ResidentAnimation Animation = new(Id.Ae.LOADSCREEN02, [Id.Atlas.LOADSCREEN2]);

    private static Kv.Task? task_;
    private static Kv.AePlayer ae_ = null!;
    private static Ramp alpha_;
    private static bool flag_;
    private static bool disp_;

    /// <summary>A fade is still running.</summary>
    public static bool Check => flag_;

    /// <summary>The cover is drawn, in full or in part.</summary>
    public static bool IsShown => disp_;

    public static void Init()
    {
        task_ = Kv.Task.Create(Update, Kv.Priority.USER_FADE_SYSTEM);
        ae_ = Animation.Load();
        ae_.Loop = true;
        ae_.Reset = false;
        Hide();
    }

    public static void OnDestroy()
    {
        Animation.Release();
        ae_ = null!;
        task_?.Clear();
        task_ = null;
    }

    /// <summary>Covers the screen: with the loading animation if <paramref name="fade"/> is set, else plainly.</summary>
    public static void Out(float time, bool fade)
    {
        flag_ = time > 0;
        disp_ = true;
        alpha_ = new Ramp(flag_ ? 0 : 1, 1, time);
        ae_.Play(fade ? AeId.LoadScreen02.LOOP : AeId.LoadScreen02.WAIT);
    }

    /// <summary>Uncovers the screen.</summary>
    public static void In(float time)
    {
        if (time <= 0)
        {
            Hide();
            return;
        }

        flag_ = disp_ = true;
        alpha_ = new Ramp(1, 0, time);
    }

    /// <summary>Takes the cover away at once, if the service exists.</summary>
    public static void Lift()
    {
        if (ae_ is not null)
        {
            Hide();
        }
    }

    private static void Update()
    {
        if (flag_ && alpha_.Advance())
        {
            flag_ = false;
            if (alpha_.Value == 0)
            {
                Hide();
            }
        }

        if (disp_)
        {
            Kv.Graphic.SetLayer(Kv.Layer.FRONT);
            ae_.Alpha = alpha_.Value;
            ae_.Disp();
            Kv.Graphic.SetLayer(Kv.Layer.MAIN);
        }
    }

    private static void Hide()
    {
        flag_ = disp_ = false;
        ae_.Stop();
    }
}
