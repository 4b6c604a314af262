namespace GlimraTile.Puzzle;

/// <summary>Darkens the stage: at once behind the menu, and by degrees behind a tutorial's talks.</summary>
public sealed class GameMainBlack
{
    public const int BLACK60 = 153;

    /// <summary>The change of alpha in a frame.</summary>
    public const int TUTO_FADE_TIME = 12;

    private Kv.Task? task_, task2_;
    private int fade_value_;

    /// <summary>Behind the menu.</summary>
    public bool DispOn { get; set; }

    /// <summary>Behind a talk.</summary>
    public bool DispOn2 { get; set; }

    public void Create()
    {
        task_ = Kv.Task.Create(() => Darken(DispOn ? BLACK60 : 0), Kv.Priority.USER_UI_INGAME_BLACK);
        task2_ = Kv.Task.Create(FadeBehindTalk, Kv.Priority.USER_UI_INGAME_TUTORIAL_BLACK);
    }

    public void Destroy()
    {
        task_?.Clear();
        task2_?.Clear();
    }

    private static void Darken(int alpha)
    {
        if (alpha > 0)
        {
            Kv.Fig.Square.Disp(0, 0, Kv.Define.DISP_W, Kv.Define.DISP_H, Kv.ColorEx.Black with { a = (byte)alpha });
        }
    }

    private void FadeBehindTalk()
    {
        fade_value_ = Math.Clamp(fade_value_ + (DispOn2 ? TUTO_FADE_TIME : -TUTO_FADE_TIME), 0, BLACK60);
        Darken(fade_value_);
    }
}
