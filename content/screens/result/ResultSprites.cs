/*
 * Holds the two atlases behind the report and the certificate, one of plain pictures and one of
 * lettered ones, with the sizes that ResultScreens needs for its slots. Sheet is filled in its
 * initialiser, while Words goes through MakeWords because the rank names are added in a loop. The
 * draw methods are handed over as callbacks and paint around the sprite's centre. Some of them
 * leave room for layers that ResultScreens places later, so their offsets and those of the
 * compositions have to change together.
 */
using Lettered = AtlasId.GlimraResultLang;
using Sprites = AtlasId.GlimraResult;

namespace GlimraTile.Content;

/// <summary>The pictures and words of a mission's report and of the licence certificate.</summary>
internal static class ResultSprites
{
    /// <summary>
    /// The pitch exceeds the digit's width by 6, which is the gap between drums. ComposeSteps
    /// spaces its slots by the same pitch, so the digits keep to the drums painted by DrawCounter.
    /// </summary>
    public const float PlanetSize = 210, DigitWidth = 66, DigitHeight = 88, DigitPitch = 72, StarSize = 76;
    /// <summary>
    /// These size both the lettered sprites and the slots that receive them.
    /// </summary>
    public const float NameWidth = 280, NameHeight = 70, GoalsWidth = 420, GoalsHeight = 30;

    /// <summary>The captain's, as path data.</summary>
    private const string Signature =
        "M10,96L22,126L38,88M40,116c14,-2 12,-14 4,-8s2,20 18,4c8,-8 -4,-6 2,2s-6,10 6,0s6,26 4,2c20,-14 14,8 4,2c18,4 30,-8 46,-6";

    private static readonly SKColor Sepia = 0xFF8A5A4A;

    /// <summary>From rank E upwards.</summary>
    private static readonly int[] RankNames =
    [
        Lettered.RANK_BEGINNER_OFF, Lettered.RANK_D_OFF, Lettered.RANK_C_OFF, Lettered.RANK_B_OFF, Lettered.RANK_A_OFF,
        Lettered.RANK_S_OFF, Lettered.RANK_SS_OFF,
    ];

    /// <summary>
    /// Entries with a count cover a run of consecutive sprite numbers, and the callback receives
    /// the index within the run: the digit from 0 to 9 or the planet from 0 to 7.
    /// </summary>
    public static SpriteSheet Sheet { get; } = new(Id.Atlas.GLIMRARESULT)
    {
        { Sprites.ANNOUNCEMENT_WINDOW, 600, 400, DrawWindow },
        { Sprites.NUM_REPORT_00, 10, DigitWidth, DigitHeight, DrawDigit },
        { Sprites.PLANET_RANK_00, 8, PlanetSize, PlanetSize, (art, planet) => art.Globe(planet, PlanetSize) },
        { Sprites.STAR, StarSize, StarSize, art => art.Star(true, StarSize) },
        { Sprites.STAR_BASE, 520, 50, art => art.Well(art.Inset(1), 24).At(-228, 0, at => at.Star(false, StarSize - 6)) },
        { Sprites.STEP, 4 * DigitPitch + 16, DigitHeight + 20, DrawCounter },
        { "crown", PlanetSize, PlanetSize, art => art.Halo(Palette.Amber.Faint(0.6f), 100).Panel(Shape.Circle(54), 1).Sign("crown", 108) },
        { "rays", 300, 300, art => PromotionScreen.Rays(art, 150), 1 },
        { "certificate", 620, 380, DrawCertificate },
        { "rosette", 110, 110, art => art.Sign("rosette", 110) },
        { "glint", 28, 28, art => art.Halo(Palette.Amber.Faint(0.7f), 14).Sparkle(8) },

        // The certificate takes its emblem from the promotion's atlas.
        new Unshown([.. Enumerable.Range(Sprites.ICON_RANK_00, Symbols.Ranks.Length)]),
    };

    /// <summary>
    /// Must stay below RankNames, because static initialisers run in textual order and MakeWords
    /// walks that array.
    /// </summary>
    public static SpriteSheet Words { get; } = MakeWords();

    private static SpriteSheet MakeWords()
    {
        var words = new SpriteSheet(Id.Atlas.LGJA_GLIMRARESULTLANG)
        {
            { Lettered.TEXT_RESULT_REPORT, 520, 70, art => art.Banner(art.Language["result.report.heading"], 36) },
            { Lettered.CLEAR_STEP, GoalsWidth, GoalsHeight, art => art.Label(art.Language["result.report.steps"], 18, Palette.Mist) },
            { Lettered.MISSION_01_ON, 6, GoalsWidth, GoalsHeight, DrawGoalsLabel },
            { Lettered.HIGH_SCORE_ICON, 230, 54, DrawRecord },
            { Lettered.PAGE_TITLE, 300, 26, art => art.Label(art.Language["result.certificate.guild"], 15, Sepia) },
            { Lettered.TEXT_PASS, 380, 70, art => art.Banner(art.Language["result.certificate.heading"], 40) },
            { Lettered.TEXT_TEST_RESULTS, 290, 50, art => art.Body(art.Language["result.certificate.holder"], 19, Palette.Ink) },
            { "prompt", 320, 34, art => art.Heading(art.Language["result.prompt"], 15, Palette.Glow, art.Inset(5)) },
            new Unshown(Lettered.PLANET_RANK),
        };
        foreach (var (rank, number) in RankNames.Index())
        {
            // The position in RankNames also selects the letter in Symbols.Ranks, so both have to
            // run in the same order, and Symbols.Ranks needs at least as many entries. The number
            // only decides which sprite is filled.
            words.Add(number, NameWidth, NameHeight, art => art.Label(
                art.Language["result.certificate.rank"].With(Symbols.Ranks[rank]), 48, Brush.Down("#24707F", "#174A5E")));
        }

        return words;
    }

    /// <summary>
    /// The stars fill a band from -175 to -65, which ends above the rule at -56, so the heading
    /// lies over stars and the page's contents over the plain panel.
    /// </summary>
    private static void DrawWindow(Art art) => art
        .Panel(radius: 24, opacity: 0.97f)
        .StarField(Shape.Box(540, 110, 0, -120), 36, seed: 4)
        .Stroke(Shape.Rounded(art.Inset(17), 18), Palette.Brass.Faint(0.16f), 1)
        .Rule(440, 0, -56);

    /// <summary>An opaque drum, which covers the idle zero of the counter under it.</summary>
    private static void DrawDigit(Art art, int digit) =>
        Drum(art, Brush.Down("#262A62", "#444898", "#23265C"), Palette.BrassEdge).Banner($"{digit}", 62, Shape.Box(80, 84));

    private static void DrawCounter(Art art)
    {
        art.Well(art.Inset(1), 18);
        for (int place = 0; place < 4; place++)
        {
            // The drums sit at -108, -36, 36 and 108. ComposeSteps counts its places from the
            // other end but reaches the same four spots, so each digit falls exactly on a faint
            // zero, and a place without a digit still shows one.
            art.At((place - 1.5f) * DigitPitch, 0, at => Drum(at, Brush.Down("#14163A", "#1F2250", "#14163A"), Palette.Mist.Faint(0.1f))
                .Label("0", 62, Palette.Slate.Faint(0.22f), Shape.Box(80, 84)));
        }
    }

    private static Art Drum(Art art, Brush fill, Brush edge)
    {
        // The drum is 2 smaller than the sprite each way. That leaves 1 at each edge, enough for
        // the outer 0.6 of the 1.2 stroke, which would otherwise be cut off.
        var drum = Shape.Rounded(Shape.Box(DigitWidth - 2, DigitHeight - 2), 11);
        return art.Fill(drum, fill).Stroke(drum, edge, 1.2f);
    }

    /// <summary>
    /// The index counts from 0 and the label from 1, so the six sprites read 1 to 6.
    /// </summary>
    private static void DrawGoalsLabel(Art art, int mission) =>
        art.Label(art.Language["result.report.goals"].With(mission + 1), 18, Palette.Mist);

    private static void DrawRecord(Art art)
    {
        // Both ends are notched by 10, from 108 in to 98. The label's box reaches only 90 to
        // either side, so the text stays clear of the notches.
        var ribbon = Shape.Path("M-108,-17H108L98,0L108,17H-108L-98,0Z");
        art.Shadow(ribbon).Fill(ribbon, Brush.Down("#F0705C", "#B8323F")).Stroke(ribbon, Palette.Glow, 1.2f)
            .Label(art.Language["result.report.record"], 18, Palette.Cream, Shape.Box(180, 28));
    }

    /// <summary>
    /// Paints only what never changes. The roundel at -160 waits for the emblem slot, and the space
    /// between the rules at -62 and 66 takes the holder's line at -28 and the rank's name at 24,
    /// all placed by ComposeCertificate. Moving a rule or the roundel means moving those as well.
    /// </summary>
    private static void DrawCertificate(Art art)
    {
        var card = Shape.Rounded(art.Inset(Surfaces.Margin), 22);
        art.Shadow(card).Fill(card, Brush.Down("#FFF6E4", "#F6E4C4", "#E0C8A8"))
            .Stroke(Shape.Rounded(art.Inset(22), 14), Palette.Brass, 2.4f)
            .Stroke(Shape.Rounded(art.Inset(28), 10), Palette.Brass.Faint(0.6f), 0.8f)
            .At(-160, 0, roundel => roundel
                .Fill(Shape.Circle(104), Brush.Outward(Palette.Violet, Palette.Indigo, Palette.Glass))
                .StarField(Shape.Box(144, 144), 30, seed: 2)
                .Stroke(Shape.Circle(104), Brush.Down("#F0CB86", "#A87434"), 5).Stroke(Shape.Circle(112), Palette.Brass, 0.8f))
            .At(112, -118, at => at.Fill(Shape.Circle(20), Palette.Indigo).Sign("lantern", 56, 0, 2))
            .Rule(260, 112, -62).Rule(260, 112, 66)
            .Stroke(Shape.Path(Signature), Palette.Violet, 1.8f);
    }
}
