using static AtlasId.StageEditor;
using static AtlasId.StageEditorlang;

namespace GlimraTile.Content;

// The sprites of the screen on which a stage is built.
internal static partial class EditorSprites
{
    private const float IconSide = 50;

    /// <summary>A cell of the icons' source is 32 units; a little more is shown, for funnels and nozzles.</summary>
    private const float IconScale = IconSide / 37;

    /// <summary>How far an emitter's dome lies behind the middle of its drawing.</summary>
    private const float EmitterDomeOffset = 2;

    private const float EraseFrame = 96;

    /// <summary>Each block's icon, name and drawing, and the turn that brings the drawing to direction 0.</summary>
    private static (int Icon, int Name, string Group, float Turn)[] Blocks =>
    [
        (MIR, TEXT_MIR, "mirror", 90), (T, TEXT_T, "splitter", 0), (WALL, TEXT_WALL, "wall", 0), (HALF, TEXT_HALF, "half", 0),
        (PRZR, TEXT_PRZR, "prism-red", 90), (PRZG, TEXT_PRZG, "prism-green", 90), (PRZB, TEXT_PRZB, "prism-blue", 90),
        (COLR, TEXT_COLR, "cube-red", 0), (COLG, TEXT_COLG, "cube-green", 0), (COLB, TEXT_COLB, "cube-blue", 0),
        (OUTR, TEXT_OUTR, "emitter-red", -90), (OUTG, TEXT_OUTG, "emitter-green", -90), (OUTB, TEXT_OUTB, "emitter-blue", -90),
        (INR, TEXT_INR, "receiver-red", 90), (ING, TEXT_ING, "receiver-green", 90), (INB, TEXT_INB, "receiver-blue", 90),
        (INY, TEXT_INY, "receiver-yellow", 90), (INS, TEXT_INC, "receiver-cyan", 90), (INP, TEXT_INM, "receiver-magenta", 90),
        (INW, TEXT_INW, "receiver-white", 90),
    ];

    static partial void AddBuildSprites(SpriteSheet sheet, SpriteSheet words)
    {
        AddBlocks(sheet, words);
        AddPlates(sheet);
        AddButtons(sheet, words);
        words.Add(EDITUI_TEXT_CURSOR, 460, 54, art => art.Button(ButtonStyle.Secondary)
            .Label(art.Language["palette.hint"], 14, Palette.Mist, Shape.Box(410, 24)));

        sheet.Add(new Unshown([.. Enumerable.Range(UI_BUTTONR_DISABLE, 3), .. Enumerable.Range(UI_BUTTONA_DISABLE, 6)]));
        sheet.Add(new Unshown(
            CURSOR, EDITUI_ILLUST_CURSOR, EDITUI_ILLUST_SLIDE, EDIT_UI_CENTERTOP, EDIT_UI_NAMEFRAME, EDIT_UI_TOPLEFTLINE,
            EDIT_UI_TOPRIGHTLINE, EDIT_UI_UPLOAD_OFF, EDIT_UI_UPLOAD_ON, UI_BUTTON_BASE));
        words.Add(new Unshown([.. Enumerable.Range(EDITUI_BUTTONLABEL_ADDOFF, 5), .. Enumerable.Range(EDITUI_BUTTONLABEL_PUTOFF, 4)]));
        words.Add(new Unshown(EDITUI_BUTTONLABEL_LISTOFF, EDITUI_TEXT_SLIDE));
    }

    // A thumbnail stretches an icon over its cell, so icons stay untrimmed.
    private static void AddBlocks(SpriteSheet sheet, SpriteSheet words)
    {
        void AddIcon(int icon, string group, float turn) =>
            sheet.Add(icon, IconSide, IconSide, art => DrawIcon(art, group, turn), trim: false);

        AddIcon(YUKA, "floor", 0);
        AddIcon(RAY, "wick", 0);
        foreach (var (icon, name, group, turn) in Blocks)
        {
            AddIcon(icon, group, turn);
            words.Add(name, 400, 36, art => art.Label(art.Language[$"palette.blocks.{group}"], 21, Palette.Gold));
        }
    }

    /// <summary>The mark on a dome stays upright, or a triangle would read as the way that the block faces.</summary>
    private static void DrawIcon(Art art, string group, float turn)
    {
        const string Source = "art/blocks.svg";
        bool emitter = group.StartsWith("emitter", StringComparison.Ordinal);
        string[] marks = emitter || group.StartsWith("receiver", StringComparison.Ordinal) ? [$"{group}-mark"] : [];
        art.At(0, 0, turned => turned.SvgAt(Source, group, scale: IconScale, hide: marks), turn: turn);
        foreach (string mark in marks)
        {
            float offset = emitter ? EmitterDomeOffset * IconScale : 0;
            art.SvgAt(Source, mark, offset, offset, IconScale);
        }
    }

    private static void AddPlates(SpriteSheet sheet)
    {
        sheet.Add(EDIT_UI_PARTSCHOICEMAINPLATE, 780, 276, art => art.Panel(radius: 24, opacity: 0.96f)
            .Well(Shape.Box(716, 72, 0, -22), 16).Well(Shape.Box(716, 72, 0, 62), 16));
        sheet.Add(PARTSCHOICECURSOR, 84, 84, art => art.Brackets());
        sheet.Add(EDIT_UI_CENTERBOTTOM, 92, 92, art => art.Panel(radius: 18).Highlight(radius: 18));
        sheet.Add(EDIT_UI_TOPLEFT, 156, 62, art => art.Button(ButtonStyle.Secondary));
        sheet.Add(EDIT_UI_BOTTOMLEFT, 118, 58, art => art.Button(ButtonStyle.Secondary));
        sheet.Add(CLEAR_STAMP, 110, 110, art => art.Halo(Palette.Amber.Faint(0.5f), 55).Sign("rosette", 88));
    }

    // A button's three signs follow each other: off, on, pressed.
    private static void AddButtons(SpriteSheet sheet, SpriteSheet words)
    {
        static SKColor Shade(int state) => state switch { 0 => Palette.Slate, 1 => Palette.Cream, _ => Palette.Amber };
        // A button that changes its word shows both words at one size.
        static Phrase Named(Art art, string key) => art.Language[$"palette.buttons.{key}"];
        static Action<Art> Word(string key, string other) => art =>
            art.Label(Named(art, key), [Named(art, other)], 14, Palette.Cream, art.Inset(1));

        var squares = Shape.Path("M-7,-7h4v4h-4ZM3,-7h4v4h-4ZM-7,3h4v4h-4ZM3,3h4v4h-4Z");
        var bin = Shape.Path("M-10,-19H10M-4,-19V-23H4V-19M-7.5,-14L-6,1H6L7.5,-14M0,-13V-4");
        sheet.Add(BUTTONCIRCLEEFFECT_VITA, EraseFrame, EraseFrame, art => art.Highlight(radius: EraseFrame / 2 - Surfaces.Margin));
        sheet.Add(UI_BUTTONL_DISABLE, 3, 22, 22, (art, state) => art.Fill(squares, Shade(state)).Stroke(squares, Shade(state), 2.4f));
        sheet.Add(UI_BUTTONSTART_DISABLE, 3, 22, 22, (art, state) => art.MenuSign(Shade(state)));
        sheet.Add(UI_BUTTONX_DISABLE, 3, 56, 56, (art, state) => art.Stroke(bin, state == 1 ? Palette.Ink : Palette.Cream, 2.4f));
        words.Add(EDITUI_BUTTONLABEL_LISTON, 88, 24, Word("blocks", "close"));
        words.Add(EDITUI_BUTTONLABEL_CLOSEON, 88, 24, Word("close", "blocks"));
        words.Add(EDITUI_BUTTONLABEL_MENUOFF, 2, 54, 22, (art, _) => Word("menu", "menu")(art));

        // The word's layer is the lowest that the game changes, so it brings the disc.
        words.Add(EDITUI_BUTTONLABEL_DELETEOFF, 2, EraseFrame, EraseFrame, (art, on) => art
            .Button(on == 1 ? ButtonStyle.Primary : ButtonStyle.Secondary)
            .Label(
                Named(art, on == 1 ? "erasing" : "erase"), [Named(art, "erase"), Named(art, "erasing")],
                13, on == 1 ? Palette.Ink : Palette.Cream, Shape.Box(60, 18, 0, 17)));
    }
}
