/*
 * Bakes the planet carousel, the information card below it and the separate ring that marks the
 * chosen planet. Plan draws two sheets, one for pictures and one for words in the player's
 * language, then hands them to Compose and ComposeRing. Compose builds the moving row from the
 * table Places and leaves the card's contents to ComposeFacts. Slots carry only a size, while
 * pictures name a sprite from a sheet, so the sprite sizes drawn here and the slot sizes have to
 * agree.
 */
using Layers = AeId.PlanetSerect;
using Ring = AeId.PlanetSerect_cursor;
using Sprites = AtlasId.PlanetSelect;
using Words = AtlasId.PlanetSelectLang;

namespace GlimraTile.Content;

/// <summary>The carousel of planets, above a card that tells of the one in the centre.</summary>
internal sealed class PlanetScreen : IRecipe
{
    public static readonly TextBox Info = new(16, 380, 3, Align.Left);

    private const float PlanetSize = 300;
    private const float Row = 214;
    private const float ChipPitch = 42;
    /// <summary>
    /// There are eight rank sprites but the drawing stops at rank 6, so the sprites for planets 6
    /// and 7 look the same.
    /// </summary>
    private const int HighestLicence = 6;

    /// <summary>Where a planet stands, from two places left of the centre to three right of it.</summary>
    private static readonly Shift[] Places =
    [
        new(-400, 30, 0.3f, Alpha: 0), new(-258, 14, 0.56f), new(), new(258, 14, 0.56f), new(400, 30, 0.3f, Alpha: 0.85f),
        new(490, 42, 0.16f, Alpha: 0),
    ];

    public void Plan(BakePlan plan)
    {
        SpriteSheet sheet = DrawSprites(), words = DrawWords();
        sheet.AddTo(plan);
        words.AddTo(plan);
        plan.Screen(Id.Ae.CHOICE_PLANETSERECT, c => Compose(c, sheet, words));
        plan.Piece(Id.Ae.CHOICE_PLANETSERECT_CURSOR, c => ComposeRing(c, sheet));
    }

    private static SpriteSheet DrawSprites()
    {
        // An entry with a count before its size fills that many ids in a row and hands the drawing
        // its index: the digits run from 0 to 9 and the ranks from 0 to 7.
        var sheet = new SpriteSheet(Id.Atlas.PLANETSELECT)
        {
            { Sprites.ACHIEVEMENT_STAR, 56, 56, art => art.Star(true, 56) },
            { Sprites.NUM_PLANETSELECT_00, 10, 20, 28, (art, digit) => art.Digit(digit) },
            { Sprites.PLANETSELECT_SLASH, 20, 28, art => art.Digit('/', Palette.Mist) },
            { Sprites.PLANET_WINDOW, 860, 170, DrawCard },
            { Sprites.RANK_00, 8, 128, 128, (art, planet) => art.Rank(Math.Min(planet, HighestLicence), 128) },
            { Sprites.SELECT_CURSOR_01, 250, 250, DrawRing },
            { Sprites.SELECT_CURSOR_02, 36, 36, art => art.Halo(Palette.Amber.Faint(0.7f), 18).Sparkle(9) },
            { Sprites.SELECT_CURSOR_03, 60, 60, art => art.Button(ButtonStyle.Secondary).Chevron(13) },
        };
        foreach (int planet in Enumerable.Range(0, Course.Planets.Count))
        {
            // Planet 0 has one sprite, being drawn only open; each later planet has two, open then
            // locked. Planet 3 is therefore MINI_01 + 4, with its locked picture at MINI_01 + 5.
            int open = planet == 0 ? Sprites.ICON_PLANET_MINI_00 : Sprites.ICON_PLANET_MINI_01 + 2 * (planet - 1);
            sheet.Add(open, PlanetSize, PlanetSize, art => art.Svg(PlanetArt.Source(planet), "planet"));
            if (planet > 0)
            {
                sheet.Add(open + 1, PlanetSize, PlanetSize, art => DrawLocked(art, planet), density: 1.2f);
            }
        }

        sheet.LeaveRestUnshown();
        return sheet;
    }

    /// <summary>
    /// The 18 mission chips are six missions of three states each. Index 7 gives mission 2 and
    /// state 1, a lit chip reading 3.
    /// </summary>
    private static SpriteSheet DrawWords() => new(Id.Atlas.LGJA_PLANETSELECTLANG)
    {
        { Words.MISSION1_1, 18, 44, 56, (art, index) => DrawChip(art, mission: index / 3, state: index % 3) },
        { Words.PAGE_TITLE, 480, 70, art => art.Heading(art.Language["choice.planets"], 26, Palette.Gold).Rule(320, 0, 26) },
        { Words.PLANET_NAME_00, 8, 386, 44, DrawName },
        { Words.PLANET_RANK, 104, 22, art => art.Label(art.Language["choice.licence"], 13, Palette.Mist) },
    };

    /// <summary>
    /// The course's name is the key of the text, so each course needs an entry
    /// "planets.&lt;name&gt;.name" in the language data.
    /// </summary>
    private static void DrawName(Art art, int planet) =>
        art.Label(art.Language[$"planets.{Course.All[planet].Name}.name"], 30, align: Align.Left);

    /// <summary>
    /// The sunken well is centred on x 270 and spans 134 to 406. ComposeFacts centres the mission
    /// chips on the same 270, so the two must be moved together.
    /// </summary>
    private static void DrawCard(Art art) => art.Panel(radius: 22).Well(Shape.Box(272, 122, 270, 0), 14);

    private static void DrawLocked(Art art, int planet) => art
        .Layer(dark => dark.Svg(PlanetArt.Source(planet), "planet"), tint: Palette.Glass.Faint(0.8f))
        .Sign("padlock", 96);

    private static void DrawRing(Art art)
    {
        // Sixty dots stand 6 degrees apart and every fifth is larger. Each is drawn straight up at
        // radius 118 and carried round by the turn, which keeps it inside the 250-unit sprite.
        const int Dots = 60;
        for (int dot = 0; dot < Dots; dot++)
        {
            art.At(0, 0, at => at.Fill(Shape.Circle(dot % 5 == 0 ? 2 : 1, 0, -118), Palette.Glow.Faint(0.8f)), turn: dot * 360f / Dots);
        }
    }

    /// <summary>A mission's number: hollow until it is cleared, then lit, and starred once it has every mark.</summary>
    private static void DrawChip(Art art, int mission, int state)
    {
        // The disc sits 4 units low to leave room for the star above it; the number's box has the
        // same offset and stays centred on it.
        var disc = Shape.Circle(16, 0, 4);
        if (state == 0)
        {
            art.Stroke(disc, Palette.Slate, 1.5f);
        }
        else
        {
            art.Fill(disc, Palette.Gold);
        }

        art.Label($"{mission + 1}", 17, state == 0 ? Palette.Mist : Palette.Ink, Shape.Box(24, 24, 0, 4));
        if (state == 2)
        {
            // The glass disc goes under the star to part it from the gold behind.
            art.At(0, -15, at => at.Fill(Shape.Circle(8), Palette.Glass).Star(true, 28));
        }
    }

    private static void Compose(Composition c, SpriteSheet sheet, SpriteSheet words)
    {
        var (enter, _, leave) = c.InLoopOut(enter: 22, loop: 12);
        // Left and right name the way the row travels, so L_TURN brings the next planet and R_TURN
        // the previous one. The skip markers make the same moves in 8 frames instead of 16.
        Cue select = c.Marker(Layers.SELECT, 14), next = c.Marker(Layers.L_TURN, 16), previous = c.Marker(Layers.R_TURN, 16);
        Cue nextSkip = c.Marker(Layers.L_TURN_SKIP, 8), previousSkip = c.Marker(Layers.R_TURN_SKIP, 8);

        var row = c.Group(480, Row).FadeOut(leave);
        // Starts at 1 because each stand also needs the place to its left: six places make five
        // stands. The end places are transparent, so planets fade in and out there.
        for (int place = 1; place < Places.Length; place++)
        {
            // Next carries a stand from home to the place on its left, as from x 258 to 0.
            // Previous starts it there and brings it home, so the planets must be dealt out anew
            // after a next but before a previous.
            Shift here = Places[place], left = Places[place - 1];
            var stand = c.Group().Under(row).Tween(next, here, left).Tween(nextSkip, here, left)
                .Tween(previous, left, here).Tween(previousSkip, left, here);
            // Outside the four turns a stand has to be held at home, or it would have no place
            // given for those cues. The markers must all exist by now, since Timeline is read
            // here.
            foreach (var still in c.Timeline.Except([next, nextSkip, previous, previousSkip]))
            {
                stand.Hold(still, here);
            }

            // Only the place equal to Shift.None is the centre. On select that planet swells to
            // 1.45 while the others shrink; on entering it comes first, and the rest follow by
            // their distance from it.
            bool centre = here == Shift.None;
            c.Slot(Layers.ICON_PLANET_5 + place - 1, PlanetSize, PlanetSize).Under(stand)
                .PopIn(enter.Stagger(Math.Abs(place - 2), 4), 0.5f).PopOut(select, centre ? 1.45f : 0.7f);
        }

        // The cursor layer fades away and returns during a full turn, so it does not sit over
        // planets in motion; the short skips leave it alone.
        c.Holder(Layers.CURSOR).Under(row).Pulse(next, new Shift(Alpha: 0)).Pulse(previous, new Shift(Alpha: 0));
        var arrows = c.Group().Under(row).FadeIn(enter).FadeOut(select);
        // One chevron sprite serves both arrows. CURSOR_R is the mirrored one on the left and
        // answers to previous, in keeping with the R_TURN marker.
        c.Picture(Layers.CURSOR_R, sheet[Sprites.SELECT_CURSOR_03]).At(-164, 62).Mirrored().Under(arrows).Press(previous.First(8));
        c.Picture(Layers.CURSOR_L, sheet[Sprites.SELECT_CURSOR_03]).At(164, 62).Under(arrows).Press(next.First(8));
        c.Picture(Layers.PAGE_TITLE, words[Words.PAGE_TITLE]).At(480, 38).SlideIn(enter, 0, -14).FadeOut(select).FadeOut(leave);

        var card = c.Group(480, 444).SlideIn(enter, 0, 30).SlideOut(select, 0, 24).SlideOut(leave, 0, 24);
        c.Picture(Layers.PLANET_WINDOW, sheet[Sprites.PLANET_WINDOW]).Under(card);
        var dimmed = new Shift(Alpha: 0.25f);
        // The facts dim at the end of next and start dimmed on previous, which are the same
        // moments at which the stands are away from home.
        ComposeFacts(c, c.Group().Under(card).To(next.Last(8), dimmed).From(previous, dimmed), sheet, words);
        c.LeaveRestEmpty();
    }

    private static void ComposeFacts(Composition c, Layer facts, SpriteSheet sheet, SpriteSheet words)
    {
        c.Slot(Layers.RANK, 128, 128).At(-348, -10).Under(facts);
        c.Picture(Layers.PLANET_RANK, words[Words.PLANET_RANK]).At(-348, 48).Under(facts);
        // A slot 386 wide centred on -80 begins at -273, which lines the name up with the text
        // below it at -270.
        c.Slot(Layers.PLANET_NAME, 386, 44).At(-80, -38).Under(facts);
        c.Text(Layers.TEXT_24PX, Info, Palette.Mist, top: true, outline: Labels.TextEdge).At(-270, -10).Under(facts);

        c.Picture(Layers.ACHIEVEMENT_STAR, sheet[Sprites.ACHIEVEMENT_STAR]).At(208, -30).Under(facts);
        // The five signs read as two digits, a slash and two digits. The first number is white,
        // the slash and the second number are muted.
        void Sign(int layer, float x, SKColor tint) => c.Slot(layer, 20, 28).At(x, -30).Under(facts).Tinted(tint);
        Sign(Layers.TEXT_32PX_01, 248, Palette.White);
        Sign(Layers.TEXT_32PX_02, 265, Palette.White);
        Sign(Layers.SLASH_POS, 285, Palette.Mist);
        Sign(Layers.TEXT_32PX_03, 305, Palette.Mist);
        Sign(Layers.TEXT_32PX_04, 322, Palette.Mist);

        for (int mission = 0; mission < Course.MissionCount; mission++)
        {
            // Layer ids run downwards as missions go up. The 2.5 centres six chips on 270, from
            // 165 for the first to 375 for the last.
            c.Slot(Layers.MISSION_1 - mission, 44, 56).At(270 + (mission - 2.5f) * ChipPitch, 24).Under(facts);
        }
    }

    private static void ComposeRing(Composition c, SpriteSheet sheet)
    {
        var (enter, loop, leave) = c.InLoopOut(enter: 22, loop: 720);
        var select = c.Marker(Ring.SELECT, 14);
        // A turn of 120 degrees is enough for a seamless loop: the three sparks land on one
        // another, and 20 dots pass, a multiple of five, so large dots land on large ones.
        var ring = c.Group().PopIn(enter, 1.2f).Spin(loop, 120).PopOut(select, 1.5f).FadeOut(leave);
        c.Picture(Ring.SELECT_CURSOR_05, sheet[Sprites.SELECT_CURSOR_01]).Under(ring);
        foreach ((int index, int layer) in new[] { Ring.SELECT_CURSOR_03_01, Ring.SELECT_CURSOR_03_02, Ring.SELECT_CURSOR_03_03 }.Index())
        {
            // Each spark has its own turned group and hangs 118 units out, on the circle of the
            // dots.
            c.Picture(layer, sheet[Sprites.SELECT_CURSOR_02]).At(0, 118).Under(c.Group().Turned(index * 120).Under(ring))
                .Pulse(loop, new Shift(Scale: 1.4f), 6);
        }

        c.LeaveRestEmpty();
    }
}
