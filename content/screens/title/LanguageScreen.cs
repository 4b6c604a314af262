/*
 * Draws the language buttons and arranges them on their screen. AddSprites puts a medal and two
 * states of the pill for each language into the sheet it is given, and Compose fetches them from
 * the title sheet by the same keys, so that sheet has to be filled before Compose runs. Names and
 * Language.All are matched by index throughout. The heading comes from TitleSprites, as on the
 * slots screen.
 */
using Layers = AeId.languageselect;
using Sprites = AtlasId.Title;

namespace GlimraTile.Content;

/// <summary>The ten languages in two columns. It reads the same in all of them, so that a player can always find their own.</summary>
internal sealed class LanguageScreen : IRecipe
{
    /// <summary>
    /// Languages beyond the first five go to the right-hand column; Compose knows only two columns,
    /// so this has to be at least half their number.
    /// </summary>
    private const int Rows = 5;

    private static readonly SKSize Pill = new(290, 56);

    /// <summary>Each language's name for itself, and a letter typical of it, in the order of <see cref="Language.All"/>.</summary>
    private static readonly (string Name, string Letter)[] Names =
    [
        ("日本語", "あ"), ("English", "A"), ("Español", "Ñ"), ("Français", "Ç"), ("Deutsch", "ß"),
        ("Italiano", "È"), ("Nederlands", "IJ"), ("Português", "Ã"), ("Русский", "Я"), ("繁體中文", "字"),
    ];

    private static SpriteSheet Sheet => TitleSprites.Sheet;

    public static void AddSprites(SpriteSheet sheet)
    {
        const float Margins = 2 * Surfaces.Margin;
        // The medal's centre is at -145 + 30 = -115 and its radius is 20, so it ends at -95. The
        // name's box, 200 wide and shifted by 16, starts at -84 and does not touch it.
        sheet.Add(Sprites.BUTTON_FONT_01, Names.Length, Pill.Width, Pill.Height, (art, i) => art
            .At(-Pill.Width / 2 + 30, 0, at => DrawMedal(at, new Phrase(Names[i].Letter, Language.All[i]))));
        for (int i = 0; i < Names.Length; i++)
        {
            // Declared inside the loop so that each drawing callback keeps its own name. The
            // language's code becomes part of the sprite's key, which Compose rebuilds.
            var name = new Phrase(Names[i].Name, Language.All[i]);
            var box = Shape.Box(200, 40, 16);
            sheet.Add($"{name.Language.Code} off", Pill.Width + 2, Pill.Height + 2, art =>
                TitleSprites.DrawTouchPanel(art, Pill.Height / 2).Label(name, 21, box: box));
            sheet.Add($"{name.Language.Code} on", Pill.Width + Margins + 4, Pill.Height + Margins + 4, art =>
                art.Button(ButtonStyle.Primary).Label(name, 22, Palette.Ink, box));
        }
    }

    public void Plan(BakePlan plan) => plan.Screen(Id.Ae.TITLE_LANGUAGESELECT, Compose);

    private static void DrawMedal(Art art, Phrase letter) => art
        .Fill(Shape.Circle(20), Brush.Down(Palette.Violet, Palette.Indigo))
        .Stroke(Shape.Circle(20), Palette.BrassEdge, 1.2f)
        .Label(letter, 19, Palette.Glow, Shape.Box(34, 34));

    private static void Compose(Composition c)
    {
        var (enter, _, leave) = c.InLoopOut(enter: 20);
        TitleSprites.ComposeHeading(c, Layers.JX_RAY, Layers.PAGE_TITLE, enter, leave);
        foreach (var (i, language) in Language.All.Index())
        {
            // Index 7, for instance, gives row 2 and side 1, and so a button at 642, 294.
            int row = i % Rows;
            int side = i < Rows ? -1 : 1;
            // The stagger follows the row and not the index, so both buttons of a row arrive
            // together, each from its own outer side.
            var button = c.Group(480 + 162 * side, 146 + 74 * row)
                .SlideIn(enter.Stagger(row, Rows), 32 * side, 0).SlideOut(leave, 20 * side, 0);
            // Layer numbers fall from language to language while the sprite numbers of the medals
            // rise, hence the opposite signs.
            c.Picture(Layers.BUTTON_OFF_JA - i, Sheet[$"{language.Code} off"]).Under(button);
            c.Picture(Layers.BUTTON_ON_JA - i, Sheet[$"{language.Code} on"]).Under(button);
            c.Picture(Layers.BUTTON_FONT_01 - i, Sheet[Sprites.BUTTON_FONT_01 + i]).Under(button);
        }
    }
}
