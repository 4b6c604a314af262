/*
 * Fills the editor's list, scrolls it first by a swipe and then by its bar, and plays the last
 * stage from there. Leaving that stage must lead back to the list at the same place, and leaving
 * the editor must release its atlas. The steps build on each other, as each starts from the page
 * and scroll position that the one before has left.
 */
using EditMode;
using GlimraTile.Framework;
using GlimraTile.Puzzle;
using GlimraTile.Resources;
using GlimraTile.Save;

namespace GlimraTile.Piloting;

/// <summary>A full list scrolls by swipe and by bar to its last stage, and is found there again after a play.</summary>
public sealed class HundredStagesScroll : Journey
{
    private const int Last = EditData.MAX_MISSION_DATA - 1;

    public override void Run(Pilot pilot)
    {
        pilot.Saves.Edit(edit => edit.Store(EditData.MAX_MISSION_DATA));
        Book book = pilot.StartToEditorHome();
        pilot.TapDoor(book, PageHome.Door.Play);
        var list = pilot.UntilPage<PageMissionPlay>(book);
        pilot.ExpectEqual(EditData.MAX_MISSION_DATA, list.Files.Count);

        pilot.Drag(Target.Middle.Offset(0, -180), Target.Middle.Offset(0, 220));
        pilot.Until("the first row to leave", () => list.RowLayer(0) == null);
        // A tap on a row opens a question, so the list must still have control after a drag that
        // began and ended over rows.
        pilot.Expect("a swipe to pick nothing", list.Controll);

        Target knob = Target.Layer(Id.Ae.STAGEEDITOR_STAGEEDITORMISSIONLIST, AeId.StageEditorMissionlist.SCROLLBAR_REGION);
        pilot.Drag(knob, Target.Middle.Offset(0, -260));
        pilot.Until("the last row", () => EditorPageSteps.Row(list, Last).Locate() != null);
        // The filled cells of one stage serve as a lower bound. The sprites counted below are all
        // those drawn, so only a greater number is expected, not an exact one.
        int cells = list.Files[Last].MapData.Skip(StageFile.HeaderSize).Count(code => code != 0);
        int sprites = 0;
        foreach (var _ in Kv.Sprite.Drawn)
        {
            sprites++;
        }

        pilot.Expect("thumbnails to be drawn", sprites > cells);

        pilot.Tap(EditorPageSteps.Row(list, Last));
        // Declined first, to show that the row can be picked again afterwards.
        pilot.Answer(Id.SYSTEM_TEXT.EDIT_DIALOG_PLAY, yes: false);
        pilot.Tap(EditorPageSteps.Row(list, Last));
        pilot.Answer(Id.SYSTEM_TEXT.EDIT_DIALOG_PLAY);
        var stage = new StageDriver(pilot).Settle();
        pilot.Expect("the last stage to be played", Work.Edit.Mission == SaveCtrl.Edit.MissionDatas[Last]);
        stage.ChooseAndAnswer(Menu.SelectType.RETURN_PLANET);

        book = pilot.UntilEditorHome();
        // No door is tapped on the way: the book must open at the list by itself after a play.
        list = pilot.UntilPage<PageMissionPlay>(book);
        pilot.Expect("the list to stand where it stood", EditorPageSteps.Row(list, Last).Locate() != null);
        pilot.TapBackButton();
        pilot.UntilPage<PageHome>(book);
        pilot.TapBackButton();
        pilot.UntilScene(SceneNames.Title);
        pilot.Expect("the editor's atlas to be released", Loader.Atlas.Get(Id.Atlas.STAGEEDITOR) == null);
    }
}
