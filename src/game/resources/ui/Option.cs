/*
 * Runs the options panel as a task that calls Update once a frame, with step_ choosing what that
 * frame does. Create must come before Start, because drawing needs the loaded animation. The steps
 * open the panel, read its controls, close it and remove the task, and only then does End turn
 * true. Confirming and going back share the closing steps, which save only when the volumes differ
 * from the saved ones.
 */
using GlimraTile.Save;
using Utility;

namespace GlimraTile.Resources;

/// <summary>The options panel. Changes are heard at once; confirming saves them, and going back drops them.</summary>
public static partial class Option
{
    private static readonly ResidentAnimation Animation = new(Id.Ae.INGAME_OPTION, [Id.Atlas.OPTION, Id.Atlas.LGJA_OPTIONLANG]);

    private static Kv.Task? task_;
    private static STEP step_;
    private static Kv.AePlayer ae_ = null!;
    private static Kv.Atlas atlas_ = null!;
    private static bool black_;

    private enum STEP
    {
        BLACK,
        INIT,
        INIT2,
        MAIN,
        CLOSE1,
        CLOSE2,
        CLOSE3,
        END,
        ERR_END = 8,
    }

    public static bool End { get; set; }

    /// <summary>The panel is open and its controls answer.</summary>
    public static bool IsWaiting => task_ != null && step_ == STEP.MAIN;

    public static void Create()
    {
        ae_ = Animation.Load();
        atlas_ = Loader.Atlas.Get(Id.Atlas.OPTION)!;
    }

    public static void Destroy()
    {
        Animation.Release();
        ae_ = null!;
        atlas_ = null!;
        Kv.Memory.Clear();
        RemoveTask();
    }

    /// <summary>Opens the panel, over the backdrop if <paramref name="black"/> is set. Wait for <see cref="End"/>.</summary>
    public static void Start(bool black)
    {
        black_ = black;
        End = false;
        step_ = STEP.BLACK;
        task_ = Kv.Task.Create(Update, Kv.Priority.USER_UI_OPTION);
    }

    private static void Update()
    {
        switch (step_)
        {
            case STEP.BLACK: Darken(); break;
            case STEP.INIT: Init(); break;
            // While EndFrame is false no case matches, so the step stays as it is and the panel is
            // merely drawn.
            case STEP.INIT2 when ae_.EndFrame: StartWaiting(); break;
            case STEP.MAIN: ReadControls(); break;
            case STEP.CLOSE1: StartClosing(); break;
            case STEP.CLOSE2 when ae_.EndFrame: FinishClosing(); break;
            case STEP.CLOSE3 when ae_.EndFrame && AutoSaveCommon.IsEnd: FinishClosing(); break;
            case STEP.END: Finish(); break;
        }

        // Also reached in the frame where Finish has removed the task, so Finish must leave ae_
        // set; Destroy is what clears it.
        ae_.Disp();
    }

    private static void Darken()
    {
        if (black_)
        {
            CommonTransBlack.Start(Kv.Priority.USER_UI_COMMON_TRANS_BLACK, 0);
        }

        step_ = STEP.INIT;
    }

    private static void Init()
    {
        ShowVolumes();
        ae_.PlayOnce(AeId.option.IN);
        step_ = STEP.INIT2;
    }

    private static void StartWaiting()
    {
        BackButton.Play();
        ae_.PlayLoop(AeId.option.LOOP);
        step_ = STEP.MAIN;
    }

    private static void ReadControls()
    {
        if (BackButton.Tap)
        {
            SePlayer.Play(Id.Se.NG);
            LoadOption();
            step_ = STEP.CLOSE1;
            // Leaves before the volume rows are read, so that a tap in the same frame cannot
            // change the volumes again after LoadOption.
            return;
        }

        BGMvolume();
        SEvolume();
        Decision();
    }

    private static void Decision()
    {
        if (ae_[AeId.option.BTN_CONFIRM].Tap)
        {
            SePlayer.Play(Id.Se.OK);
            step_ = STEP.CLOSE1;
        }
    }

    private static void StartClosing()
    {
        BackButton.Stop();
        ae_.PlayOnce(AeId.option.OUT);
        step_ = STEP.CLOSE2;
        // A change moves the step on from CLOSE2 to CLOSE3, which waits for the save to end as
        // well as the animation.
        if (CheckChangeOption())
        {
            SaveOption();
            AutoSaveCommon.Save();
            step_ = STEP.CLOSE3;
        }
    }

    private static void FinishClosing()
    {
        if (black_)
        {
            CommonTransBlack.Stop(0);
        }

        step_ = STEP.END;
    }

    private static void Finish()
    {
        ae_.Stop();
        RemoveTask();
        End = true;
    }

    private static void RemoveTask()
    {
        // Finish and Destroy both come here, so the task may already be gone, or never have been
        // started.
        task_?.Clear();
        task_ = null;
    }
}
