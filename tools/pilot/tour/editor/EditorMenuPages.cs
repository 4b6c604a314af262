/*
 * Checks the building scene's menu as well as photographing it. A stored stage is loaded and
 * compared with its save, then ChangeDetails alters its setting and title, and the result is
 * compared with the stored values. The save page is only looked at, and the chapter ends by
 * leaving for the title. The menu closes after loading and after confirming, so each time the
 * driver waits until the editor is ready before opening it again.
 */
using EditMode;
using GlimraTile.Engine;
using GlimraTile.Framework;
using GlimraTile.Resources;
using GlimraTile.Save;
using static GlimraTile.Piloting.EditorPageSteps;
using Fields = AeId.StageEditorDataEdit;

namespace GlimraTile.Piloting;

/// <summary>The pages of the building scene: a stage is loaded, moved to another setting, and left for the title.</summary>
public sealed class EditorMenuPages : TourChapter
{
    public override void Run(Pilot pilot)
    {
        pilot.Saves.Common(common => common.Name = "Wick");
        pilot.Saves.Slot(0, user => user.Finish());
        pilot.Saves.Edit(edit => edit.Store(2));
        pilot.TapDoor(pilot.StartToEditorHome(), PageHome.Door.Build);
        var build = new BuildDriver(pilot);
        Book menu = build.Editor.Menu;

        build.OpenMenu();
        pilot.TapEntry(menu, PageMenu.Entry.Load);
        pilot.Tap(Row(pilot.UntilPage<PageMissionLoad>(menu), 0));
        pilot.Answer(Id.SYSTEM_TEXT.EDIT_DIALOG_LOADOK);
        build.UntilReady();
        // Row 0 of the list belongs to slot 0, so this is the record that the rebuilt map is
        // measured against.
        MissionData stored = SaveCtrl.Edit.MissionDatas[0];
        build.OpenMenu();
        pilot.UntilPage<PageMenu>(menu);
        // The contents are compared byte by byte, so the rebuilt map need not be the same array as
        // the stored one.
        pilot.Expect("the stored stage to be rebuilt", Work.Edit.Mission!.MapData.SequenceEqual(stored.MapData));
        pilot.Picture("editor-menu");

        ChangeDetails(pilot, menu);
        build.UntilReady();
        // The stored record serves as the starting point here, so it must keep its old values
        // while the working mission changes: "Round the houses" has to become "Round the houses
        // again", one planet further on.
        pilot.ExpectEqual((stored.Planet + 1, $"{stored.Title} again"), (Work.Edit.Mission.Planet, Work.Edit.Mission.Title));

        build.OpenMenu();
        pilot.TapEntry(menu, PageMenu.Entry.Save);
        pilot.UntilPage<PageMissionSave>(menu);
        pilot.Wait(0.3f);
        pilot.Picture("editor-save");
        pilot.TapBackButton();
        pilot.TapEntry(menu, PageMenu.Entry.Title);
        pilot.Answer(Id.SYSTEM_TEXT.EDIT_TITLEBACK);
        pilot.UntilScene(SceneNames.Title);
    }

    /// <summary>
    /// Starts from the open menu, moves the setting one step to the right and appends " again" to
    /// the title. It returns straight after confirming, so the caller waits for the editor.
    /// </summary>
    private static void ChangeDetails(Pilot pilot, Book menu)
    {
        pilot.TapEntry(menu, PageMenu.Entry.Info);
        var page = pilot.UntilPage<PageEditInfo>(menu);
        pilot.Tap(Details(Fields.DATAEDIT_ARROWR));
        pilot.Wait(0.3f);
        pilot.Picture("editor-details");

        pilot.Tap(Details(Fields.BASE_02));
        pilot.Wait(0.2f);
        pilot.Picture("editor-title-selected");
        // The cursor goes to the end first, so that the typed text follows the old title instead
        // of landing inside it.
        pilot.Key(TextAction.End);
        pilot.Type(" again");
        // This text is still being composed when typing ends. The caller expects a title without
        // it, so it must not be taken over.
        pilot.Key(TextAction.Compose, "あかり");
        pilot.Picture("editor-typing");
        pilot.Tap(Details(Fields.BTN_CONFIRM));
        pilot.Until("the click to end the typing, and nothing else", () => page.IsListening && menu.Settled == page);
        // The first tap on this button only ended the typing, so a second one is needed to confirm
        // the page.
        pilot.Tap(Details(Fields.BTN_CONFIRM));
    }
}
