/*
 * Draws the editor's home page and the one animation that its cards share. Scenes is the list that
 * everything follows: a scene's place in it picks the label, the card's sprite, the seed of its
 * stars and the holder where it stands. AddSprites prepares the frames and illustrations,
 * ComposeHome sets out the holders and the title, and ComposeCard builds a card with a slot for
 * its illustration.
 */
using static GlimraTile.Content.EditorSprites;
using Button = AeId.StageEditorHome_Button;
using Layers = AeId.StageEditorHome;

namespace GlimraTile.Content;

/// <summary>The editor's home: four illustrated cards.</summary>
internal sealed class EditorHomeScreen : IRecipe
{
    private const float Width = 196, Height = 276, Pitch = Width + 24;
    private const float Cell = 46;

    private static readonly (string Top, string Bottom, Action<Art> Draw)[] Scenes =
    [
        ("#123A4E", "#2E8490", DrawBuild), ("#23265C", "#7A4E96", DrawPlay),
        ("#54305E", "#D8847C", DrawShare), ("#1A2A5E", "#3A6AB8", DrawReceive),
    ];

    public void Plan(BakePlan plan)
    {
        plan.Screen(Id.Ae.STAGEEDITOR_STAGEEDITORHOME, ComposeHome);
        plan.Piece(Id.Ae.STAGEEDITOR_STAGEEDITORHOME_BUTTON, ComposeCard);
    }

    public static void AddSprites(SpriteSheet sheet, SpriteSheet words)
    {
        sheet.Add("card", Width + 20, Height + 20, art => art.Panel(opacity: 1));
        sheet.Add("card-glow", Width + 30, Height + 30, art => art.CardGlow(Width, Height), 1);
        sheet.Add("card-locked", Width, Height, art => art
            .Fill(Shape.Rounded(art.Bounds, 16), Palette.Night.Faint(0.66f)).Sign("padlock", 76, 0, -34));
        // One sprite for each scene, as large as the slot in ComposeCard that is kept for it.
        words.Add(AtlasId.StageEditorlang.STAGEEDITORHOME_TEXT_01, Scenes.Length, Width, Height, DrawCard);
        words.Add("home-title", 560, 76, art => art.Banner(art.Language["editor.home.title"], 40));
    }

    private static void DrawCard(Art art, int card)
    {
        var (top, bottom, draw) = Scenes[card];
        var box = Shape.Box(Width - 12, 200);
        void DrawScene(Art scene) => draw(scene.Fill(Shape.Rounded(box, 0), Brush.Down(top, bottom)).StarField(box, 36, card));
        art.At(0, -32, at => at.Framed(box, DrawScene))
            .Label(art.Language.List("editor.home.cards")[card], 23, Palette.Cream, Shape.Box(Width - 20, 54, 0, 102));
    }

    /// <summary>A mirror being lowered onto a floor that is still being laid.</summary>
    private static void DrawBuild(Art art) => art.At(0, 22, floor =>
    {
        // Tile 2 is column 1 of row -1, at (46, -46), and the outline is drawn at (Cell, -Cell),
        // just where that tile is missing.
        Floor(floor, skip: 2).Stroke(Shape.Rounded(Shape.Box(Cell - 8, Cell - 8, Cell, -Cell), 6), Palette.Cream.Faint(0.4f), 1.4f);
        Block(floor, "wall", -1, 1);
        Block(floor, "cube-green", 1, 1).Brackets(Shape.Box(Cell, Cell)).Halo(Palette.Amber.Faint(0.4f), 34)
            .At(-14, -76, lifted => Block(lifted.Halo(Palette.Hologram.Faint(0.6f), 44), "mirror", 0, 0), 1.2f, -14);
    });

    private static void DrawPlay(Art art)
    {
        // The beam runs right from the emitter at (-46, 46) to the mirror at (46, 46), then up to
        // the receiver at (46, -46). Invariant formatting keeps a decimal comma out of the path if
        // Cell becomes a fraction.
        Floor(art).Beam(Palette.Red, FormattableString.Invariant($"M{-Cell},{Cell}H{Cell}V{-Cell}"));
        Block(art, "emitter-red", -1, 1);
        Block(art, "mirror", 1, 1).At(Cell, -Cell, at => Block(at, "receiver-red", 0, 0), turn: -90)
            .At(-22, -22, at => Block(at.Halo(Palette.Amber.Faint(0.5f), 30), "wick", 0, 0), 1.6f);
    }

    /// <summary>A code, carried off by a paper plane.</summary>
    private static void DrawShare(Art art) => art
        .Stroke(Shape.Path("M-50,20C-80,-30 -20,-10 -8,-36"), Palette.Cream.Faint(0.45f), 2)
        .At(30, -50, plane => plane.Halo(Palette.Glow.Faint(0.5f), 56)
            .Fill(Shape.Path("M-16,8L-10,32L4,16Z"), "#C8AE98")
                .Fill(Shape.Path("M-44,-2L42,-32L22,26L-8,12L26,-18L-18,8Z"), Palette.Cream))
        .At(0, 48, Ticket, turn: -7);

    /// <summary>
    /// Painted from back to front: the envelope's inside, the ticket, then the envelope's front,
    /// which covers the ticket's lower part so that it seems to stick out.
    /// </summary>
    private static void DrawReceive(Art art) => art
        .At(0, 6, at => at.Halo(Palette.Glow.Faint(0.5f), 96))
        .Fill(Shape.Path("M-70,6L0,-44L70,6V70H-70Z"), "#B8946E")
        .At(0, -10, Ticket, 0.86f, 6)
        .Fill(Shape.Path("M-70,6L0,48L70,6V72Q70,80 62,80H-62Q-70,80 -70,72Z"), Brush.Down("#FFF3DC", "#E0C8A8"))
        .Stroke(Shape.Path("M-66,77L-14,40M66,77L14,40"), "#C8AE8A", 1.4f)
        .Fill(Shape.Circle(15, 0, 47), Brush.Down("#F0705C", "#B8323F")).At(0, 47, at => at.Flame(17))
        .At(-52, -62, at => at.Sparkle(9)).At(56, -48, at => at.Sparkle(6));

    private static void Ticket(Art art) => art
        .Panel(Shape.Box(148, 58), 9, 1)
        .Label("Q416 TZ8H", 19, Palette.Glow, Shape.Box(132, 24, 0, -11))
        .Label("V1H6 K5G7", 19, Palette.Glow, Shape.Box(132, 24, 0, 13));

    /// <param name="skip">A tile to leave out, counted in reading order.</param>
    private static Art Floor(Art art, int skip = -1)
    {
        // Tile 5 is column 5 % 3 - 1 = 1 and row 5 / 3 - 1 = 0. Odd and even tiles make a
        // chequerboard only because a row has an odd number of them. With skip at -1, none is left
        // out.
        foreach (int tile in Enumerable.Range(0, 9).Where(tile => tile != skip))
        {
            var shape = Shape.Rounded(Shape.Box(Cell - 3, Cell - 3, (tile % 3 - 1) * Cell, (tile / 3 - 1) * Cell), 6);
            art.Shadow(shape).Fill(shape, tile % 2 == 0 ? "#3A3F6C" : "#31355E");
        }

        return art;
    }

    /// <summary>
    /// The box is 80 on a pitch of 46, so a block's picture can reach past its tile; column and row
    /// count from the middle tile.
    /// </summary>
    private static Art Block(Art art, string name, int column, int row) =>
        art.Svg("art/blocks.svg", name, Shape.Box(80, 80, column * Cell, row * Cell));

    private static void ComposeHome(Composition c)
    {
        var (enter, _, leave) = c.InLoopOut(enter: 22);
        EditorPages.Caption(c, Layers.CAPTION, Layers.TEXT_CAPTION, enter, leave);
        for (int card = 0; card < Scenes.Length; card++)
        {
            // Layer ids count down from BUTTON01. The 1.5 is the middle of four cards and gives
            // -330, -110, 110 and 330; another number of scenes needs another middle.
            c.Holder(Layers.BUTTON01 - card).At(EditorPages.Middle + (card - 1.5f) * Pitch, 290)
                .SlideIn(enter.Stagger(card, Scenes.Length), 0, 30).SlideOut(leave, 0, 14);
        }

        c.Picture(Composition.Extra, Words["home-title"]).At(EditorPages.Middle, 86).SlideIn(enter, 0, -20).FadeOut(leave);
        c.LeaveRestEmpty();
    }

    private static void ComposeCard(Composition c)
    {
        Cue enter = c.Marker(Button.IN, 1), chosen = c.Marker(Button.LOOP_SELECT, 90), idle = c.Marker(Button.LOOP_UNSELECT, 1);
        var card = c.Group().Press(c.Marker(Button.PUSH, 8));
        c.Picture(Button.PLATE_BASE, Sheet["card"]).Under(card);
        // Hidden only in the entrance and the unselected state, so the glow pulses while the card
        // is selected and still shows during the push.
        c.Picture(Button.PLATE_BASE_PUSH, Sheet["card-glow"]).Under(card).Hide(enter, idle).Pulse(chosen, new Shift(Alpha: 0.55f));
        c.Slot(Button.BUTTONLABEL1, Width, Height).Under(card);
        c.Picture(Button.GRAYOUT1, Sheet["card-locked"]).Under(card);
    }
}
