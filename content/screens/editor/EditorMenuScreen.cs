/*
 * Bakes the editor's menu window and the piece that shows a single entry. EditorSprites calls
 * AddSprites while it fills its two sheets, and the Compose methods later read the finished
 * pictures back from Sheet. Signs ties the parts together: its length sets both the number of word
 * sprites and the number of holders in the window, and its order must match the list of entry
 * names in the language data.
 */
using static GlimraTile.Content.EditorSprites;
using Item = AeId.StageEditorMenuCursor;
using Layers = AeId.StageEditorMenu;
using Sprites = AtlasId.StageEditor;

namespace GlimraTile.Content;

/// <summary>The menu of the building scene: six entries, each with its sign.</summary>
internal sealed class EditorMenuScreen : IRecipe
{
    /// <summary>
    /// Pitch leaves 12 units between entries that are 48 high.
    /// </summary>
    private const float Width = 340, Height = 48, Pitch = 60;

    /// <summary>Outlines about 20 units across: a cross, a pencil, play, into a tray, out of a tray, a house.</summary>
    private static readonly string[] Signs =
    [
        "M-7,-7L7,7M7,-7L-7,7", StageDetailsScreen.Pencil, "M-6,-9L9,0L-6,9Z", "M0,-10V3M-5,-2L0,3L5,-2M-9,3V9H9V3",
        "M0,3V-10M-5,-5L0,-10L5,-5M-9,3V9H9V3", "M-10,0L0,-9L10,0M-7,-2V9H7V-2",
    ];

    public void Plan(BakePlan plan)
    {
        plan.Screen(Id.Ae.STAGEEDITOR_STAGEEDITORMENU, ComposeMenu);
        plan.Piece(Id.Ae.STAGEEDITOR_STAGEEDITORMENUCURSOR, ComposeEntry);
    }

    public static void AddSprites(SpriteSheet sheet, SpriteSheet words)
    {
        var pill = Shape.Box(Width, Height);
        sheet.Add(Sprites.STAGEEDITORMENU_WINDOW_BASE, Width + 80, 484, art =>
            art.Panel(radius: 22, opacity: 0.97f).Rule(300, 0, -166));
        sheet.Add(Sprites.PLATE_BASE, Width + 2, Height + 2, art => art.Well(pill, Height / 2));
        sheet.Add(Sprites.PLATE_BASE_PUSH, Width + 24, Height + 24, art => art
            .Fill(Shape.Pill(pill), Brush.Down(Palette.Violet, Palette.Indigo)).Highlight(pill, Height / 2));
        sheet.Add(Sprites.GRAYOUT, Width, Height, art => art.Fill(Shape.Pill(pill), Palette.Glass.Faint(0.65f)));
        // One index picks both sign and name, so the language list needs a name for each sign. The
        // sign is centred at -138 and the name's box runs from -108 to 152, inside a plate that
        // ends at 170.
        words.Add(AtlasId.StageEditorlang.STAGEEDITORMENU_TEXT_01, Signs.Length, Width, Height, (art, entry) => art
            .At(-138, 0, at => at.Stroke(Shape.Path(Signs[entry]), Palette.Brass, 2.2f))
            .Label(art.Language.List("editor.menu.entries")[entry], 19, Palette.Cream, Shape.Box(260, 34, 22), Align.Left));
        words.Add(AtlasId.StageEditorlang.STAGEEDITORMENU_TITLETEXT, Width, 44, art =>
            art.Label(art.Language["editor.menu.title"], 24, Palette.Glow));
    }

    private static void ComposeMenu(Composition c)
    {
        var (enter, _, leave) = c.InLoopOut(enter: 14, leave: 8);
        EditorPages.Veil(c, Layers.BG, 0.6f, enter, leave);
        var window = c.Group(EditorPages.Middle, 296).SlideIn(enter, 0, 20).SlideOut(leave, 0, 10);
        c.Picture(Layers.STAGEEDITORMENU_WINDOW_BASE, Sheet[Sprites.STAGEEDITORMENU_WINDOW_BASE]).Under(window);
        c.Slot(Layers.WINDOWTITLE, Width, 44).At(0, -196).Under(window);
        for (int entry = 0; entry < Signs.Length; entry++)
        {
            // Layer ids fall as the entries go down: entry 0 takes CURSOR1 at -120, entry 5 takes
            // CURSOR1 - 5 at 180.
            c.Holder(Layers.CURSOR1 - entry).At(0, -120 + entry * Pitch).Under(window);
        }

        c.LeaveRestEmpty();
    }

    private static void ComposeEntry(Composition c)
    {
        Cue enter = c.Marker(Item.IN, 4), chosen = c.Marker(Item.LOOP_SELECT, 90), idle = c.Marker(Item.LOOP_UNSELECT, 1);
        var entry = c.Group().Pulse(c.Marker(Item.PUSH, 8), new Shift(Scale: 0.96f));
        c.Picture(Item.PLATE_BASE, Sheet[Sprites.PLATE_BASE]).Under(entry);
        // Shares the plain plate's centre and marks the chosen entry: it fades in on IN, pulses
        // through LOOP_SELECT and is hidden during LOOP_UNSELECT.
        c.Picture(Item.PLATE_BASE_PUSH, Sheet[Sprites.PLATE_BASE_PUSH]).Under(entry)
            .FadeIn(enter).Hide(idle).Pulse(chosen, new Shift(Alpha: 0.7f));
        c.Slot(Item.BUTTONLABEL1, Width, Height).Under(entry);
        c.Picture(Item.GRAYOUT1, Sheet[Sprites.GRAYOUT]).Under(entry);
        c.LeaveRestEmpty();
    }
}
