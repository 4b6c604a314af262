/*
 * Draws the pages for showing and for typing a share code, and the pictures they need. AddSprites
 * fills two sheets, one for pictures without words and one for labels in the art's language, and
 * the composers look up the same names in them. KeyBox is the one source of the keyboard's layout:
 * the drawn caps, the holders and the label slots are all placed from it. FirstCell does the same
 * for the typed code, tying the marks on the plate to the slot of the first glyph. Drawings
 * measure from the middle of their picture, so screen positions are converted before use.
 */
using EditMode;
using static GlimraTile.Content.EditorSprites;
using Highlight = AeId.StageEditorJXcodeCursorBottom;
using Input = AeId.StageEditorJXcodeInput;
using Output = AeId.StageEditorJXcodeOutput;
using Sprites = AtlasId.StageEditor;

namespace GlimraTile.Content;

/// <summary>A share code on show, and the keyboard on which one is entered.</summary>
internal sealed class CodeScreens : IRecipe
{
    private const float GlyphWidth = 22, GlyphHeight = 32, PlateWidth = 920, PlateHeight = 170;
    private const float KeyPitch = 66, WideKey = 128, KeyGap = 8, KeyboardY = 376;
    private const float ButtonWidth = 250, ButtonHeight = 68;

    /// <summary>The game draws the preview here, on black, before the animation.</summary>
    private const float PreviewSize = 256, PreviewY = 132;
    private const float CodeY = 366, ButtonsY = 488;

    /// <summary>Three digits and up to eight letters a row; the three wide keys stand to their right.</summary>
    private static readonly string[] KeyRows = ["123ABCDEFGH", "456JKMNPQRS", "789TUVWXYZ"];

    public void Plan(BakePlan plan)
    {
        plan.Screen(Id.Ae.STAGEEDITOR_STAGEEDITORJXCODEOUTPUT, ComposeOutput);
        plan.Screen(Id.Ae.STAGEEDITOR_STAGEEDITORJXCODEINPUT, ComposeInput);
        plan.Piece(Id.Ae.STAGEEDITOR_STAGEEDITORJXCODECURSORBOTTOM, ComposeHighlight);
        plan.Piece(Id.Ae.STAGEEDITOR_STAGEEDITORJXCODECURSORTOP, ComposeCaret);
    }

    public static void AddSprites(SpriteSheet sheet, SpriteSheet words)
    {
        // Makes one sprite for each symbol, in the order of MissionDataEx.Alphabet, starting at
        // CHAR_00.
        sheet.Add(Sprites.CHAR_00, MissionDataEx.Alphabet.Length, GlyphWidth, GlyphHeight, (art, symbol) =>
            Glyph(art, symbol, 23, art.Bounds));
        sheet.Add(Sprites.CHAR_CURSOR, GlyphWidth + 2, GlyphHeight + 2, art => art
            .Fill(Shape.Rounded(art.Inset(1), 4), Palette.Amber.Faint(0.25f)).Stroke(Shape.Path("M-9,15H9"), Palette.Amber, 2.6f));
        sheet.Add(Sprites.JXCODE_TEXTPLATE, Composition.ScreenWidth, Composition.ScreenHeight, DrawShowcase, 1.5f);
        sheet.Add(Sprites.JXCODE_KEYBOARD, PlateWidth, 3 * KeyPitch + 42, DrawKeyboard);
        sheet.Add("code-cells", PlateWidth, PlateHeight, DrawEmptyCells, 1);
        sheet.Add("key-light", KeyPitch + 14, KeyPitch + 14, DrawKeyLight);
        sheet.Add("wide-key-light", WideKey + 14, KeyPitch + 14, DrawKeyLight);
        sheet.Add("preview-frame", PreviewSize + 60, PreviewSize + 60, DrawPreviewFrame, 1.5f);
        sheet.Add("preview-chart", PreviewSize, PreviewSize, art => EditorPages.Chart(art, PreviewSize, Palette.Night));
        sheet.Add("courier", 250, 156, art => art.Svg("art/cast/moth.svg"));
        sheet.Add("addressee", 230, 230, art => art.Globe(0, 230));

        AddButton(Sprites.COPY_BUTTON, "copy", ButtonStyle.Primary, "M-3,-4H9V10H-3ZM-8,5V-9H4");
        AddButton(Sprites.SHARE, "share", ButtonStyle.Secondary, "M-10,-1L10,-9L4,10L-1,2ZM-1,2L10,-9");
        AddButton(Sprites.PASTE_BUTTON, "paste", ButtonStyle.Pale, "M-4,-7H-8V10H8V-7H4M-4,-10H4V-4H-4Z");
        AddButton(Sprites.OFFICIALSITEBUTTON, "help", ButtonStyle.Secondary, "M-5,-4A5,5 0 1 1 1,0Q0,1 0,4M0,9V9.1");
        words.Add(AtlasId.StageEditorlang.CHAR_EXIT, WideKey - 16, 36, art => art.Label(art.Language["editor.codes.leave"], 18));
        words.Add(AtlasId.StageEditorlang.CHAR_GO, WideKey - 16, 36, art =>
            art.Label(art.Language["editor.codes.go"], 22, Palette.Ink));

        // Splits a button in two: face and sign go to the sheet, the label to the words under its
        // key, both in the same ink. The sign stands at -86, and the label, 170 wide and set 16 to
        // the right by Button, starts at -69, so they stay apart.
        void AddButton(int sprite, string key, ButtonStyle style, string sign)
        {
            var ink = style == ButtonStyle.Secondary ? Palette.Cream : Palette.Ink;
            sheet.Add(sprite, ButtonWidth, ButtonHeight, art =>
                art.Button(style).At(-86, 0, at => at.Stroke(Shape.Path(sign), ink, 2)));
            words.Add(key, 170, 38, art => art.Label(art.Language[$"editor.codes.{key}"], 19, ink));
        }
    }

    /// <summary>Digits are golden, so that 5 and S or 2 and Z are told apart at a glance.</summary>
    private static Art Glyph(Art art, int symbol, float size, SKRect box)
    {
        char sign = MissionDataEx.Alphabet[symbol];
        return art.Label($"{sign}", size, char.IsDigit(sign) ? Palette.Amber : Palette.Cream, box);
    }

    /// <summary>A key's cell, from the middle of the keyboard.</summary>
    private static SKRect KeyBox(int key)
    {
        // Eleven columns of 66, a wide key of 128 and two gaps of 8 make 870, so the keys run from
        // -435 to 435.
        const float Left = -(11 * KeyPitch + WideKey + 2 * KeyGap) / 2;
        // Key numbers below DEL are places in the alphabet, and the wide keys come after them.
        // EXIT is at y 0; the key numbered one less stands 66 above it and the one numbered one
        // more 66 below.
        if (key >= PageJxCodeInput.DEL)
        {
            return Shape.Box(WideKey, KeyPitch, -Left - WideKey / 2, (key - PageJxCodeInput.EXIT) * KeyPitch);
        }

        char sign = MissionDataEx.Alphabet[key];
        // Each symbol of the alphabet must be in KeyRows: FindIndex gives -1 for a missing one,
        // and the lookup that follows then throws.
        int row = Array.FindIndex(KeyRows, keys => keys.Contains(sign));
        // Letters move right by KeyGap to part them from the digits. A is at index 3 of row 0, so
        // x is -435 + 3.5 * 66 + 8 = -196 and y is -66; 1 is at -435 + 33 = -402, without the gap.
        float x = Left + (KeyRows[row].IndexOf(sign) + 0.5f) * KeyPitch + (char.IsDigit(sign) ? 0 : KeyGap);
        return Shape.Box(KeyPitch, KeyPitch, x, (row - 1) * KeyPitch);
    }

    /// <summary>The evening and the code's plate, with a window through which the preview shows.</summary>
    private static void DrawShowcase(Art art)
    {
        const float Centre = Composition.ScreenHeight / 2;
        // The whole picture, 2 over on each side, less the preview's square. The evening is
        // painted only within this, so the square stays clear. PreviewY - Centre turns a screen
        // position into one from the picture's middle.
        var aroundPreview = Shape.Rounded(art.Inset(-2), 0)
            .Op(Shape.Rounded(Shape.Box(PreviewSize, PreviewSize, 0, PreviewY - Centre), 0), SKPathOp.Difference);
        art.Within(aroundPreview, around => EditorPages.Evening(around))
            .Panel(Shape.Box(PlateWidth - 2 * Surfaces.Margin, PlateHeight - 2 * Surfaces.Margin, 0, CodeY - Centre), opacity: 0.97f);
    }

    /// <summary>The preview all but touches the top of the screen, so its frame hangs from there like a banner.</summary>
    private static void DrawPreviewFrame(Art art)
    {
        var window = Shape.Rounded(Shape.Box(PreviewSize, PreviewSize), 5);
        // Reaches from y -168 to 142, while the picture ends at -158, so the rounded top is cut
        // off and the banner seems to come from above the screen. The ornament, at PreviewSize / 2
        // + 14 = 142, sits on the lower edge.
        var banner = Shape.Rounded(Shape.Box(PreviewSize + 28, PreviewSize + 54, 0, -13), 16);
        art.Fill(banner.Op(window, SKPathOp.Difference), Brush.Down(Palette.Indigo, Palette.Violet))
            .Stroke(banner, Palette.Brass, 2).Stroke(window, Palette.Brass.Faint(0.5f), 1)
            .At(0, PreviewSize / 2 + 14, at => at.Halo(Palette.Amber.Faint(0.6f), 16).Sparkle(9, Palette.Glow));
    }

    private static void DrawKeyboard(Art art)
    {
        art.Panel(opacity: 0.97f);
        // Stops before GO, which gets a button's face after the loop. Only keys below DEL get a
        // glyph here: DEL has a drawn sign, and the words for EXIT and GO go into slots in
        // ComposeInput.
        for (int key = 0; key < PageJxCodeInput.GO; key++)
        {
            var cap = Shape.Rounded(SKRect.Inflate(KeyBox(key), -4, -4), 11);
            art.At(0, 2.5f, below => below.Fill(cap, Palette.Night))
                .Fill(cap, Brush.Down("#3C4084", "#2A2D66")).Stroke(cap, Palette.Mist.Faint(0.25f), 1);
            if (key < PageJxCodeInput.DEL)
            {
                Glyph(art, key, 25, KeyBox(key));
            }
        }

        var erase = KeyBox(PageJxCodeInput.DEL);
        art.At(erase.MidX, erase.MidY, at => at.Stroke(Shape.Path("M-18,0L-8,-11H17V11H-8ZM-1,-5L9,5M9,-5L-1,5"), Palette.Cream, 2.2f))
            .Button(ButtonStyle.Primary, SKRect.Inflate(KeyBox(PageJxCodeInput.GO), -4, -4), 11);
    }

    /// <summary>
    /// The light's picture is 14 larger than a key, and an inset of 11 leaves 66 + 14 - 22 = 58,
    /// the size of a cap once 4 is taken off each side. Changing one of these numbers means
    /// changing the others.
    /// </summary>
    private static void DrawKeyLight(Art art) =>
        art.Fill(Shape.Rounded(art.Inset(11), 11), Palette.Amber.Faint(0.25f)).Highlight(art.Inset(11), 11);

    /// <summary>The first glyph's cell of a code of full length, from the middle of the plate, with y upwards as in the game.</summary>
    private static Kv.Rect FirstCell =>
        new(-GlyphWidth * CodeLayout.Columns(CodeLayout.PerRow) / 2, GlyphHeight, GlyphWidth, GlyphHeight);

    private static void DrawEmptyCells(Art art)
    {
        art.Panel(opacity: 0.97f);
        for (int place = 0; place < TypedCode.INPUT_MAX; place++)
        {
            Kv.Rect cell = CodeLayout.Cell(FirstCell, place);
            // The cell's Y is its lower edge counted upwards, so the sign flips for drawing: in
            // the first cell 32 becomes -32, and the mark lies 1 above that, at -33.
            art.Fill(Shape.Pill(Shape.Box(GlyphWidth - 6, 1.4f, cell.X + cell.W / 2, -cell.Y - 1)), Palette.Mist.Faint(0.22f));
        }
    }

    private static void Button(Composition c, int layer, int sprite, string key, Layer place)
    {
        c.Picture(layer, Sheet[sprite]).Under(place);
        c.Picture(Composition.Extra, Words[key]).At(16, 0).Under(place);
    }

    private static void ComposeOutput(Composition c)
    {
        var (enter, idle, leave) = c.InLoopOut(enter: 14, loop: 240);
        // The fade out is set on the page alone and takes everything under it along, so the parts
        // have entrances of their own but need no exit.
        var page = c.Group(EditorPages.Middle, 0).FadeIn(enter).FadeOut(leave);
        c.Picture(Output.TEXTPLATE, Sheet[Sprites.JXCODE_TEXTPLATE]).At(0, Composition.ScreenHeight / 2).Under(page);
        c.Slot(Output.POSITION_CHAR, GlyphWidth, GlyphHeight).At(0, CodeY).Under(page);

        // The buttons' own layers lie under the showcase, so they are only touch areas.
        foreach (var (layer, sprite, key, x) in new[]
        {
            (Output.SHARE, Sprites.SHARE, "share", -130), (Output.COPY, Sprites.COPY_BUTTON, "copy", 130),
        })
        {
            var place = c.Group(x, ButtonsY).Under(page).SlideIn(enter, 0, 16);
            c.Slot(layer, ButtonWidth, ButtonHeight).Under(place);
            Button(c, Composition.Extra, sprite, key, place);
        }

        // PLUS adds the chart's light to the preview that is already drawn, where a plain picture
        // would cover it.
        c.Picture(Composition.Extra, Sheet["preview-chart"]).At(0, PreviewY).Blended(Kv.Attribute.PLUS).Under(page);
        c.Picture(Composition.Extra, Sheet["preview-frame"]).At(0, PreviewY).Under(page);
        c.Picture(Composition.Extra, Sheet["courier"]).At(-304, 168).Under(page).SlideIn(enter, -30, 0).Sway(idle, new Shift(Y: 5));
        c.Picture(Composition.Extra, Sheet["addressee"]).At(308, 156).Under(page).PopIn(enter).Sway(idle, new Shift(Turn: 3));
    }

    private static void ComposeInput(Composition c)
    {
        var (enter, _, leave) = c.InLoopOut();
        var top = c.Group(EditorPages.Middle, 100).SlideIn(enter, 0, -24).SlideOut(leave, 0, -12);
        c.Picture(Input.TEXTPLATE, Sheet["code-cells"]).Under(top);
        // The middle of the first cell: half a glyph right of its left edge and, as y runs
        // downwards here, 16 above its lower edge, at -48.
        c.Slot(Input.POSITION_CHARTOP, GlyphWidth, GlyphHeight)
            .At(FirstCell.X + GlyphWidth / 2, -FirstCell.Y - GlyphHeight / 2).Under(top);
        Button(c, Input.OFFICIALSITEBUTTON, Sprites.OFFICIALSITEBUTTON, "help", c.Group(-130, 120).Under(top));
        Button(c, Input.PASTE, Sprites.PASTE_BUTTON, "paste", c.Group(130, 120).Under(top));

        var keyboard = c.Group(EditorPages.Middle, KeyboardY).SlideIn(enter, 0, 30).SlideOut(leave, 0, 16);
        c.Picture(Input.KEYBOARD, Sheet[Sprites.JXCODE_KEYBOARD]).Under(keyboard);
        for (int key = 0; key <= PageJxCodeInput.GO; key++)
        {
            var box = KeyBox(key);
            c.Holder(PageJxCodeInput.LayerOf(key), box.Width, box.Height).At(box.MidX, box.MidY).Under(keyboard);
        }

        foreach (var (layer, box) in new[] { (Input.TEXT_EXIT, KeyBox(PageJxCodeInput.EXIT)),
            (Input.TEXT_GO, KeyBox(PageJxCodeInput.GO)) })
        {
            c.Slot(layer, WideKey - 16, 36).At(box.MidX, box.MidY).Under(keyboard);
        }

        EditorPages.Caption(c, Input.CAPTIONBASE, Input.TEXT_CAPTION, enter, leave);
    }

    private static void ComposeHighlight(Composition c)
    {
        // One animation serves both key sizes, with three markers for each. Each light is hidden
        // during the other size's markers, or both would show at once.
        Cue[] wide = [c.Marker(Highlight.IN_CHARSTART, 4), c.Marker(Highlight.PUSH_CHARSTART, 8),
            c.Marker(Highlight.LOOP_CHARSTART, 1)];
        Cue[] narrow = [c.Marker(Highlight.IN_CHAR, 4), c.Marker(Highlight.PUSH_CHAR, 8), c.Marker(Highlight.LOOP_CHAR, 1)];
        c.Picture(Highlight.CURSOR_TOPL, Sheet["wide-key-light"]).FadeIn(wide[0]).Press(wide[1]).Hide(narrow);
        c.Picture(Highlight.CURSOR_TOPR, Sheet["key-light"]).FadeIn(narrow[0]).Press(narrow[1]).Hide(wide);
        c.LeaveRestEmpty();
    }

    /// <summary>
    /// Fades in over 6 frames, then dims towards 0.35 and back in a loop of 60, which makes the
    /// caret blink softly.
    /// </summary>
    private static void ComposeCaret(Composition c) => c.Picture(AeId.StageEditorJXcodeCursorTop.CURSOR, Sheet[Sprites.CHAR_CURSOR])
        .FadeIn(c.Marker(AeId.StageEditorJXcodeCursorTop.IN, 6))
        .Pulse(c.Marker(AeId.StageEditorJXcodeCursorTop.LOOP, 60), new Shift(Alpha: 0.35f));
}
