using Sprites = AtlasId.Title;
using Worded = AtlasId.TitleLang;

namespace GlimraTile.Content;

/// <summary>The two atlases that the rooms of the title scene share. Each room's file draws its own sprites.</summary>
internal sealed class TitleSprites : IRecipe
{
    public static readonly SKSize PageHeading = new(440, 56);

    public static readonly SpriteSheet Sheet = new(Id.Atlas.TITLE)
    {
        { Sprites.JX_RAY, 520, 30, DrawHeadingRule },
        { Sprites.CURSOR, 44, 44, art => art.Flame(22) },
        { Sprites.MISSION_CURSOR_02, 36, 36, art => art.Halo(Palette.Glow.Faint(0.6f), 18).Sparkle(9, Palette.White) },
        new Unshown(Sprites.BOARD_1, Sprites.NEW_WINDOW_MINI, Sprites.OK_WINDOW_MINI),
    };

    public static readonly SpriteSheet Words = new(Id.Atlas.LGJA_TITLELANG)
    {
        { Worded.TL_GAME_00, PageHeading.Width, PageHeading.Height, art => DrawHeading(art, "new_game") },
        { Worded.TL_GAME_01, PageHeading.Width, PageHeading.Height, art => DrawHeading(art, "continue") },
        { Worded.PAGE_TITLE, PageHeading.Width, PageHeading.Height, art => DrawHeading(art, "language") },
    };

    static TitleSprites()
    {
        LogoScreen.AddSprites(Sheet, Words);
        TitleVignette.AddSprites(Sheet);
        TitleMenuScreen.AddSprites(Sheet, Words);
        SlotsScreen.AddSprites(Sheet, Words);
        LanguageScreen.AddSprites(Sheet);
    }

    /// <summary>A room's heading over its rule. The room sets the heading's picture.</summary>
    public static void ComposeHeading(Composition c, int rule, int heading, Cue enter, Cue leave)
    {
        var group = c.Group(480, 48).SlideIn(enter, 0, -16).SlideOut(leave, 0, -10);
        c.Picture(rule, Sheet[Sprites.JX_RAY]).At(0, 32).Under(group).From(enter, new Shift(ScaleX: 0.3f));
        c.Slot(heading, PageHeading.Width, PageHeading.Height).Under(group);
    }

    /// <summary>A panel without a shadow, which would count as part of its touch area and overlap its neighbours'.</summary>
    public static Art DrawTouchPanel(Art art, float radius)
    {
        var shape = Shape.Rounded(art.Inset(1), radius);
        return art.Layer(glass => glass.Fill(shape, Palette.GlassFill), 0.9f).Stroke(shape, Palette.BrassEdge, 1.2f);
    }

    public void Plan(BakePlan plan)
    {
        Sheet.AddTo(plan);
        Words.AddTo(plan);
    }

    private static void DrawHeading(Art art, string key) =>
        art.Heading(art.Language[$"title.menu.{key}"], 32, Palette.Gold, art.Inset(6));

    private static void DrawHeadingRule(Art art) => art.Rule(520).Halo(Palette.Amber.Faint(0.4f), 14).Sparkle(6, Palette.Glow);
}
