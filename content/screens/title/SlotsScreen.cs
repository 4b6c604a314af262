/*
 * Draws the save cards and arranges three copies of one layout. AddSprites fills the title's
 * picture and word sheets, and Compose builds a group for each slot and passes it to
 * ComposeSummary, ComposeRank and ComposePointer with an offset that turns the first slot's layer
 * numbers into this slot's. The constants for x and y are measured from the card's centre and are
 * used both in drawing and in placing, so icons and figures stay aligned. What differs between
 * saves is left to slots and texts.
 */
using Layers = AeId.titleselect;
using Sprites = AtlasId.Title;
using Worded = AtlasId.TitleLang;

namespace GlimraTile.Content;

/// <summary>The three save slots: a card each, with the furthest planet, the stars, the beacons lit, the time and the rank.</summary>
internal sealed class SlotsScreen : IRecipe
{
    private const int Slots = 3;
    private const float Radius = 20;
    /// <summary>
    /// The name is 100 wide, so it reaches from -328 to -228 and stays between the card's edge at
    /// -340 and the divider.
    /// </summary>
    private const float NameX = -278;
    private const float DividerX = -216;
    private const float RankX = 272;
    private const float RankSize = 124;
    private const float FiguresY = 23;
    /// <summary>
    /// The three figures' x values serve twice: DrawFigureIcons paints the icons there, and
    /// ComposeSummary sets the texts beside them. That works because the icon strip is placed at x
    /// 0 on the card, so both count from the same centre.
    /// </summary>
    private const float StarsX = -84;
    private const float MissionsX = -4;
    private const float TimeX = 70;

    private static readonly SKSize Card = new(680, 112);
    private static readonly SKSize Name = new(100, 60);
    private static readonly SKSize Planet = new(420, 120);
    private static readonly SKSize RankLabel = new(100, 18);
    private static readonly TextBox Figure = new(17, 110, Align: Align.Left);

    private static SpriteSheet Sheet => TitleSprites.Sheet;

    public static void AddSprites(SpriteSheet sheet, SpriteSheet words)
    {
        // The extra 2 leaves a margin of 1 all round the card for its edge.
        sheet.Add(Sprites.LBL_SAVESLOT, Card.Width + 2, Card.Height + 2, DrawCard);
        // The sprite is 28 larger than the card and its shape is inset by 14, so the lit card has
        // exactly the size of the plain one and the surplus is room for the highlight. It draws
        // the divider again because its fill would cover the one beneath.
        sheet.Add(Sprites.MISSION_CURSOR_01, Card.Width + 28, Card.Height + 28, art => art
            .Fill(Shape.Rounded(art.Inset(14), Radius), Brush.Down("#4B3D8A", "#2B2866"))
            .At(DividerX, 0, at => at.Rule(88), turn: 90)
            .Highlight(art.Inset(14), Radius));
        sheet.Add(Sprites.TITLESELECTICON, 240, 44, DrawFigureIcons);
        sheet.Add(Sprites.BOARD_0, 70, 70, art => art
            .Well(art.Inset(6), 29).Layer(flame => flame.Flame(22), 0.5f, tint: Palette.Slate));

        words.Add(Worded.M_SAVESLOT_00, Slots, Name.Width, Name.Height, (art, i) =>
            art.Label(art.Language["title.slot.name"].With(i + 1), 20, Palette.Glow));
        words.Add(Worded.PLANET_NAME_00, Course.Planets.Count, Planet.Width, Planet.Height, DrawPlanet);
        words.Add(Worded.M_RANK, RankLabel.Width, RankLabel.Height, art =>
            art.Label(art.Language["title.slot.rank"], 11, Palette.Brass));
        words.Add(Worded.M_RANK_00, Symbols.Ranks.Length, RankSize, RankSize, (art, rank) => art.Rank(rank, RankSize));
        // The last number belongs to the range, hence the + 1: numbers 20 to 26 would give 26 - 20
        // + 1 = 7 entries. The numbers have to be consecutive.
        words.Add(new Unshown([.. Enumerable.Range(Worded.M_B_RANK_00, Worded.M_B_RANK_06 - Worded.M_B_RANK_00 + 1)]));
    }

    public void Plan(BakePlan plan) => plan.Screen(Id.Ae.TITLE_TITLESELECT, Compose);

    private static void DrawCard(Art art) => TitleSprites.DrawTouchPanel(art, Radius).At(DividerX, 0, at => at.Rule(88), turn: 90);

    private static void DrawPlanet(Art art, int planet)
    {
        string name = Course.Planets[planet].Name;
        // The planet's left edge is at -209, just right of the divider at -216. The name's box
        // starts at -93, past the planet's right edge at -91 by no more than a slight overlap.
        art.Svg(PlanetArt.Source(name), box: Shape.Box(118, 118, -150, 3))
            .Label(art.Language[$"planets.{name}.name"], 25, box: Shape.Box(290, 36, 52, -18), align: Align.Left);
    }

    /// <summary>
    /// Drawn without FiguresY, as the height is given when the whole strip is placed.
    /// </summary>
    private static void DrawFigureIcons(Art art) => art
        .At(StarsX, 0, at => at.Star(earned: true, 38))
        .At(MissionsX, 0, at => at.Flame(19))
        .At(TimeX, 0, at => at.Stroke(Shape.Circle(8), Palette.Mist, 1.7f).Stroke(Shape.Path("M0,-4.5V0L3.5,2"), Palette.Mist, 1.7f));

    private static void Compose(Composition c)
    {
        var (enter, idle, leave) = c.InLoopOut(enter: 20, loop: 120);
        TitleSprites.ComposeHeading(c, Layers.JX_RAY, Layers.TL_GAME_00, enter, leave);
        for (int slot = 0; slot < Slots; slot++)
        {
            // The centres lie 128 apart and the cards are 112 high, which leaves 16 between them:
            // 166, 294 and 422.
            var card = c.Group(480, 166 + 128 * slot)
                .SlideIn(enter.Stagger(slot, Slots), 48, 0).SlideOut(leave.Stagger(slot, Slots, 0.8f), 32, 0);
            c.Picture(Layers.OVER_LBL_SAVESLOT - slot, Sheet[Sprites.LBL_SAVESLOT]).Under(card);
            c.Slot(Layers.M_SAVESLOT_00 - slot, Name.Width, Name.Height).At(NameX, 0).Under(card);
            // The step is the distance between the first two slots' numbers, so it may be
            // negative, and slot 0 gets 0. It is taken separately for summary, rank and pointer
            // because their blocks need not be equally long; within each, the third slot has to
            // lie as far from the second as the second from the first.
            ComposeSummary(c, card, slot * (Layers.CENTER_PLANET - Layers.OVER_PLANET));
            ComposeRank(c, card, slot * (Layers.CENTER_RANK - Layers.OVER_RANK));
            c.Picture(Layers.OVER_CURSOR - slot, Sheet[Sprites.MISSION_CURSOR_01]).Under(card).Pulse(idle, new Shift(Alpha: 0.8f));
            ComposePointer(c, card, slot * (Layers.CENTER_CURSOR1 - Layers.OVER_CURSOR1), idle);
        }
    }

    /// <param name="offset">From the first slot's layers to this one's.</param>
    private static void ComposeSummary(Composition c, Layer card, int offset)
    {
        // The icons are centred on their x and the texts begin at theirs, so the figure starts 16
        // right of the icon's middle.
        const float AfterIcon = 16;
        c.Slot(Layers.OVER_PLANET + offset, Planet.Width, Planet.Height).Under(card);
        c.Picture(Layers.OVER_ICON + offset, Sheet[Sprites.TITLESELECTICON]).At(0, FiguresY).Under(card);
        c.Text(Layers.OVER_STAR_TEXT + offset, Figure, Palette.Cream).At(StarsX + AfterIcon, FiguresY).Under(card);
        c.Text(Layers.OVER_STAGE_TEXT + offset, Figure, Palette.Cream).At(MissionsX + AfterIcon, FiguresY).Under(card);
        c.Text(Layers.OVER_TIME + offset, Figure, Palette.Cream).At(TimeX + AfterIcon, FiguresY).Under(card);
        c.Text(Layers.OVER_BLANK_TEXT + offset, SystemTexts.Plate, Palette.Mist).At(60, 0).Under(card);
    }

    /// <summary>An empty socket waits under the emblem until the first test is passed.</summary>
    private static void ComposeRank(Composition c, Layer card, int offset)
    {
        c.Picture(Layers.OVER_M_B_RANK_00 + offset, Sheet[Sprites.BOARD_0]).At(RankX, -6).Under(card);
        // Shares its place with the socket, so an emblem covers it and an empty slot lets it show.
        c.Slot(Layers.OVER_M_RANK_00 + offset, RankSize, RankSize).At(RankX, -6).Under(card);
        c.Slot(Layers.OVER_RANK + offset, RankLabel.Width, RankLabel.Height).At(RankX, 42).Under(card);
    }

    private static void ComposePointer(Composition c, Layer card, int offset, Cue idle)
    {
        var glint = Sheet[Sprites.MISSION_CURSOR_02];
        // The pointer's centre is at -340 - 26 = -366, outside the card, and sways by 3.
        c.Picture(Layers.OVER_CURSOR1 + offset, Sheet[Sprites.CURSOR]).At(-Card.Width / 2 - 26, 0).Scaled(1.2f).Under(card)
            .Sway(idle, new Shift(X: 3));
        c.Picture(Layers.OVER_CURSOR2 + offset, glint).At(-Card.Width / 2 + 44, -Card.Height / 2).Under(card)
            .Pulse(idle, new Shift(Scale: 0.4f));
        // This glint rests small and grows while the one above rests large and shrinks, so on the
        // same cue they twinkle by turns.
        c.Picture(Layers.OVER_CURSOR3 + offset, glint).At(Card.Width / 2 - 120, Card.Height / 2).Scaled(0.4f).Under(card)
            .Pulse(idle, new Shift(Scale: 2));
    }
}
