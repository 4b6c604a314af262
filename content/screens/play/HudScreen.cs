/*
 * Lays out the bars along the top and bottom of a stage, and the buttons and mixing guide that go
 * with them. Plan registers the two bars as screens and the rest as pieces: the bars hold places
 * for the buttons, which are animations of their own with an idle and a tap marker. A bar is built
 * from groups that slide in and out, with their contents placed relative to the group. Words are
 * slots that take their sizes from PlayWords.
 */
using AeId;
using static AtlasId.PlayMenu;
using Bottom = AeId.ingameUI_Bottom;
using Main = AeId.ingameUI_Main;
using Words = AtlasId.PlayMenuLang;

namespace GlimraTile.Content;

/// <summary>The counters, captions and buttons round the edge of a stage.</summary>
internal sealed class HudScreen : IRecipe
{
    private const int Pips = 8;
    private const float PipPitch = 13;
    private const int TapFrames = 12;

    private static readonly SpriteSheet Sheet = PlaySprites.Sheet;

    public void Plan(BakePlan plan)
    {
        plan.Screen(Id.Ae.INGAME_INGAMEUI_MAIN, ComposeMain);
        plan.Screen(Id.Ae.INGAME_INGAMEUI_BOTTOM, ComposeBottom);
        plan.Piece(Id.Ae.INGAME_GLIMRA_GUIDE, ComposeMixingGuide);
        plan.Piece(Id.Ae.INGAME_INGAMEUI_BUTTONA, c => ComposeActionButton(c, VITA_UI_BUTTONA_ENABLE, VITA_UI_BUTTONA_PUSH));
        plan.Piece(Id.Ae.INGAME_INGAMEUI_BUTTONB, c => ComposeActionButton(c, VITA_UI_BUTTONB_ENABLE, VITA_UI_BUTTONB_PUSH));
        plan.Piece(Id.Ae.INGAME_INGAMEUI_BUTTONAANDB, c => ComposeActionButton(c, VITA_UI_BUTTONA_ENABLE, VITA_UI_BUTTONA_PUSH));
        plan.Piece(Id.Ae.INGAME_INGAMEUI_BUTTONL, c => ComposeHistoryButton(c, VITA_UI_BUTTONL_ENABLE, VITA_UI_BUTTONL_PUSH, 1));
        plan.Piece(Id.Ae.INGAME_INGAMEUI_BUTTONR, c => ComposeHistoryButton(c, VITA_UI_BUTTONR_ENABLE, VITA_UI_BUTTONR_PUSH, -1));
        plan.Piece(Id.Ae.INGAME_INGAMEUI_BUTTONSTART, ComposeMenuButton);
    }

    private static void ComposeMain(Composition c)
    {
        var (enter, _, leave) = c.InLoopOut(enter: 18, leave: 12);
        // Things that travel together share one group, so the slide is keyed once and their own
        // positions stay fixed.
        Layer FromTop(float x) => c.Group(x, 36).SlideIn(enter, 0, -60).SlideOut(leave, 0, -60);

        var counter = FromTop(480);
        c.Picture(Main.VITA_UI_TOPLINE, Sheet[VITA_UI_TOPLINE]).Under(counter);
        c.WordSlot(Main.VITA_UI_STEP, Words.VITA_UI_STEP).At(-28, 0).Under(counter);
        c.Picture(Main.CURRENTSTEP3_0010, Sheet[NUM_STEP_00]).At(38, 0).Under(counter);

        var (undo, redo) = (FromTop(98), FromTop(862));
        c.Picture(Main.VITA_UI_TOPLEFT, Sheet[VITA_UI_TOPLEFT]).Under(undo);
        c.Picture(Main.VITA_UI_TOPRIGHT, Sheet[VITA_UI_TOPRIGHT]).Under(redo);
        c.Holder(Main.UI_BUTTONL).At(-60, 0).Under(undo);
        c.Holder(Main.UI_BUTTONR).At(60, 0).Under(redo);
        for (int pip = 0; pip < Pips; pip++)
        {
            // Ids fall as the pip number rises. Pip 0 is the one next to the button, and the rows
            // mirror each other: undo runs from -31 to 60, redo from 31 to -60.
            c.Picture(Main.UNDO1 - pip, Sheet[UNDO_OFF]).At(-31 + pip * PipPitch, 9).Under(undo);
            c.Picture(Main.REDO1 - pip, Sheet[REDO_OFF]).At(31 - pip * PipPitch, 9).Under(redo);
        }

        c.Holder(Main.UI_BUTTONA).At(904, 300).SlideIn(enter, 90, 0).SlideOut(leave, 90, 0);
        // B starts three frames after A on the way in, but both leave together.
        c.Holder(Main.UI_BUTTONB).At(904, 392).SlideIn(enter.After(3), 90, 0).SlideOut(leave, 90, 0);
        c.LeaveRestEmpty();
    }

    private static void ComposeBottom(Composition c)
    {
        var (enter, _, leave) = c.InLoopOut(enter: 18, leave: 12);
        Layer FromBelow(float x, float y) => c.Group(x, y).SlideIn(enter, 0, 60).SlideOut(leave, 0, 60);

        var caption = FromBelow(104, 507);
        c.Picture(Bottom.VITA_UI_STAGE, Sheet[VITA_UI_STAGE]).Under(caption);
        c.WordSlot(Bottom.PLANET_NAME, Words.PLANET_NAME_00).Under(caption);
        c.WordSlot(Bottom.MISSION_NUMBER, Words.MISSION_00_ON).At(18, 8).Under(caption);

        var menu = FromBelow(895, 510);
        c.Picture(Bottom.VITA_UI_BOTTOMRIGHT, Sheet[VITA_UI_BOTTOMRIGHT]).Under(menu);
        c.Holder(Bottom.UI_BUTTONSTART).Under(menu);

        var best = FromBelow(762, 510);
        c.WordSlot(Bottom.VITA_UI_BESTSTEP, Words.VITA_UI_BESTSTEP).Under(best);
        c.Picture(Bottom.VITA_UI_BOTTOMRIGHTLINE, Sheet[VITA_UI_BOTTOMRIGHTLINE]).At(-53, 0).Under(best);
        // The ids have to follow each other from the units up. The units stand at 53 and the next
        // place at 42, each step going 11 to the left.
        for (int digit = Bottom.BESTSTEP_0001; digit <= Bottom.BESTSTEP_1000; digit++)
        {
            c.Picture(digit, Sheet[VITA_NUM_BEST_MINUS]).At(53 - 11 * (digit - Bottom.BESTSTEP_0001), 0).Under(best);
        }

        // Only the position reaches the guide, so it travels right off the screen.
        c.Slot(Bottom.UI_GLIMRA_GUIDE, 68, 68).At(50, 108).From(enter, new Shift(X: -100)).To(leave, new Shift(X: -100));
        c.LeaveRestEmpty();
    }

    private static void ComposeMixingGuide(Composition c)
    {
        c.Stretch(60);
        c.Picture(Glimra_Guide.VITA_UI_COLORS_GREEN, Sheet[VITA_UI_COLORS_GREEN]);
        c.Picture(Glimra_Guide.VITA_UI_COLORS_BLUE, Sheet[VITA_UI_COLORS_BLUE]).Blended(Kv.Attribute.PLUS);
        c.Picture(Glimra_Guide.VITA_UI_COLORS_RED, Sheet[VITA_UI_COLORS_RED]).Blended(Kv.Attribute.PLUS);
        c.Picture(Composition.Extra, Sheet[PlaySprites.MixingMarks]);
    }

    /// <summary>The three action buttons have the same markers and layers.</summary>
    private static void ComposeActionButton(Composition c, int face, int pressed)
    {
        var (idle, tap) = (c.Marker(ingameUI_ButtonA.LOOP, 60), c.Marker(ingameUI_ButtonA.TAP, TapFrames));
        // Label, face and pressed picture take the press as one; the ring and the base slot stay
        // outside the group, so it does not move them.
        var button = c.Group().Press(tap);
        c.Slot(ingameUI_ButtonA.VITA_UI_BUTTON_BASE, 88, 88);
        c.WordSlot(ingameUI_ButtonA.BUTTONLABEL, Words.FULLHD_BUTTONLABELLIFTUP).Under(button);
        Ripple(c, ingameUI_ButtonA.BUTTONCIRCLEEFFECT_VITA, idle, tap);
        c.Picture(ingameUI_ButtonA.BUTTONGRAPHIC, Sheet[face]).Under(button);
        // Hidden while idle, then fading from 0.4 to nothing over the tap, so that the tap ends
        // looking like the idle loop.
        c.Picture(ingameUI_ButtonA.BUTTONGRAPHIC_PUSH, Sheet[pressed]).Under(button).Faded(0.4f).Hide(idle).FadeOut(tap);
    }

    /// <summary>Undo and redo have the same markers and layers; <paramref name="side"/> is where the word goes.</summary>
    private static void ComposeHistoryButton(Composition c, int face, int pressed, int side)
    {
        var (idle, tap) = (c.Marker(ingameUI_ButtonL.LOOP, 60), c.Marker(ingameUI_ButtonL.TAP, TapFrames));
        c.Picture(ingameUI_ButtonL.BUTTONGRAPHICL, Sheet[face]).Press(tap);
        // The ring's sprite is made for the action buttons, 96 wide, so 0.45 brings it to about 43
        // round a button of 36.
        Ripple(c, ingameUI_ButtonL.BUTTONCIRCLEEFFECT_VITA, idle, tap).Scaled(0.45f);
        c.Picture(ingameUI_ButtonL.VITA_UI_BUTTONL_PUSH, Sheet[pressed]).Hide(idle).Press(tap).FadeOut(tap);
        // Side 1 puts undo's slot, 104 wide, at 24 to 128; side -1 puts redo's at -128 to -24.
        // Undo is aligned left and redo right, so either word lies close to its button.
        c.WordSlot(ingameUI_ButtonL.BUTTONLABEL, Words.FULLHD_BUTTONLABELBACK).At(side * 76, -7);
        c.LeaveRestEmpty();
    }

    private static void ComposeMenuButton(Composition c)
    {
        var (idle, tap) = (c.Marker(ingameUI_ButtonStart.LOOP, 60), c.Marker(ingameUI_ButtonStart.TAP, TapFrames));
        // Sign and word are set so that the pair is about centred: the sign covers -37 to -17 and
        // the word's slot -16 to 38. They have no common group, so each takes the press itself.
        c.WordSlot(ingameUI_ButtonStart.BUTTONLABEL, Words.FULLHD_BUTTONLABELMENU).At(11, 0).Press(tap);
        Ripple(c, ingameUI_ButtonStart.BUTTONCIRCLEEFFECT_VITA, idle, tap).At(-27, 0).Scaled(0.35f);
        c.Picture(ingameUI_ButtonStart.BUTTONGRAPHICSTART, Sheet[VITA_UI_BUTTONSTART_ENABLE]).At(-27, 0).Press(tap);
        c.LeaveRestEmpty();
    }

    /// <summary>
    /// Adds the picture and leaves the motion to the extension of the same name in HudParts. The
    /// ring is returned so that callers can still move and scale it.
    /// </summary>
    private static Layer Ripple(Composition c, int layer, Cue idle, Cue tap) =>
        c.Picture(layer, Sheet[BUTTONCIRCLEEFFECT_VITA]).Ripple(idle, tap);
}
