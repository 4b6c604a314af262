/*
 * Cuts the logo's drawing into separate sprites and puts them back together as an animation.
 * AddSprites shifts each element of the source so that its own anchor becomes the sprite's centre,
 * and the compose methods place the sprite at that same anchor under a group at Origin. Compose
 * sets up the four markers for arrival, menu, idling and leaving, and passes the cues on to the
 * letters and tiles. The menu and leave lengths come from TitleMenuScreen, so both screens keep
 * the same time.
 */
using Layers = AeId.title_logo;
using Sprites = AtlasId.Title;

namespace GlimraTile.Content;

/// <summary>The game's logo: the letters drop in, the flame catches, and a beam runs through the four tiles.</summary>
internal sealed class LogoScreen : IRecipe
{
    /// <summary>
    /// The drawing needs elements named glow, flame, letter-, beam- and tile-, the last three
    /// followed by the names in the tables below.
    /// </summary>
    private const string Source = "art/title/logo.svg";
    private const int LoopFrames = 480;

    private static readonly SKSize Tagline = new(380, 26);
    private static readonly TextBox Version = new(11, 80, Align: Align.Left);

    // Places are those of the source, whose origin is the left end of the letters' baseline.
    private static readonly SKPoint Origin = new(52, 118);
    /// <summary>
    /// The anchor of the glow, and the height at which the letters are cut and placed.
    /// </summary>
    private static readonly SKPoint Centre = new(180, -34);
    /// <summary>
    /// Shares its x of 136 with the letter i, on which the flame stands.
    /// </summary>
    private static readonly SKPoint FlameFoot = new(136, -61);
    /// <summary>
    /// Each x is used twice, negated when the sprite is cut and as it is when placed. The m is
    /// drawn shifted by -199 and set at 199, so it returns to its place; a changed value moves the
    /// cut and not the finished logo. The order also decides the sprite number and when the letter
    /// drops.
    /// </summary>
    private static readonly (char Name, float X)[] Letters = [('g', 38), ('l', 107), ('i', 136), ('m', 199), ('r', 274), ('a', 329)];
    private static readonly (char Name, float X)[] Tiles = [('t', 96), ('i', 152), ('l', 208), ('e', 264)];
    private static readonly (string Name, float X)[] Beams = [("red", 52), ("yellow", 179), ("white", 307)];
    private const float BeamY = 48;

    private static SpriteSheet Sheet => TitleSprites.Sheet;

    public static void AddSprites(SpriteSheet sheet, SpriteSheet words)
    {
        sheet.Add("logo glow", 460, 190, art => art.SvgAt(Source, "glow", -Centre.X, -Centre.Y), 1);
        sheet.Add(Sprites.TITLE_LOGO_00, Letters.Length, 116, 116, (art, i) =>
            art.SvgAt(Source, $"letter-{Letters[i].Name}", -Letters[i].X, -Centre.Y));
        // The foot and not the middle of the flame is at the sprite's centre, so scaling and
        // swaying hold the foot still on its letter.
        sheet.Add(Sprites.TITLE_LOGO_07, 80, 104, art => art.SvgAt(Source, "flame", -FlameFoot.X, -FlameFoot.Y));
        sheet.Add(Sprites.TITLE_CUBE_00, Beams.Length, 210, 56, (art, i) =>
            art.SvgAt(Source, $"beam-{Beams[i].Name}", -Beams[i].X, -BeamY));
        foreach (var (name, x) in Tiles)
        {
            sheet.Add($"tile {name}", 56, 60, art => art.SvgAt(Source, $"tile-{name}", -x, -BeamY));
        }

        // The maker's name is part of the logo, and like it stays the same in every language.
        sheet.Add(Sprites.COPYRIGHT, 170, 16, art => art.Body("Glimra Tile Team", 10, Palette.Mist, align: Align.Left));
        words.Add(AtlasId.TitleLang.TITLE_LOGO_06, Tagline.Width, Tagline.Height, art =>
            art.Heading(art.Language["title.tagline"], 13, Palette.Glow, art.Inset(3)));
    }

    public void Plan(BakePlan plan) => plan.Screen(Id.Ae.TITLE_TITLE_LOGO, Compose);

    private static void Compose(Composition c)
    {
        var enter = c.Marker(Layers.IN, 34);
        // The menu's entrance gets a marker apart from enter, so the tagline, the foot and the
        // links can wait until the letters are down.
        var menu = c.Marker(Layers.MOVE, TitleMenuScreen.EnterFrames);
        var idle = c.Marker(Layers.LOOP, LoopFrames);
        var leave = c.Marker(Layers.OUT, TitleMenuScreen.LeaveFrames);
        // Carries the letters, tiles, beams and tagline, so one slide takes them all away; the
        // foot and the links are outside it and fade by themselves.
        var logo = c.Group(Origin.X, Origin.Y).SlideOut(leave, 0, -14);
        ComposeLetters(c, logo, enter, idle);
        ComposeTiles(c, logo, enter, idle);
        c.Slot(Layers.TITLE_LOGO_06, Tagline.Width, Tagline.Height).At(Centre.X, 93).Under(logo).Hide(enter).SlideIn(menu, 0, -6);

        var foot = c.Group(14, 506).Faded(0.75f).Hide(enter).FadeIn(menu).FadeOut(leave);
        c.Picture(Layers.COPYRIGHT, Sheet[Sprites.COPYRIGHT]).At(85, 14).Under(foot);
        c.Text(Layers.VERSIONTEXT, Version, Palette.Mist).At(3, 27).Under(foot);

        TitleVignette.Compose(c, enter, idle, leave);
        // One group hides, slides and fades the links together, so the pictures need no timing of
        // their own.
        TitleMenuScreen.ComposeLinkPictures(c, c.Group().Hide(enter).SlideIn(menu, 0, 10).FadeOut(leave));
    }

    private static void ComposeLetters(Composition c, Layer logo, Cue enter, Cue idle)
    {
        c.Picture(Layers.NULL_1, Sheet["logo glow"]).At(Centre.X, Centre.Y).Under(logo)
            .FadeIn(enter.After(12)).Pulse(idle, new Shift(Alpha: 0.7f), 2);
        for (int i = 0; i < Letters.Length; i++)
        {
            // The drops share the first 26 of the 34 frames, staggered from left to right, which
            // leaves the end of enter to the flame.
            var drop = enter.First(26).Stagger(i, Letters.Length);
            // The layer falls by i while the sprite rises by i. In the idle loop the letters hop
            // from frame 240, each 6 frames after the one before.
            c.Picture(Layers.TITLE_LOGO_00 - i, Sheet[Sprites.TITLE_LOGO_00 + i]).At(Letters[i].X, Centre.Y).Under(logo)
                .From(drop, new Shift(Y: -30), Ease.Back).FadeIn(drop.First(8))
                .Pulse(idle.Part(240 + 6 * i, 40), new Shift(Y: -4));
        }

        // The hop at frame 252 is that of the i, the third letter, at 240 + 2 * 6, so the flame
        // jumps with the letter it stands on. The two sways differ in their last argument, 5
        // against 11, so turning and stretching do not fall into step.
        c.Picture(Layers.TITLE_LOGO_07, Sheet[Sprites.TITLE_LOGO_07]).At(FlameFoot.X, FlameFoot.Y).Under(logo)
            .PopIn(enter.Last(14), 0.1f).Pulse(idle.Part(252, 40), new Shift(Y: -5))
            .Sway(idle, new Shift(Turn: 4), 5).Sway(idle, new Shift(ScaleX: 0.96f, ScaleY: 1.06f), 11);
    }

    private static void ComposeTiles(Composition c, Layer logo, Cue enter, Cue idle)
    {
        for (int i = 0; i < Beams.Length; i++)
        {
            // Unlike the letters' layers, these count upwards, so layer and sprite rise together.
            // Each beam starts short and to the left, so the light seems to run rightwards.
            c.Picture(Layers.TITLE_CUBE_00 + i, Sheet[Sprites.TITLE_CUBE_00 + i]).At(Beams[i].X, BeamY).Under(logo)
                .From(enter.After(14).Stagger(i, Beams.Length, 0.45f), new Shift(X: -44, ScaleX: 0.05f, Alpha: 0))
                .Pulse(idle, new Shift(ScaleY: 1.15f), 4);
        }

        foreach (var (i, (name, x)) in Tiles.Index())
        {
            // Neighbours sway in opposite directions: the first and third tiles take the positive
            // shift, the second and fourth the negative.
            c.Picture(Composition.Extra, Sheet[$"tile {name}"]).At(x, BeamY).Under(logo)
                .PopIn(enter.Part(8, 22).Stagger(i, Tiles.Length), 0.4f)
                .Sway(idle, new Shift(Y: i % 2 == 0 ? 1.2f : -1.2f, Turn: i % 2 == 0 ? 2 : -2), 2);
        }
    }
}
