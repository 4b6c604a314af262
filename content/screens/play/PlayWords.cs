/*
 * Draws the labels, captions and menu words of the play screen. The drawers look their words up in
 * art.Language when they run, so no text is fixed while Sheet is built. A run of sprites passes
 * its index to the drawer, which reads it as on or off, a place, a mission or a menu row. HudParts
 * reads the sizes of these sprites for its slots, so a size changed here also changes the layouts
 * that use it.
 */
using static AtlasId.PlayMenuLang;

namespace GlimraTile.Content;

/// <summary>The lettering of the play screen. The game puts these sprites into slots, which take their sizes from here.</summary>
internal sealed class PlayWords : IRecipe
{
    private const float Disc = PlaySprites.ActionFrame;
    /// <summary>
    /// Rows past the last planet show the guild hall, so this must exceed the number of planets for
    /// it to appear.
    /// </summary>
    private const int Places = 9;
    private const int Missions = 1 + Course.MissionCount;

    /// <summary>The round buttons stand together, and Undo faces Redo: each set shows its words at one size.</summary>
    private static readonly string[] Round = ["lift", "put", "push", "turn"], Steps = ["undo", "redo"];

    /// <summary>Lighter than the menus' slate, since these words are small and stand among a stage's lights.</summary>
    private static readonly SKColor Dimmed = 0xFF9092BE;

    /// <summary>
    /// Static fields are set in the order they are written, and Sheet passes these four paths on
    /// while it is built, so they have to stay above it.
    /// </summary>
    private static readonly SKPath Up = Shape.Path("M0,3V-7M-5,-3L0,-8L5,-3");
    private static readonly SKPath Down = Shape.Path("M0,-27V-17M-5,-21L0,-16L5,-21");
    private static readonly SKPath Onwards = Shape.Path("M-17,-11H-4M-8,-16L-3,-11L-8,-6");
    private static readonly SKPath Clockwise = Shape.Path("M12.2,-5A14,14 0 1 1 12.2,-19M13.4,-26L12.6,-18.4L5.4,-20");

    // A label that can be switched off is followed by its dimmed form.
    public static readonly SpriteSheet Sheet = new(Id.Atlas.LGJA_PLAYMENULANG)
    {
        { FULLHD_BUTTONLABELLIFTUP, 2, Disc, Disc, Action("lift", ButtonStyle.Primary, Up, Shape.Box(16, 14, 0, -19)) },
        { FULLHD_BUTTONLABELLIFTDOWN, 2, Disc, Disc, Action("put", ButtonStyle.Primary, Down, Shape.Box(16, 14, 0, -4)) },
        { FULLHD_BUTTONLABELKICK, 2, Disc, Disc, Action("push", ButtonStyle.Secondary, Onwards, Shape.Box(16, 16, 10, -11)) },
        { FULLHD_BUTTONLABELROTATE, 2, Disc, Disc, Action("turn", ButtonStyle.Secondary, Clockwise, Shape.Box(11, 11, 0, -12)) },
        { FULLHD_BUTTONLABELBACK, 2, 104, 20, (art, off) => Button(art, "undo", off, Align.Left) },
        { FULLHD_BUTTONLABELFOWARD, 2, 104, 20, (art, off) => Button(art, "redo", off, Align.Right) },
        { FULLHD_BUTTONLABELMENU, 2, 54, 22, (art, off) => Button(art, "menu", off, Align.Centre) },
        { VITA_UI_STEP, 62, 22, art => art.Label(art.Language["play.steps"], 13, Palette.Mist, art.Bounds, Align.Left) },
        { VITA_UI_BESTSTEP, 166, 58, BestPlate },
        { GLIMRAVIEWMODEUI, 620, 56, ViewHint },

        { PLANET_NAME_00, Places, 176, 46, PlaceBadge },
        { MISSION_00_ON, Missions, 120, 20, (art, row) => art.Label(Mission(art, row), 14, box: art.Bounds, align: Align.Left) },
        { READYGO_PLANET_NAME_00, Places, 440, 64, (art, place) => art.Heading(Place(art, place), 36, Palette.Gold) },
        { READYGO_MISSION_00_ON, Missions, 220, 48, (art, row) => art.Heading(Mission(art, row), 20) },

        { WINDOW_MENU, 300, 44, art => art.Label(art.Language["play.menu.title"], 26, Palette.Gold) },
        { TEXT_01, 7, 260, 36, MenuItem },
        new Unshown(DLCCOURSE01, DLCCOURSE02, DLCCOURSE03, GLIMRAVIEWMODEOFF, GLIMRAVIEWMODEON),
    };

    public void Plan(BakePlan plan) => Sheet.AddTo(plan);

    /// <summary>
    /// Here off is the index in a run of two: 0 is the live label, anything else the dimmed one.
    /// Cream is used when no lit colour is given.
    /// </summary>
    private static SKColor Dim(int off, SKColor? lit = null) => off == 0 ? lit ?? Palette.Cream : Dimmed;

    private static Action<Art, int> Action(string word, ButtonStyle style, SKPath arrow, SKRect block) => (art, off) =>
    {
        // Arrow, block and word share this colour, so they dim together: ink on a primary button,
        // cream on a secondary one, and Dimmed on either when off.
        var colour = Dim(off, style == ButtonStyle.Primary ? Palette.Ink : Palette.Cream);
        art.Fill(Shape.Oval(art.Inset(Surfaces.Margin)), Palette.Glass)
            .Button(off == 0 ? style : ButtonStyle.Disabled)
            .Stroke(arrow, colour, 2.6f)
            .Fill(Shape.Rounded(block, 3), colour)
            .Label(art.Language[$"play.buttons.{word}"], Words(art, Round), 13, colour, Shape.Box(60, 18, 0, 17));
    };

    /// <summary>The word's layer is the lowest of its animation, so it brings its own plate.</summary>
    private static void BestPlate(Art art) =>
        art.Button(ButtonStyle.Secondary).Label(art.Language["play.best"], 12, Palette.Mist, Shape.Box(50, 20, -13, 0), Align.Left);

    private static void Button(Art art, string word, int off, Align align)
    {
        // Undo and redo are passed on together, whichever is drawn; menu belongs to no set and is
        // passed alone.
        string[] alike = Steps.Contains(word) ? Steps : [word];
        art.Label(art.Language[$"play.buttons.{word}"], Words(art, alike), 13.5f, Dim(off), art.Inset(1), align);
    }

    private static IEnumerable<Phrase> Words(Art art, string[] keys) => keys.Select(key => art.Language[$"play.buttons.{key}"]);

    private static void ViewHint(Art art) =>
        art.Button(ButtonStyle.Secondary).Label(art.Language["play.view_hint"], 15, box: Shape.Box(560, 26));

    /// <summary>
    /// With n planets, places 0 to n - 1 name a planet and later ones the guild hall, which also
    /// keeps the index inside the list.
    /// </summary>
    private static Phrase Place(Art art, int place) =>
        art.Language[place < Course.Planets.Count ? $"planets.{Course.Planets[place].Name}.name" : "play.captions.guild_hall"];

    /// <summary>Row 0 is for a user-made stage.</summary>
    private static Phrase Mission(Art art, int row) =>
        row == 0 ? art.Language["play.captions.user_stage"] : art.Language["play.captions.mission"].With(row);

    private static void PlaceBadge(Art art, int place)
    {
        // The name's box spans -42 to 78, clear of the badge round -65. It stands 9 above the
        // middle because HudScreen puts the mission's slot in the same column, 8 below it.
        art.Label(Place(art, place), 11.5f, Palette.Glow, Shape.Box(120, 16, 18, -9), Align.Left).At(-65, 0, badge =>
        {
            if (place < Course.Planets.Count)
            {
                string picture = PlanetArt.Source(place);
                badge.Within(Shape.Circle(17), disc => disc.Svg(picture, "globe", Shape.Box(66, 66)));
            }
            else
            {
                badge.Fill(Shape.Circle(16), Palette.Violet.Faint(0.6f)).Flame(20);
            }
        });
    }

    private static void MenuItem(Art art, int item)
    {
        // The order is that of the sprites from TEXT_01 on. The number of keys must match the 7
        // given in Sheet, since a larger count there would index past the end.
        string[] keys = ["recover", "resume", "retry", "leave", "options", "quit", "leave_test"];
        art.Label(art.Language[$"play.menu.{keys[item]}"], 18);
    }
}
