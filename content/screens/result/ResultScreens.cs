/*
 * Lays out three screens from the two sheets in ResultSprites: the step count, the list of goals,
 * and the certificate. Plan adds both sheets and registers one compose method for each screen. The
 * first two share Frame, which builds the window, planet and heading and returns their layers so
 * that each page can time them itself. The first page animates the frame in and slides only its
 * own contents away, and the second starts with the frame already standing and pops it out at the
 * end. Sizes and offsets come from ResultSprites wherever a slot has to match a picture.
 */
using static GlimraTile.Content.ResultSprites;
using Card = AeId.GlimraRankUpResult;
using Lettered = AtlasId.GlimraResultLang;
using Page1 = AeId.GlimraResult01;
using Page2 = AeId.GlimraResult02;
using Sprites = AtlasId.GlimraResult;

namespace GlimraTile.Content;

/// <summary>A mission's report, whose two pages share one window, and the certificate after a licence test.</summary>
internal sealed class ResultScreens : IRecipe
{
    public static readonly TextBox Goal = new(19, 450, Align: Align.Left);

    /// <summary>
    /// The height of the report's window and of the certificate; what hangs under either is placed
    /// relative to it.
    /// </summary>
    private const float WindowY = 306;

    public void Plan(BakePlan plan)
    {
        Sheet.AddTo(plan);
        Words.AddTo(plan);
        plan.Screen(Id.Ae.RESULT_GLIMRARESULT01, ComposeSteps);
        plan.Screen(Id.Ae.RESULT_GLIMRARESULT02, ComposeGoals);
        plan.Screen(Id.Ae.RESULT_GLIMRARANKUPRESULT, ComposeCertificate);
    }

    /// <summary>The window, the planet and the heading, which both pages number alike. An extra course keeps the crown.</summary>
    private static (Layer Window, Layer Planet, Layer Heading) Frame(Composition c)
    {
        // The planet group is a child of the window, so it follows the window's pop and its own.
        // Layers are taken from Page1 for both pages, which holds only while the two compositions
        // number these layers alike.
        var window = c.Group(Guild.Centre, WindowY);
        var planet = c.Group(0, -192).Under(window);
        c.Picture(Page1.ANNOUNCEMENT_WINDOW, Sheet[Sprites.ANNOUNCEMENT_WINDOW]).Under(window);
        c.Picture(Page1.PLANET_RANK, Sheet["rays"]).Faded(0.7f).Under(planet);
        c.Picture(Page1.RANK_E, Sheet["crown"]).Under(planet);
        return (window, planet, c.Picture(Page1.TEXT_RESULT_REPORT, Words[Lettered.TEXT_RESULT_REPORT]).At(0, -92).Under(window));
    }

    /// <summary>
    /// Placed on the screen and not under a window or card, so it does not move or scale with them.
    /// Each caller therefore has to fade it out itself.
    /// </summary>
    private static Layer Prompt(Composition c, int layer) => c.Picture(layer, Words["prompt"]).At(Guild.Centre, 518);

    private static void ComposeSteps(Composition c)
    {
        var (enter, idle, leave) = c.InLoopOut(enter: 48, loop: 20, leave: 12);
        // A cue of its own for turning the page, apart from the leave cue that closes the whole
        // window.
        var next = c.Marker(Page1.NEXT, 10);
        var (window, planet, heading) = Frame(c);
        window.PopIn(enter.Part(4, 18), 0.9f).PopOut(leave, 0.94f);
        planet.PopIn(enter.Part(10, 20), 0.4f);
        heading.PopIn(enter.Part(14, 16), 0.7f);

        // Only this group slides away when the page turns. The window, planet and heading stay,
        // and ComposeGoals draws them again in the same places without an entrance, so the change
        // reads as one window.
        var page = c.Group().Under(window).SlideOut(next, -30, 0);
        c.Picture(Page1.CLEAR_STEP, Sheet[Sprites.STEP]).At(0, 50).Under(page);
        c.Picture(Composition.Extra, Words[Lettered.CLEAR_STEP]).At(0, -26).Under(page);
        foreach (var (place, layer) in new[] { Page1.NUM3, Page1.NUM2, Page1.NUM1, Page1.NUM0 }.Index())
        {
            // NUM3 has place 0 and lands at 1.5 * 72 = 108, the rightmost drum, and NUM0 lands at
            // -108. They unfold from right to left at frames 22, 25, 28 and 31, and the last is
            // done at frame 43 of the 48 in enter.
            c.Slot(layer, DigitWidth, DigitHeight).At((1.5f - place) * DigitPitch, 50).Under(page)
                .From(enter.Part(22 + 3 * place, 12), new Shift(ScaleY: 0, Alpha: 0), Ease.Back);
        }

        c.Slot(Page1.HIGH_SCORE_ICON, 230, 54).At(0, 142).Under(page).PopIn(enter.Last(14), 1.8f);
        // Hidden during both enter and next, because the prompt belongs to neither the arrival nor
        // the turning of the page.
        Prompt(c, Page1.TEXT).Hide(enter, next).FadeIn(idle).FadeOut(leave);
        c.LeaveRestEmpty();
    }

    private static void ComposeGoals(Composition c)
    {
        var (enter, loop, leave) = c.InLoopOut(enter: 44, loop: 120, leave: 12);
        // No entrance is given to the frame, since the previous page leaves it in view; only the
        // closing is animated.
        var window = Frame(c).Window.PopOut(leave, 0.94f);
        c.Slot(Page2.MISSION_01_ON, GoalsWidth, GoalsHeight).At(0, -26).Under(window).SlideIn(enter.First(14), 30, 0);
        for (int goal = 0; goal < 3; goal++)
        {
            var row = c.Group(0, 22 + 56 * goal).Under(window).SlideIn(enter.Part(4 * goal, 16), 30, 0);
            // Layer numbers run downwards from the first goal to the third, hence the subtraction
            // here and for the star and the text.
            c.Picture(Page2.STAR_BASE1 - goal, Sheet[Sprites.STAR_BASE]).Under(row);
            // The offset of -228 is where STAR_BASE has its empty star, so the earned one covers
            // it. The stars start at frames 12, 20 and 28, and the third ends on frame 44, the
            // whole length of enter; a longer delay would overrun it.
            c.Slot(Page2.STAR1 - goal, StarSize, StarSize).At(-228, 0).Under(row)
                .From(enter.Part(12 + 8 * goal, 16), new Shift(Scale: 3, Turn: -72, Alpha: 0))
                .Pulse(loop.Part(14 * goal, 40), new Shift(Scale: 1.14f, Turn: 8));
            c.Text(Page2.TEXT - goal, Goal, Palette.Cream, outline: Labels.TextEdge).At(-196, 0).Under(row);
        }

        Prompt(c, Page2.TEXT4).FadeIn(enter.Last(10)).Pulse(loop, new Shift(Alpha: 0.45f)).FadeOut(leave);
        c.LeaveRestEmpty();
    }

    private static void ComposeCertificate(Composition c)
    {
        var (enter, loop, leave) = c.InLoopOut(enter: 44, loop: 120, leave: 12);
        var card = c.Group(Guild.Centre, WindowY).From(enter.First(22), new Shift(Y: 50, Turn: 5, Alpha: 0)).SlideOut(leave, 0, 20);
        c.Picture(Card.ANNOUNCEMENT_WINDOW, Sheet["certificate"]).Under(card);
        c.Picture(Card.TEXT_TEST_RESULTS, Words[Lettered.TEXT_TEST_RESULTS]).At(112, -28).Under(card);
        // Stands on the screen at height 84 and not under the card, so it neither tilts nor slides
        // with it and needs its own fade.
        c.Picture(Card.TEXT_PASS, Words[Lettered.TEXT_PASS]).At(Guild.Centre, 84).PopIn(enter.Part(6, 18), 0.6f).FadeOut(leave);
        // The offset of -160 matches the roundel that DrawCertificate paints, which frames the
        // emblem.
        c.Slot(Card.ICON_RANK_00, 250, 250).At(-160, 0).Under(card).PopIn(enter.Part(10, 18), 0.5f)
            .Pulse(loop, new Shift(Scale: 1.03f));
        c.Slot(Card.RANK_BEGINNER_OFF, NameWidth, NameHeight).At(112, 24).Under(card).PopIn(enter.Part(18, 16));
        Prompt(c, Card.TEXT24).FadeIn(enter.Last(10)).Pulse(loop, new Shift(Alpha: 0.45f)).FadeOut(leave);
        c.Picture(Composition.Extra, Words[Lettered.PAGE_TITLE]).At(112, -82).Under(card);
        c.Picture(Composition.Extra, Sheet["rosette"]).At(218, 108).Turned(-8).Under(card)
            .From(enter.Last(14), new Shift(Scale: 2.6f, Turn: -30, Alpha: 0), Ease.In);
        foreach (var (index, (x, y)) in new[] { (-216, -56), (-96, -34), (-118, 66) }.Index())
        {
            // The pulses begin at frames 0, 30 and 60 and last 60 each, so the third finishes with
            // the 120-frame loop and no glint is caught halfway when it repeats.
            c.Picture(Composition.Extra, Sheet["glint"]).At(x, y).Scaled(0.6f).Under(card)
                .Pulse(loop.Part(30 * index, 60), new Shift(Scale: 2, Turn: 45));
        }

        c.LeaveRestEmpty();
    }
}
