/*
 * Runs the open dialog as a state machine that its task advances by at most one step per update.
 * The window comes in, the buttons are read, the chosen one plays its push, and the window goes
 * out. Only then is the task removed, which makes Dialog.End true. The steps share step_ and
 * select_, which Dialog.Start resets.
 */
using Utility;

namespace GlimraTile.Resources;

public static partial class Dialog
{
    private enum STEP
    {
        INIT,
        INIT2,
        MAIN,
        PRESS,
        PRESS2,
        CLOSE,
        CLOSE2,
        END,
    }

    private static Kv.AePlayer Chosen => PlayerOf(select_);

    private static void DialogUpdate()
    {
        // A step whose guard fails matches no case, so the dialog is just drawn and the wait goes
        // on until the animation ends.
        switch (step_)
        {
            case STEP.INIT: Init(); break;
            case STEP.INIT2 when dialog_ae_.EndFrame: StartWaiting(); break;
            case STEP.MAIN: ReadButtons(); break;
            case STEP.PRESS: Press(); break;
            case STEP.PRESS2 when Chosen.EndFrame: RestoreButtonPicture(); break;
            case STEP.CLOSE: StartClosing(); break;
            case STEP.CLOSE2 when dialog_ae_.EndFrame: FinishClosing(); break;
            case STEP.END: RemoveTask(); break;
        }

        dialog_ae_.Disp();
    }

    private static void Init()
    {
        // The players are reused from dialog to dialog, so buttons attached for the other mode
        // must be taken off first.
        dialog_ae_[AeId.dialog.BUTTON].AePlayer = null;
        dialog_ae_[AeId.dialog.BUTTON2].AePlayer = null;
        dialog_ae_[AeId.dialog.BUTTON3].AePlayer = null;
        if (mode_ == BTN_MODE.SINGLE)
        {
            ShowButton(SELECT.DECISION, right_text_, AeId.dialog.BUTTON3);
        }
        else
        {
            ShowButton(SELECT.CANCEL, left_text_, AeId.dialog.BUTTON);
            ShowButton(SELECT.DECISION, right_text_, AeId.dialog.BUTTON2);
        }

        ShowText(dialog_ae_[AeId.dialog.TEXTPOS], caution_text_);
        dialog_ae_.PlayOnce(AeId.dialog.IN);
        step_ = STEP.INIT2;
    }

    private static void ShowButton(SELECT button, string label, int windowLayer)
    {
        Kv.AePlayer player = PlayerOf(button);
        ShowPicture(button);
        ShowText(player[AeId.DialogButton.TEXT], label);
        dialog_ae_[windowLayer].AePlayer = player;
        player.PlayOnce(AeId.DialogButton.IN);
    }

    private static void ShowPicture(SELECT button) => ButtonLayer(button).Texture =
        atlas_[button == SELECT.DECISION ? AtlasId.DialogButton.BUTTON_YES : AtlasId.DialogButton.BUTTON_NO];

    private static void ShowText(Kv.AeLayer layer, string text)
    {
        layer.String = text;
        // Skipped when the layer has no Environment.
        layer.Environment?.EdgeCol = Kv.ColorEx.Black;
    }

    private static void StartWaiting()
    {
        dialog_ae_.PlayLoop(AeId.dialog.LOOP);
        // In SINGLE mode the left button loops too, but it is attached to no window layer.
        left_ae_.PlayLoop(AeId.DialogButton.LOOP);
        right_ae_.PlayLoop(AeId.DialogButton.LOOP);
        step_ = STEP.MAIN;
    }

    private static void ReadButtons()
    {
        // DECISION is tested first, so it wins when both buttons are touched in the same update.
        if (ButtonLayer(SELECT.DECISION).Edge)
        {
            Choose(SELECT.DECISION, Id.Se.OK);
        }
        else if (mode_ == BTN_MODE.NORMAL && ButtonLayer(SELECT.CANCEL).Edge)
        {
            Choose(SELECT.CANCEL, Id.Se.NG);
        }
    }

    private static void Choose(SELECT button, Id.Se sound)
    {
        SePlayer.Play(sound);
        // Until this point select_ is the CANCEL set by Start, so Button tells the answer only
        // after a choice.
        select_ = button;
        step_ = STEP.PRESS;
    }

    private static void Press()
    {
        Chosen.PlayOnce(AeId.DialogButton.PUSH);
        step_ = STEP.PRESS2;
    }

    private static void RestoreButtonPicture()
    {
        ShowPicture(select_);
        step_ = STEP.CLOSE;
    }

    private static void StartClosing()
    {
        dialog_ae_.PlayOnce(AeId.dialog.OUT);
        step_ = STEP.CLOSE2;
    }

    private static void FinishClosing()
    {
        if (bg_black_)
        {
            // Without a fade time the backdrop goes at its next update, but Stop is ignored unless
            // it is fully shown.
            CommonTransBlack.Stop(0);
        }

        dialog_ae_.Stop();
        // The task lives for one more update, so End turns true only after that.
        step_ = STEP.END;
    }
}
