/*
 * Bakes the list of stored stages as a screen and three pieces: a row, the cursor round it and the
 * clear stamp. The screen holds only the backdrop, the scroll bar, the caption and two position
 * slots, while a row's contents are composed separately about the row's own centre. AddSprites
 * fills the editor's shared sheet, and the layout constants are used both for drawing and for
 * composing, so the card, its thumbnail and its texts stay in line. Row and cursor use the same
 * entry and exit timing and the same slides, so they travel together.
 */
using EditMode;
using GlimraTile.Save;
using static GlimraTile.Content.EditorSprites;
using Cursor = AeId.StageEditorMissionlist_Cursor;
using Layers = AeId.StageEditorMissionlist;
using Row = AeId.StageEditorMissionlist_Base;
using Sprites = AtlasId.StageEditor;

namespace GlimraTile.Content;

/// <summary>The list of stored stages: its rows, its cursor and its scroll bar.</summary>
internal sealed class StageListScreen : IRecipe
{
    /// <summary>With a lower pitch, the five rows that the game draws would not cover the screen.</summary>
    private const float Pitch = 160;
    /// <summary>
    /// A card is 10 units lower than Pitch, which is the gap between rows.
    /// </summary>
    private const float Width = 720, Height = 150;
    /// <summary>
    /// The bar is centred on the second row and spans three: with BarY 254 and BarHeight 468 it
    /// runs from 20 to 488, while the three cards run from 19 to 489.
    /// </summary>
    private const float RowX = 520, FirstRowY = 94, BarX = 916, BarY = FirstRowY + Pitch, BarHeight = 3 * Pitch - 12;
    /// <summary>
    /// The thumbnail covers -292 to -152 in the row, so text starts 18 units to its right.
    /// </summary>
    private const float ThumbnailX = -222, ThumbnailSize = 140, TextX = -134;
    /// <summary>
    /// MarginX is midway between the card's left edge at -360 and the thumbnail's at -292, the
    /// column for the list number and the stamp.
    /// </summary>
    private const float MarginX = -326, VistaWidth = 400;
    private const int EnterFrames = 16, LeaveFrames = 10;

    public void Plan(BakePlan plan)
    {
        plan.Screen(Id.Ae.STAGEEDITOR_STAGEEDITORMISSIONLIST, ComposeList);
        plan.Piece(Id.Ae.STAGEEDITOR_STAGEEDITORMISSIONLIST_BASE, ComposeRow);
        plan.Piece(Id.Ae.STAGEEDITOR_STAGEEDITORMISSIONLIST_CURSOR, ComposeCursor);
        plan.Piece(Id.Ae.STAGEEDITOR_STAGEEDITORMISSIONLIST_STAMP, ComposeStamp);
    }

    public static void AddSprites(SpriteSheet sheet)
    {
        // Both row colours go through DrawRow, so they differ only in their fill. The sprite is 2
        // units wider than the card, which leaves room for the outline.
        sheet.Add(Sprites.MISSIONLIST_WINDOW_BASE_BLUE, Width + 2, Pitch, art => DrawRow(art, Palette.GlassFill));
        sheet.Add(Sprites.MISSIONLIST_WINDOW_BASE_RED, Width + 2, Pitch, art => DrawRow(art, Brush.Down("#4A2A58", "#281838")));
        sheet.Add(Sprites.MISSIONLIST_CURSOREF, Width + 30, Height + 30, art => art.Highlight(Shape.Box(Width, Height)), 1);
        sheet.Add(Sprites.MISSIONLIST_UPLOAD_ON, 28, 28, art => art.Stroke(Shape.Path(StageDetailsScreen.Pencil), Palette.Brass, 1.8f));
        sheet.Add(Sprites.MISSIONLIST_UPLOAD_OFF, 28, 28, art =>
            art.Stroke(Shape.Path("M-10,-7H10V7H-10ZM-10,-7L0,2L10,-7"), Palette.Peach, 1.8f));
        // Each planet needs a variable of its own because the lambda captures it; the counter of a
        // for loop would be shared by all the lambdas. The ids must be consecutive from
        // PLANET_NAMEPLATE_00.
        foreach (int planet in Enumerable.Range(0, MissionData.LastPlanet + 1))
        {
            sheet.Add(Sprites.PLANET_NAMEPLATE_00 + planet, VistaWidth, Height, art => DrawVista(art, planet), 1.25f);
        }

        sheet.Add("list-stamp", 72, 72, art => art.Sign("rosette", 72));

        // The knob is stretched to its length, and its clear margin is there to be touched.
        sheet.Add(Sprites.MISSIONLIST_SCROLL_BAR, 36, 16, art =>
            art.Fill(Shape.Rounded(Shape.Box(10, 16), 0), Palette.Amber), trim: false);
        // The groove is 14 longer than the scroll region, so 7 units stay free at each end.
        sheet.Add(Sprites.MISSIONLIST_SCROLL_BASE, 22, BarHeight + 14, art => art.Well(art.Inset(1), 10));
        sheet.Add(new Unshown(Sprites.MISSIONLIST_CURSORC, Sprites.MISSIONLIST_CURSORL, Sprites.MISSIONLIST_CURSORR));
    }

    private static void DrawRow(Art art, Brush fill)
    {
        var card = Shape.Rounded(Shape.Box(Width, Height), 16);
        art.Fill(card, fill).Stroke(card, Palette.BrassEdge, 1.2f)
            .At(ThumbnailX, 0, at => EditorPages.Chart(at, ThumbnailSize, Palette.Night));
    }

    /// <summary>The right end of a row: the setting's landscape, which fades in from the left, and its sign.</summary>
    private static void DrawVista(Art art, int planet)
    {
        string name = planet < MissionData.LastPlanet ? Course.All[planet].Name : "guild";
        // The whole card is described in the sprite's coordinates, shifted by (400 - 720) / 2 =
        // -160. It ends at 199, just inside the sprite's edge at 200, so the landscape is cut to
        // the card's rounded right corners while the left ones lie outside the sprite.
        var card = Shape.Rounded(Shape.Box(Width - 2, Height - 2, (VistaWidth - Width) / 2), 15);
        // The sign is drawn after the masked landscape, so the fade doesn't touch it.
        art.Masked(
                land => land.At(0, -38, at => at.SvgAt($"art/backgrounds/{name}.svg", null, -512, -272), 0.42f),
                mask => mask.Within(card, inside => inside.Fill(
                    Brush.Across(Palette.White.Faint(0), Palette.White.Faint(0.3f), Palette.White.Faint(0.8f), Palette.White))))
            .At(VistaWidth / 2 - 74, 14, at => StageDetailsScreen.Setting(at.Halo(Palette.Night, 56), planet, 124));
    }

    private static void ComposeList(Composition c)
    {
        var (enter, _, leave) = c.InLoopOut(EnterFrames, leave: LeaveFrames);
        // The two markers have to exist but move nothing here, so their cues are not kept.
        c.Marker(Layers.CHOICE_UP, 1);
        c.Marker(Layers.CHOICE_DOWN, 1);
        c.Picture(Layers.BG, Sheet[InputField.Backdrop]).At(EditorPages.Middle, 272).FadeIn(enter).FadeOut(leave);
        // Slots without size serve only as positions. Rows and cursor share one point, so the
        // cursor frames the row it is on.
        c.Slot(Layers.POSITION_MISSIONLIST_BASE, 0, 0).At(RowX, FirstRowY);
        c.Slot(Layers.POSITION_CURSOR, 0, 0).At(RowX, FirstRowY);
        var bar = c.Group(BarX, BarY).FadeIn(enter).FadeOut(leave);
        c.Picture(Layers.SCROLLBAR_BASE, Sheet[Sprites.MISSIONLIST_SCROLL_BASE]).Under(bar);
        // As wide as the knob's sprite, 36, though the visible groove is narrower.
        c.Slot(Layers.SCROLLBAR_REGION, 36, BarHeight).Under(bar);
        EditorPages.Caption(c, Layers.CAPTION, Layers.TEXTCAPTION, enter, leave);
    }

    private static void ComposeRow(Composition c)
    {
        var (enter, _, leave) = c.InLoopOut(EnterFrames, leave: LeaveFrames);
        var row = c.Group().SlideIn(enter, 30, 0).SlideOut(leave, 20, 0);
        c.Picture(Row.WINDOWBASE, Sheet[Sprites.MISSIONLIST_WINDOW_BASE_BLUE]).Under(row);

        // The game draws the thumbnail opaque, so it grows and shrinks instead of fading.
        c.Slot(Row.THUMBNAIL, ThumbnailSize, ThumbnailSize).At(ThumbnailX, 0).Under(row)
            .From(enter, new Shift(Scale: 0)).To(leave, new Shift(Scale: 0));
        c.Picture(Row.STAMP, Sheet["list-stamp"]).At(MarginX, 36).Under(row);
        // Centred at 160, so the 400-wide landscape ends flush with the card at 360. The title can
        // run to 350 and overlaps it, which is why the landscape is faint on its left.
        c.Slot(Row.PLANETNAME, VistaWidth, Height).At((Width - VistaWidth) / 2, 0).Under(row);
        // The sign ends at -109 and the author's name begins at -102, so both fit on one line.
        c.Slot(Row.UPLOAD, 28, 28).At(TextX + 11, 4).Under(row);
        c.Text(Row.TEXT_MISSIONTITLE, new(22, 484, Align: Align.Left), Palette.Cream).At(TextX, -44).Under(row);
        c.Text(Row.TEXT_USERNAME, new(16, 320, Align: Align.Left), Palette.Glow).At(TextX + 32, 4).Under(row);
        c.Text(Row.TEXT_DATE, new(14, 320, Align: Align.Left), Palette.Mist).At(TextX, 44).Under(row);
        c.Text(Row.TEXT_LISTNUMBER, new(22, 56), Palette.Glow).At(MarginX, -44).Under(row);
    }

    private static void ComposeCursor(Composition c)
    {
        var (enter, loop, leave) = c.InLoopOut(EnterFrames, 90, LeaveFrames);
        // Slides by the same distances and frames as ComposeRow; change them together or the
        // cursor drifts off its row during entry and exit.
        c.Picture(Cursor.EF_CURSOR, Sheet[Sprites.MISSIONLIST_CURSOREF])
            .SlideIn(enter, 30, 0).Pulse(loop, new Shift(Alpha: 0.55f)).Press(c.Marker(Cursor.PUSH, 8)).SlideOut(leave, 20, 0);
        c.LeaveRestEmpty();
    }

    private static void ComposeStamp(Composition c)
    {
        var (enter, _, leave) = c.InLoopOut();
        // Uses the same sprite as the stamp in a row, so both have the same size.
        c.Picture(AeId.StageEditorMissionlist_Stamp.CLEAR_STAMP, Sheet["list-stamp"]).PopIn(enter, 2).FadeOut(leave);
    }
}
