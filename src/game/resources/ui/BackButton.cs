namespace GlimraTile.Resources;

/// <summary>The one back button. It outlives scenes, so a screen that shows it stops it before leaving.</summary>
public static class BackButton
{
    private static readonly ResidentAnimation Animation =
        new(Id.Ae.COMMON_BACKBUTTON, [Id.Atlas.DIALOGBUTTON, Id.Atlas.LGJA_DIALOGBUTTONLANG]);

    private static Kv.AePlayer ae_ = null!;

    public static bool Playing { get; set; }

    public static bool Tap => Playing && Layer.Tap;

    /// <summary>The layer that takes the touches.</summary>
    public static Kv.AeLayer Layer => ae_[AeId.BackButton.BUTTON];

    public static void Init()
    {
        ae_ = Animation.Load();
        Playing = false;
    }

    public static void Destroy()
    {
        Stop();
        Animation.Release();
        ae_ = null!;
    }

    public static void Play()
    {
        if (!Playing)
        {
            Playing = true;
            ae_.Play(Kv.Priority.USER_UI_BACK_BUTTON);
        }
    }

    public static void Stop()
    {
        if (Playing)
        {
            Playing = false;
            ae_.Stop();
        }
    }
}
