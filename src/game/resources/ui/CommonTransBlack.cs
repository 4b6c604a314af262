using GlimraTile.Resources;

namespace Utility;

/// <summary>The translucent backdrop that darkens everything drawn before it.</summary>
public static class CommonTransBlack
{
    private const float FullAlpha = 0.6f;

    private static Kv.Task? task_;
    private static Kv.Atlas atlas_ = null!;
    private static MODE mode_;
    private static Ramp alpha_;

    private enum MODE
    {
        NONE,
        CALC,
        LOOP,
    }

    public static bool Check => task_ != null;

    public static void Create() => atlas_ = Loader.Atlas.Add(Id.Atlas.COMMONTRANSBLACK)!;

    public static void Destroy()
    {
        Loader.Atlas.Sub(Id.Atlas.COMMONTRANSBLACK);
        atlas_ = null!;
        RemoveTask();
    }

    /// <summary>Fades in over <paramref name="time"/> seconds. Ignored while a backdrop exists.</summary>
    public static void Start(Kv.Priority _priority, float time)
    {
        if (Check)
        {
            return;
        }

        // At the dialog's own priority the backdrop, being the younger task, would cover the dialog.
        task_ = Kv.Task.Create(Update, _priority == Kv.Priority.USER_UI_DIALOG ? Kv.Priority.USER_AUTOSAVE : _priority);
        alpha_ = new Ramp(0, FullAlpha, time);
        mode_ = MODE.CALC;
    }

    /// <summary>Fades out over <paramref name="time"/> seconds. Ignored unless the backdrop is fully shown.</summary>
    public static void Stop(float time)
    {
        if (mode_ == MODE.LOOP)
        {
            alpha_ = new Ramp(FullAlpha, 0, time);
            mode_ = MODE.CALC;
        }
    }

    private static void Update()
    {
        if (mode_ == MODE.CALC && alpha_.Advance())
        {
            mode_ = MODE.LOOP;
        }

        if (alpha_.Value <= 0)
        {
            RemoveTask();
            return;
        }

        Kv.Atlas.Texture black = atlas_[AtlasId.CommonTransBlack.UI_BATTLE_COMMON_BLACK];
        Kv.Sprite.Disp(black, 0, 0, Kv.Define.DISP_W, Kv.Define.DISP_H, Kv.ColorEx.Alpha(alpha_.Value), Kv.Attribute.NORMAL);
    }

    private static void RemoveTask()
    {
        task_?.Clear();
        task_ = null;
        mode_ = MODE.NONE;
    }
}
