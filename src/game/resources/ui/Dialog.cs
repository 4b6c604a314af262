using Utility;

namespace GlimraTile.Resources;

/// <summary>The shared modal dialog. Start it, wait for <see cref="End"/>, then read <see cref="Button"/>.</summary>
public static partial class Dialog
{
    private static readonly ResidentAnimation Window = new(Id.Ae.COMMON_DIALOG, [Id.Atlas.DIALOG]);
    private static readonly ResidentAnimation LeftButton = new(Id.Ae.COMMON_DIALOGBUTTON, [Id.Atlas.DIALOGBUTTON], no: 0);
    private static readonly ResidentAnimation RightButton = new(Id.Ae.COMMON_DIALOGBUTTON, [Id.Atlas.DIALOGBUTTON], no: 1);

    private static Kv.Task? task_;
    private static STEP step_;
    private static bool bg_black_;
    private static SELECT select_;
    private static BTN_MODE mode_;
    private static Kv.AePlayer dialog_ae_ = null!;
    private static Kv.AePlayer left_ae_ = null!;
    private static Kv.AePlayer right_ae_ = null!;
    private static Kv.Atlas atlas_ = null!;
    private static string caution_text_ = "";
    private static string left_text_ = "";
    private static string right_text_ = "";

    public enum SELECT
    {
        /// <summary>The right button, or the only one.</summary>
        DECISION,

        /// <summary>The left button.</summary>
        CANCEL,
    }

    public enum BTN_MODE
    {
        NORMAL,
        SINGLE,
    }

    public static bool End => task_ == null;
    public static bool Active => !End;
    public static SELECT Button => select_;

    /// <summary>The dialog is open and its buttons answer.</summary>
    public static bool IsWaiting => Active && step_ == STEP.MAIN;

    /// <summary>The message of the open dialog, or of the last one.</summary>
    public static string Message => caution_text_;

    public static void Create()
    {
        dialog_ae_ = Window.Load();
        left_ae_ = LeftButton.Load();
        right_ae_ = RightButton.Load();
        atlas_ = Loader.Atlas.Get(Id.Atlas.DIALOGBUTTON)!;
    }

    public static void Destroy()
    {
        RightButton.Release();
        LeftButton.Release();
        Window.Release();
        dialog_ae_ = left_ae_ = right_ae_ = null!;
        atlas_ = null!;
        RemoveTask();
    }

    /// <summary>Opens a notice with one button.</summary>
    public static void Start(string start_text, string ok_text, bool bg_black) =>
        Start(start_text, ok_text, "", bg_black, BTN_MODE.SINGLE);

    /// <summary>Opens a question. No other dialog may be open.</summary>
    public static void Start(string start_text, string ok_text, string cancel_text, bool bg_black, BTN_MODE mode = BTN_MODE.NORMAL)
    {
        (caution_text_, right_text_, left_text_) = (start_text, ok_text, cancel_text);
        (bg_black_, mode_) = (bg_black, mode);
        select_ = SELECT.CANCEL;
        step_ = STEP.INIT;
        RemoveTask();
        task_ = Kv.Task.Create(DialogUpdate, Kv.Priority.USER_UI_DIALOG);
        if (bg_black)
        {
            CommonTransBlack.Start(Kv.Priority.USER_UI_DIALOG, 0);
        }
    }

    /// <summary>Opens a question that is answered with yes or no.</summary>
    public static void Ask(string question, bool bg_black) =>
        Start(question, SystemText.Get(Id.SYSTEM_TEXT.YES), SystemText.Get(Id.SYSTEM_TEXT.NO), bg_black);

    /// <summary>Opens a notice that is answered with OK.</summary>
    public static void Tell(string notice, bool bg_black) => Start(notice, SystemText.Get(Id.SYSTEM_TEXT.OK), bg_black);

    /// <summary>The layer that takes the touches for a button.</summary>
    public static Kv.AeLayer ButtonLayer(SELECT button) => PlayerOf(button)[AeId.DialogButton.BUTTON];

    private static Kv.AePlayer PlayerOf(SELECT button) => button == SELECT.DECISION ? right_ae_ : left_ae_;

    private static void RemoveTask()
    {
        task_?.Clear();
        task_ = null;
    }
}
