using System.Collections;
using GlimraTile.Engine;

namespace GlimraTile.Framework;

/// <summary>The back key with its native quit dialog, on every screen, and the system bars.</summary>
public sealed class AndroidSupport : Component
{
    private static AndroidSupport instance_ = null!;

    // Shown only if the key is pressed before the texts of the player's language are loaded.
    private Question quit_ = new("Quit the application?", "Yes", "No", "Close");
    private BAR_TYPE barType_;

    /// <summary>Which of the status bar (up) and the navigation bar (down) lie over the game.</summary>
    public enum BAR_TYPE
    {
        NONE,
        FULL,
        UPONLY,
        DOWNONLY,
    }

    public static string DialogYes { get => Quit.Yes; set => Quit = Quit with { Yes = value }; }

    public static string DialogNo { get => Quit.No; set => Quit = Quit with { No = value }; }

    public static string DialogClose { get => Quit.Close; set => Quit = Quit with { Close = value }; }

    public static string DialogText { get => Quit.Text; set => Quit = Quit with { Text = value }; }

    public static BAR_TYPE BarType
    {
        get => instance_.barType_;
        set
        {
            if (value != instance_.barType_)
            {
                instance_.barType_ = value;
                instance_.StartRoutine(ApplyBars(value));
            }
        }
    }

    private static Question Quit { get => instance_.quit_; set => instance_.quit_ = value; }

    public static void Init(Entity? go) =>
        instance_ = (go ?? new Entity(nameof(AndroidSupport)) { KeepAcrossScenes = true }).Add<AndroidSupport>();

    protected override void OnUpdate()
    {
        if (Input.BackPressed)
        {
            SystemServices.Ask(quit_, QuitIfConfirmed);
        }
    }

    private static void QuitIfConfirmed(bool yes)
    {
        if (yes)
        {
            GameLoop.Quit();
        }
    }

    private static IEnumerator ApplyBars(BAR_TYPE bars)
    {
        if (Enum.IsDefined(bars))
        {
            Display.ShowsStatusBar = bars is BAR_TYPE.FULL or BAR_TYPE.UPONLY;
            Display.ShowsNavigationBar = bars is BAR_TYPE.FULL or BAR_TYPE.DOWNONLY;
        }

        yield return null;
        Display.FullScreen = true;
    }
}
