/*
 * Composes the animations of the stage builder from the pictures in EditorSprites: the bars at the
 * screen's edges, the palette of blocks, the stamp, and the small buttons and cursor. Plan
 * registers each composer under its animation's id. Screens are laid out in screen coordinates,
 * while pieces are drawn round their own origin, to be shown at the holders that the screens
 * leave. Plate.MIR is a layer and the bare MIR a sprite, and other names differ in the same way,
 * so the two are not to be mixed up.
 */
using AeId;
using GlimraTile.Puzzle;
using static AtlasId.StageEditor;
using static AtlasId.StageEditorlang;
using Plate = AeId.StageEditorUI_PartsChoiceMainPlate;

namespace GlimraTile.Content;

/// <summary>The buttons round a stage that is being built, its palette and its stamp. The top left is the back button's.</summary>
internal sealed class BuildScreen : IRecipe
{
    private const int EntriesPerRow = 10;
    private const float ColumnPitch = 70;
    private const float RowPitch = 84;
    private const int TapFrames = 12;

    private static SpriteSheet Sheet => EditorSprites.Sheet;

    public void Plan(BakePlan plan)
    {
        plan.Screen(Id.Ae.STAGEEDITOR_STAGEEDITORUI_TOP, ComposeTop);
        plan.Screen(Id.Ae.STAGEEDITOR_STAGEEDITORUI_BOTTOM, ComposeBottom);
        plan.Screen(Id.Ae.STAGEEDITOR_STAGEEDITORUI_PARTSCHOICEMAINPLATE, ComposePalette);
        plan.Screen(Id.Ae.STAGEEDITOR_STAGEEDITORUI_STAMP, ComposeStamp);
        plan.Piece(Id.Ae.STAGEEDITOR_STAGEEDITORUI_PARTSCHOICECURSOR, ComposeCursor);
        plan.Piece(Id.Ae.STAGEEDITOR_STAGEEDITORUI_BUTTONL, ComposePaletteButton);
        plan.Piece(Id.Ae.STAGEEDITOR_STAGEEDITORUI_BUTTONSTART, ComposeMenuButton);
        plan.Piece(Id.Ae.STAGEEDITOR_STAGEEDITORUI_BUTTONX, ComposeRoundButton);
        plan.Piece(Id.Ae.STAGEEDITOR_STAGEEDITORUI_BUTTONA, ComposeRoundButton);
        plan.Piece(Id.Ae.STAGEEDITOR_STAGEEDITORUI_BUTTONB, ComposeRoundButton);
    }

    private static Layer Word(Composition c, int layer, int word) => c.SlotFor(layer, EditorSprites.Words[word]);

    private static void ComposeTop(Composition c)
    {
        var (enter, _, leave) = c.InLoopOut();
        // Everything under the bar is placed from (0, 36) and slides as one, starting 60 higher,
        // at y -24.
        var bar = c.Group(0, 36).SlideIn(enter, 0, -60).SlideOut(leave, 0, -60);
        c.Picture(StageEditorUI_Top.EDIT_UI_TOPLEFT, Sheet[EDIT_UI_TOPLEFT]).At(876, 0).Under(bar);
        c.Holder(StageEditorUI_Top.UI_BUTTONL).At(876, 0).Under(bar);
        Word(c, StageEditorUI_Top.EDIT_UI_CENTERTOP, EDITUI_TEXT_CURSOR).At(480, -13).Under(bar);
        c.LeaveRestEmpty();
    }

    private static void ComposeBottom(Composition c)
    {
        var (enter, _, leave) = c.InLoopOut();
        c.Holder(StageEditorUI_Bottom.UI_BUTTONSTART).At(895, 510).SlideIn(enter, 0, 60).SlideOut(leave, 0, 60);
        c.Holder(StageEditorUI_Bottom.UI_BUTTONX).At(904, 420).SlideIn(enter, 90, 0).SlideOut(leave, 90, 0);
        c.LeaveRestEmpty();
    }

    private static void ComposePalette(Composition c)
    {
        // These three cues cover the time when the palette is shut. Three more markers follow, for
        // opening, open and closing; the veil and the window are hidden during the first three
        // cues, which leaves them visible only in the later ones.
        var (enter, closed, leave) = c.InLoopOut();

        // Longer than a click, whose release would close the palette again.
        var opening = c.Marker(Plate.IN_PARTSCHOIS, 18);
        // Nothing moves while the palette is open, so this cue is not kept; the marker only gives
        // that state its 60 frames.
        c.Marker(Plate.LOOP_PARTSCHOIS, 60);
        var closing = c.Marker(Plate.OUT_PARTSCHOIS, 10);

        EditorPages.Veil(c, Plate.EDITBG, 0.5f, opening, closing).Hide(enter, closed, leave);
        var window = c.Group(480, 250).PopIn(opening, 0.9f).PopOut(closing).Hide(enter, closed, leave);
        c.Picture(Plate.EDIT_UI_PARTSCHOICEMAINPLATE, Sheet[EDIT_UI_PARTSCHOICEMAINPLATE]).Under(window);
        Word(c, Plate.TEXT_CHOICE, TEXT_MIR).At(0, -93).Under(window);
        foreach (var (at, entry) in EditMode.Select.Entries.Index())
        {
            // Centres the ten columns on the window. Entry 12 is column 2 of row 1, so x is (2 -
            // 4.5) * 70 = -175. The 2f matters: whole-number division would give 4 and push each
            // row 35 to the right.
            float x = (at % EntriesPerRow - (EntriesPerRow - 1) / 2f) * ColumnPitch;
            // The whole-number division comes first and gives the row, so entry 12 lands at y 84 -
            // 22 = 62.
            var place = c.Group(x, at / EntriesPerRow * RowPitch - 22).Under(window);
            // Layer ids count down from MIR, and from CURSOR_MIR likewise, so the order of
            // EditMode.Select.Entries must match the order of those layers.
            c.Picture(Plate.MIR - at, Sheet[MapData.IconList[(int)entry.Block]]).Scaled(1.16f).Under(place);
            c.Holder(Plate.CURSOR_MIR - at).Under(place);
        }

        // Unlike the window, this is not hidden while the palette is shut; it dips in the first 8
        // frames of the opening.
        var chosen = c.Group(904, 110).SlideIn(enter, 90, 0).SlideOut(leave, 90, 0).Press(opening.First(8));
        c.Picture(Plate.EDIT_UI_CENTERBOTTOM, Sheet[EDIT_UI_CENTERBOTTOM]).Under(chosen);
        c.Picture(Plate.PRZR, Sheet[MIR]).Scaled(1.16f).Under(chosen);
        c.LeaveRestEmpty();
    }

    private static void ComposeCursor(Composition c)
    {
        var (enter, idle, leave) = c.InLoopOut(enter: 8);
        c.Picture(StageEditorUI_PartsChoiceCursor.PARTSCHOICECURSOR, Sheet[PARTSCHOICECURSOR])
            .PopIn(enter, 1.3f).Pulse(idle, new Shift(Scale: 1.06f)).FadeOut(leave);
        c.LeaveRestEmpty();
    }

    private static void ComposeStamp(Composition c)
    {
        var (enter, _, leave) = c.InLoopOut(enter: 20, leave: 14);
        // A start scale of 2.4 brings the stamp down from above its final size, and 0.4 shrinks it
        // on leaving.
        c.Picture(StageEditorUI_Stamp.CLEAR_STAMP, Sheet[CLEAR_STAMP]).At(56, 490).Turned(-10).PopIn(enter, 2.4f).PopOut(leave, 0.4f);
    }

    private static void ComposePaletteButton(Composition c)
    {
        c.Marker(StageEditorUI_ButtonL.LOOP, 60);
        // Picture and word share this group, so a tap moves them together.
        var button = c.Group().Press(c.Marker(StageEditorUI_ButtonL.TAP, TapFrames));
        c.Picture(StageEditorUI_ButtonL.BUTTONGRAPHICL, Sheet[UI_BUTTONL_ENABLE]).At(-44, 0).Under(button);
        Word(c, StageEditorUI_ButtonL.BUTTONLABEL, EDITUI_BUTTONLABEL_LISTON).At(13, 0).Under(button);
        c.LeaveRestEmpty();
    }

    private static void ComposeMenuButton(Composition c)
    {
        c.Marker(StageEditorUI_ButtonStart.LOOP, 60);
        var button = c.Group().Press(c.Marker(StageEditorUI_ButtonStart.TAP, TapFrames));
        c.Picture(StageEditorUI_ButtonStart.EDIT_UI_BOTTOMLEFT, Sheet[EDIT_UI_BOTTOMLEFT]).Under(button);
        Word(c, StageEditorUI_ButtonStart.BUTTONLABEL, EDITUI_BUTTONLABEL_MENUON).At(11, 0).Under(button);
        c.Picture(StageEditorUI_ButtonStart.BUTTONGRAPHICSTART, Sheet[UI_BUTTONSTART_ENABLE]).At(-27, 0).Under(button);
        c.LeaveRestEmpty();
    }

    /// <summary>The three round buttons have the same markers and layers; the game shows only the one for deleting.</summary>
    private static void ComposeRoundButton(Composition c)
    {
        var (idle, tap) = (c.Marker(StageEditorUI_ButtonX.LOOP, 60), c.Marker(StageEditorUI_ButtonX.TAP, TapFrames));
        var button = c.Group().Press(tap);
        // Not under the pressed group, so this 84 by 84 area keeps its size and place during a
        // tap.
        c.Slot(StageEditorUI_ButtonX.UI_BUTTON_BASE, 84, 84);
        Word(c, StageEditorUI_ButtonX.BUTTONLABEL, EDITUI_BUTTONLABEL_DELETEON).Under(button);
        c.Picture(StageEditorUI_ButtonX.BUTTONCIRCLEEFFECT_VITA, Sheet[BUTTONCIRCLEEFFECT_VITA]).Ripple(idle, tap);
        c.Picture(StageEditorUI_ButtonX.BUTTONGRAPHIC, Sheet[UI_BUTTONX_DISABLE]).Under(button);
        c.LeaveRestEmpty();
    }
}
