using GlimraTile.Resources;

namespace GlimraTile.Piloting;

/// <summary>Answers the shared dialog and taps the shared back button.</summary>
public static class DialogSteps
{
    public static void UntilDialog(this Pilot pilot) => pilot.Until("a dialog", () => Dialog.IsWaiting);

    /// <summary>Waits for a dialog, taps yes (which is also OK) or no, and returns when it has closed.</summary>
    public static void Answer(this Pilot pilot, bool yes = true)
    {
        pilot.UntilDialog();
        pilot.Tap(Dialog.ButtonLayer(yes ? Dialog.SELECT.DECISION : Dialog.SELECT.CANCEL));
        pilot.Until("the dialog to close", () => Dialog.End);
    }

    /// <summary>The same, for a dialog that must show this text.</summary>
    public static void Answer(this Pilot pilot, Id.SYSTEM_TEXT question, bool yes = true, int number = 0)
    {
        pilot.UntilDialog();
        pilot.ExpectEqual(SystemText.Get(question, number), Dialog.Message);
        pilot.Answer(yes);
    }

    public static void TapBackButton(this Pilot pilot)
    {
        pilot.Until("the back button", () => BackButton.Playing);
        pilot.Tap(BackButton.Layer);
    }
}
