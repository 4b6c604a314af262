/*
 * Bakes the cards of the seven licence tests and composes the list they stand in, with its cursor.
 * Window shapes come from Sheet and everything written or drawn on them from Words, so a card is
 * always two pictures, one on the other. Words holds a version of each card for every Look it can
 * take, and DrawEmblem shows that look in the badge. ComposeList sets the first test out as open
 * and the six ranks as locked.
 */
using Layers = AeId.lisenceselect;
using Lettered = AtlasId.LicenseSelectLang;
using Sprites = AtlasId.LicenseSelect;

namespace GlimraTile.Content;

/// <summary>The licence tests: one wide card for the first and six for the ranks, each locked, open or passed.</summary>
internal sealed class LicenceScreen : IRecipe
{
    private const int Tests = 7, Columns = 3;
    /// <summary>
    /// Three narrow cards and their gaps make 3 * 192 + 2 * 12 = 600, so the wide card spans the
    /// columns exactly. Change these numbers together.
    /// </summary>
    private const float Wide = 600, Narrow = 192, Height = 84, Gap = 12;

    private static readonly SpriteSheet Sheet = new(Id.Atlas.LICENSESELECT)
    {
        { Sprites.CURSOR, Wide + 30, Height + 30, art => art.CardGlow(Wide, Height) },
        { Sprites.CURSOR_MINI, Narrow + 30, Height + 30, art => art.CardGlow(Narrow, Height) },
        { Sprites.NEW, 56, 56, art => art.NewBadge() },

        // A card's shadow would make its touch area overlap the next one's, so the cards have none.
        { Sprites.NEW_WINDOW, Wide + 2, Height + 2, art => DrawCard(art, Palette.GlassFill, Palette.BrassEdge) },
        { Sprites.NEW_WINDOW_MINI, Narrow + 2, Height + 2, art => DrawCard(art, Palette.GlassFill, Palette.BrassEdge) },
        { Sprites.OK_WINDOW_MINI, Narrow + 2, Height + 2, art => DrawCard(art, Brush.Down("#FFDC8A", "#FFB840", "#F29B32"), Palette.Glow) },
        { "locked", Narrow + 2, Height + 2, art => DrawCard(art, "#EB12142F", Palette.Slate.Faint(0.55f)) },
        new Unshown(Sprites.OK_WINDOW),
    };

    private static readonly SpriteSheet Words = MakeWords();

    private enum Look { Locked, Open, Passed }

    public void Plan(BakePlan plan)
    {
        Sheet.AddTo(plan);
        Words.AddTo(plan);
        plan.Screen(Id.Ae.LOBBY_LISENCESELECT, ComposeList);
        plan.Piece(Id.Ae.LOBBY_LISENCECURSOR, ComposeCursor);
    }

    private static SpriteSheet MakeWords()
    {
        var words = new SpriteSheet(Id.Atlas.LGJA_LICENSESELECTLANG)
        {
            { Lettered.PAGETITLE, Guild.PlaqueWidth, Guild.PlaqueHeight, art => art.Plaque("lobby.licences.title") },
            { Lettered.RANK_0, Wide, Height, art => DrawFirst(art, Look.Open) },
            { Lettered.RANKCLEAR_0, Wide, Height, art => DrawFirst(art, Look.Passed) },
        };
        // Starts at 1 because test 0 has the wide card, added above. Open and passed cards take
        // consecutive numbers from RANK_0 and RANKCLEAR_0, while the locked ones go by a name that
        // ComposeList must spell the same way.
        foreach (int test in Enumerable.Range(1, Tests - 1))
        {
            words.Add(Lettered.RANK_0 + test, Narrow, Height, art => DrawRank(art, test, Look.Open));
            words.Add(Lettered.RANKCLEAR_0 + test, Narrow, Height, art => DrawRank(art, test, Look.Passed));
            words.Add($"locked{test}", Narrow, Height, art => DrawRank(art, test, Look.Locked));
        }

        return words;
    }

    private static void DrawCard(Art art, Brush fill, Brush edge)
    {
        // The sprites are 2 larger than the card, so an inset of 1 restores its true size and
        // leaves room for the outer 0.6 of the edge.
        var card = Shape.Rounded(art.Inset(1), 16);
        art.Fill(card, fill).Stroke(card, edge, 1.2f);
    }

    /// <summary>
    /// Only the emblem changes with the look. The globe is 85 across and centred at y = 26, so it
    /// reaches below the card's foot at 42 and Within cuts it off there.
    /// </summary>
    private static void DrawFirst(Art art, Look look) => art
        .Within(Shape.Rounded(art.Inset(0.6f), 16), card => card.StarField(Shape.Box(240, Height, 180), 26).Globe(0, 170, 222, 26))
        .At(-258, 0, at => DrawEmblem(at, 0, look))
        .Label(art.Language["lobby.licences.first"], 22, Palette.Cream, Shape.Box(360, 30, -36, -13), Align.Left)
        .Body(art.Language["lobby.licences.first_note"], 15, Palette.Mist, Shape.Box(360, 24, -36, 16), Align.Left);

    private static void DrawRank(Art art, int test, Look look)
    {
        var (name, note) = look switch
        {
            Look.Open => (Palette.Ink, Palette.Ink),
            Look.Passed => (Palette.Cream, Palette.Mist),
            _ => (Palette.Slate, Palette.Slate),
        };
        art.At(-54, 0, at => DrawEmblem(at, test, look))
            .Label(art.Language["lobby.licences.rank"].With(Symbols.Ranks[test]), 20, name, Shape.Box(104, 28, 36, -14), Align.Left)
            .Layer(globe => globe.Globe(test, 40, -5, 17), look == Look.Locked ? 0.3f : 1)
            .Label(art.Language[$"planets.{Course.All[test].Name}.name"], 13, note, Shape.Box(76, 20, 50, 17), Align.Left);
    }

    private static void DrawEmblem(Art art, int rank, Look look)
    {
        // A locked emblem ends at the padlock and never shows its rank. A passed one is the rank
        // with a seal on top, centred about 30 from the middle and so on the rim of the disc,
        // whose radius is 31.
        art.Fill(Shape.Circle(31), Palette.Night.Faint(look == Look.Open ? 0.9f : 0.45f));
        if (look == Look.Locked)
        {
            art.Layer(dim => dim.Sign("padlock", 48), 0.8f, tint: Palette.Slate.Faint(0.75f));
            return;
        }

        art.Rank(rank, 84);
        if (look == Look.Passed)
        {
            art.At(21, 22, seal => seal
                .Fill(Shape.Circle(10), Brush.Down("#4CC89A", "#1F8A70")).Stroke(Shape.Circle(10), Palette.Glass, 2).Tick(7));
        }
    }

    private static void ComposeList(Composition c)
    {
        var (enter, loop, leave) = c.InLoopOut(enter: 24);
        for (int test = 0; test < Tests; test++)
        {
            bool first = test == 0;
            // The first test is put in row -1, above the grid, and in the middle column. The ranks
            // fill the rows below: test 5 gives DivRem(4, 3), which is row 1 and column 1, at x =
            // 606 and y = 222 + 96 = 318.
            var (row, column) = first ? (-1, 1) : Math.DivRem(test - 1, Columns);
            var card = c.Group(Guild.Centre + (column - 1) * (Narrow + Gap), 222 + row * (Height + Gap))
                .SlideIn(enter.Stagger(test, Tests), 0, 22).SlideOut(leave, 0, 10);
            // The layer ids count down with each test, whereas the sprites in Words count up.
            c.Holder(Layers.CUBE_TEST_CURSOR - test).Under(card);
            c.Picture(Layers.NEW_WINDOW - test, first ? Sheet[Sprites.NEW_WINDOW] : Sheet["locked"]).Under(card);
            c.Picture(Layers.RANK_BEGINNER_ON - test, first ? Words[Lettered.RANK_0] : Words[$"locked{test}"]).Under(card);
            // The badge is centred 8 in from the card's right side and 6 below its top, so it juts
            // out over the corner. For a narrow card that is (88, -36), for the wide one (292,
            // -36).
            c.Slot(Layers.NEW0 - test, 52, 52).At((first ? Wide : Narrow) / 2 - 8, 6 - Height / 2).Under(card)
                .Pulse(loop, new Shift(Scale: 1.14f));
        }

        c.Picture(Layers.PAGETITLE, Words[Lettered.PAGETITLE]).OnKeystone(enter, leave);
    }

    private static void ComposeCursor(Composition c)
    {
        // One animation holds both cursor sizes. Each picture fades in and pulses in its own two
        // markers and is hidden in the other's, so the two never show together.
        Cue inSmall = c.Marker(AeId.lisencecursor.IN_SMALL, 20), small = c.Marker(AeId.lisencecursor.LOOP_SMALL, 90);
        Cue inLarge = c.Marker(AeId.lisencecursor.IN_LARGE, 24), large = c.Marker(AeId.lisencecursor.LOOP_LARGE, 90);
        c.Picture(AeId.lisencecursor.CURSOR_LARGE, Sheet[Sprites.CURSOR])
            .FadeIn(inLarge).Pulse(large, new Shift(Alpha: 0.5f)).Hide(inSmall, small);
        c.Picture(AeId.lisencecursor.CURSOR_MINI, Sheet[Sprites.CURSOR_MINI])
            .FadeIn(inSmall).Pulse(small, new Shift(Alpha: 0.5f)).Hide(inLarge, large);
    }
}
