/*
 * Walks from the editor's home to the list of stages, to a share code and on to the page where
 * codes are entered. The code is copied on one page and pasted on the other, so the order of the
 * two visits matters.
 */
using EditMode;

namespace GlimraTile.Piloting;

/// <summary>The editor's home, a list of stages, a share code, and the keyboard with that code pasted into it.</summary>
public sealed class EditorHomePages : TourChapter
{
    public override void Run(Pilot pilot)
    {
        // Both saves are prepared before the launch, so that the game starts with them.
        pilot.Saves.Common(common => common.Name = "Wick");
        pilot.Saves.Edit(edit => edit.Store(7));
        Book book = pilot.StartToEditorHome();
        pilot.Wait(0.3f);
        pilot.Picture("editor-home");

        pilot.TapDoor(book, PageHome.Door.Play);
        pilot.UntilPage<PageMissionPlay>(book);
        pilot.Wait(0.3f);
        pilot.Picture("editor-list");
        pilot.TapBackButton();

        var code = pilot.ShowCode(book, 0);
        pilot.Picture("editor-code");
        pilot.Tap(EditorPageSteps.CodeButton(AeId.StageEditorJXcodeOutput.COPY));
        pilot.TapBackButton();
        // The list must take input again before the second tap on the back button, or that tap
        // could be lost.
        pilot.Until("the list again", () => code.Controll);
        pilot.TapBackButton();

        pilot.TapDoor(book, PageHome.Door.Receive);
        pilot.UntilPage<PageJxCodeInput>(book);
        pilot.Tap(EditorPageSteps.Keyboard(AeId.StageEditorJXcodeInput.PASTE));
        // The key is found by the letter's position in the code alphabet. Press is not followed by
        // Release, so the key is still held down in the picture.
        pilot.Press(EditorPageSteps.Key(MissionDataEx.Alphabet.IndexOf('K')));
        pilot.Wait(0.2f);
        pilot.Picture("editor-keyboard");
    }
}
