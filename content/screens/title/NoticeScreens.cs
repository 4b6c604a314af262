/*
 * Builds three still cards that play for the same number of frames, each with its own compose
 * method registered in Plan. Sheet holds the pictures and Words the lettered sprites, apart from
 * the coloured beams and the panel, which are in Words too though they carry no text. Each
 * composition takes one cue for its whole length and cuts its movements out of it. No layer here
 * fades out, as the cards only move into place or idle.
 */
using Sprites = AtlasId.Notice;
using Worded = AtlasId.NoticeLang;

namespace GlimraTile.Content;

/// <summary>The three cards before the title: a note on flashing light, the Kv mark, and a note on saving.</summary>
internal sealed class NoticeScreens : IRecipe
{
    /// <summary>
    /// The length of all three cards; the cues below are cut from it and need it to be at least
    /// 120.
    /// </summary>
    private const int Frames = 270;
    private const float MiddleX = Composition.ScreenWidth / 2;
    private const float MiddleY = Composition.ScreenHeight / 2;

    /// <summary>
    /// The two strokes of the mark, LOGO_KV1 and LOGO_KV2, are drawn on canvases of equal size
    /// around a common origin. ComposeMark can therefore put both at the centre of the ring and
    /// have them fit.
    /// </summary>
    private static readonly SpriteSheet Sheet = new(Id.Atlas.NOTICE)
    {
        { Sprites.BLACK, Composition.ScreenWidth, Composition.ScreenHeight, DrawNight, 1 },
        { Sprites.LOGO_KV1, 300, 220, art => art.Beam(Palette.Amber, "M-74,-58V58M-8,-58L-66,0L-8,58", 13) },
        { Sprites.LOGO_KV2, 300, 220, art => art.Beam(Palette.Hologram, "M22,-12L54,56L86,-12", 11) },
        { Sprites.LOGO_KV3, 340, 340, DrawRing },
        { "glint", 80, 80, art => art.Halo(Palette.White.Faint(0.6f), 36).Sparkle(20, Palette.White) },
        { "lantern", 240, 240, DrawLantern },
        { "orbit", 170, 170, DrawOrbit },
    };

    /// <summary>
    /// The heading, body and beams are separate sprites laid on the NOTICE4 panel by
    /// ComposeFlashingNote, whereas the saving note is one sprite with its rule and both texts.
    /// </summary>
    private static readonly SpriteSheet Words = new(Id.Atlas.LGJA_NOTICELANG)
    {
        { Worded.NOTICE1, 560, 48, art => art.Label(art.Language["title.flashing.heading"], 28, Palette.Gold) },
        { Worded.NOTICE2, 560, 140, art => art.Body(art.Language["title.flashing.body"], 18) },
        { Worded.NOTICE3, 420, 70, DrawBeams },
        { Worded.NOTICE4, 660, 340, art => art.Panel(radius: 24).Rule(480, 0, -14) },
        { Worded.NOTICECONTENTS_TEXT, 620, 190, DrawSavingNote },
    };

    public void Plan(BakePlan plan)
    {
        Sheet.AddTo(plan);
        Words.AddTo(plan);
        plan.Screen(Id.Ae.NOTICE, ComposeFlashingNote);
        plan.Screen(Id.Ae.LOGO, ComposeMark);
        plan.Screen(Id.Ae.NOTICECONTENTS, ComposeSavingNote);
    }

    private static void DrawNight(Art art) => art
        .Fill(Palette.Night)
        .Halo(Palette.Violet.Faint(0.55f), 480)
        .StarField(art.Inset(8), 90, seed: 5);

    private static void DrawRing(Art art) => art
        .Halo(Palette.Violet.Faint(0.6f), 170)
        .Panel(Shape.Circle(132))
        .Stroke(Shape.Circle(122), Palette.Brass.Faint(0.25f), 1);

    private static void DrawLantern(Art art) => art
        .Halo(Palette.Amber.Faint(0.45f), 120)
        .At(0, 0, at => at.SvgAt("art/title/island.svg", "lantern", -742, -268), scale: 1.7f);

    /// <summary>
    /// Twelve dots, 30 degrees apart, form a tail: the radius grows from 1.2 to 3.4 and the opacity
    /// from a twelfth to full.
    /// </summary>
    private static void DrawOrbit(Art art)
    {
        const int Dots = 12;
        for (int i = 0; i < Dots; i++)
        {
            var dot = Shape.Circle(1.2f + 0.2f * i, 0, -76);
            // The 1f makes this a floating-point division; with whole numbers every dot but the
            // last would come out as 0 and be invisible.
            var colour = Palette.Glow.Faint((i + 1f) / Dots);
            // The dot is drawn at the top, 76 from the centre, and the turn carries it round, so
            // no positions have to be worked out.
            art.At(0, 0, at => at.Fill(dot, colour), turn: 360f * i / Dots);
        }
    }

    /// <summary>The three primary lights, each with its mark.</summary>
    private static void DrawBeams(Art art)
    {
        foreach (var (i, light) in new[] { Palette.Red, Palette.Green, Palette.Blue }.Index())
        {
            // The index less one puts the beams at -120, 0 and 120. Each is 100 long, so 20 stays
            // free between them, and the disc covers the middle of its beam.
            art.At(120 * (i - 1), 0, at => at.Beam(light, "M-50,0H50").Panel(Shape.Circle(19), 1).Mark(light, 8, light));
        }
    }

    /// <summary>
    /// The heading's box ends at -46 and the body's begins at -29, with the rule between them at
    /// -36. A longer body has only its 90 of height before it meets the edge of its box.
    /// </summary>
    private static void DrawSavingNote(Art art) => art
        .Label(art.Language["title.saving.heading"], 26, Palette.Gold, Shape.Box(620, 44, 0, -68))
        .Rule(420, 0, -36)
        .Body(art.Language["title.saving.body"], 18, box: Shape.Box(540, 90, 0, 16));

    private static void ComposeFlashingNote(Composition c)
    {
        var whole = c.Stretch(Frames);
        // The pieces hang under one group, so the card rises by 14 as a whole in the first 40
        // frames.
        var card = c.Group(MiddleX, MiddleY - 16).From(whole.First(40), new Shift(Y: 14));
        c.Picture(AeId.Notice.NOTICE4, Words[Worded.NOTICE4]).Under(card);
        c.Picture(AeId.Notice.NOTICE3, Words[Worded.NOTICE3]).At(0, -108).Under(card);
        // The body reaches from -2 to 138 and the heading from -72 to -24, which keeps both clear
        // of the panel's rule at -14.
        c.Picture(AeId.Notice.NOTICE2, Words[Worded.NOTICE2]).At(0, 68).Under(card);
        c.Picture(AeId.Notice.NOTICE1, Words[Worded.NOTICE1]).At(0, -48).Under(card);
    }

    private static void ComposeMark(Composition c)
    {
        var whole = c.Stretch(Frames);
        var mark = c.Group(MiddleX, MiddleY).From(whole.First(120), new Shift(Scale: 0.92f));
        // Placed on the screen and not under the mark: scaled to 0.92 with it, the night would
        // leave bare edges.
        c.Picture(AeId.Logo.BLACK, Sheet[Sprites.BLACK]).At(MiddleX, MiddleY);
        c.Picture(AeId.Logo.LOGO_KV3, Sheet[Sprites.LOGO_KV3]).Under(mark);
        // The second stroke starts 12 frames after the first, at 18 against 6, and each takes 24.
        c.Picture(AeId.Logo.LOGO_KV2, Sheet[Sprites.LOGO_KV2]).Under(mark).SlideIn(whole.Part(18, 24), 0, -12);
        c.Picture(AeId.Logo.LOGO_KV1, Sheet[Sprites.LOGO_KV1]).Under(mark).SlideIn(whole.Part(6, 24), -12, 0);
        // Sits close to 86, -12, where the second stroke's path ends, and opens at frame 34, while
        // that stroke is still settling until frame 42.
        c.Picture(Composition.Extra, Sheet["glint"]).At(86, -14).Under(mark)
            .From(whole.Part(34, 22), new Shift(Scale: 0, Turn: -90), Ease.Back);
    }

    private static void ComposeSavingNote(Composition c)
    {
        // Shared by the lantern and the orbit, which has to circle the lantern's centre.
        const float LanternY = 176;
        var whole = c.Stretch(Frames);
        c.Picture(AeId.NoticeContents.BLACK, Sheet[Sprites.BLACK]).At(MiddleX, MiddleY);
        c.Picture(AeId.NoticeContents.NOTICECONTENTS_TEXT, Words[Worded.NOTICECONTENTS_TEXT]).At(MiddleX, 376);
        c.Picture(Composition.Extra, Sheet["lantern"]).At(MiddleX, LanternY).Sway(whole, new Shift(Turn: 3), 2);
        c.Picture(Composition.Extra, Sheet["orbit"]).At(MiddleX, LanternY).Spin(whole, 540);
    }
}
