/*
 * Bakes the page that edits a stage's details, and draws the backdrop card of the text field used
 * for typing. AddSprites puts the pictures into the shared sheets that EditorSprites owns, and
 * Compose places them by the same ids or text keys, so a key must be changed in both. Setting and
 * Pencil are also used by other editor screens.
 */
using EditMode;
using GlimraTile.Save;
using static GlimraTile.Content.EditorSprites;
using Layers = AeId.StageEditorDataEdit;
using Lettered = AtlasId.StageEditorlang;
using Sprites = AtlasId.StageEditor;

namespace GlimraTile.Content;

/// <summary>The page on which a stage gets its setting, its title and its author, and the field in which those are typed.</summary>
internal sealed class StageDetailsScreen : IRecipe
{
    public const string Pencil = "M-8,8L-7,3L4,-8L8,-4L-3,7ZM1,-5L5,-1";

    /// <summary>
    /// Positions are relative to the window's centre. Labels run from -340 to -190 and fields from
    /// -170 to 340, so the two columns together are centred in the 760-wide panel.
    /// </summary>
    private const float LabelWidth = 150, LabelX = -265, FieldWidth = 510, FieldX = 85, FieldHeight = 54;
    /// <summary>
    /// Title and author fields are 54 high and 68 apart, which leaves 14 units between them.
    /// </summary>
    private const float PlanetY = -76, TitleY = 10, AuthorY = 78, ConfirmY = 156;

    /// <summary>
    /// The width of 440 keeps typed text clear of the pencil: text starts at -152 in the window and
    /// ends at 288, while the pencil is centred at 312.
    /// </summary>
    private static readonly TextBox Typed = new(19, FieldWidth - 70, Align: Align.Left);

    public void Plan(BakePlan plan) => plan.Screen(Id.Ae.STAGEEDITOR_STAGEEDITORDATAEDIT, Compose);

    public static void AddSprites(SpriteSheet sheet, SpriteSheet words)
    {
        sheet.Add("details", 760, 430, art => art.Panel(radius: 22, opacity: 0.97f).Rule(600, 0, -140), 1.5f);
        sheet.Add("details-planet", FieldWidth - 120, 86, art => art.Well(art.Inset(1), 18).StarField(art.Inset(8), 20));
        sheet.Add(Sprites.DATAEDIT_BASE_ON, FieldWidth, FieldHeight, art => art
            .Well(art.Inset(1), 14).At(FieldWidth / 2 - 28, 0, at => at.Stroke(Shape.Path(Pencil), Palette.Brass, 1.8f)));
        sheet.Add(Sprites.DATAEDIT_ARROW, 66, 66, art => art.Button(ButtonStyle.Secondary).Chevron(15));
        sheet.Add(Sprites.BTN_KAKUTEI, 220, 68, art => art.Button(ButtonStyle.Primary));
        sheet.Add(InputField.Plate, 760, 260, DrawTypingCard);

        words.Add("details-heading", 500, 44, art => art.Label(art.Language["editor.details.heading"], 24, Palette.Glow));
        words.Add(InputField.Hint, 690, 30, art => art.Body(art.Language["editor.details.hint"], 16, Palette.Mist));
        words.Add(Lettered.BTN_TEXT, 180, 36, art => art.Label(art.Language["editor.details.confirm"], 20, Palette.Ink));
        // Indices run from 0 to LastPlanet inclusive, hence the + 1; the last one is the Guild
        // Hall. The sprites take consecutive ids from PLANET_NAME_00.
        words.Add(Lettered.PLANET_NAME_00, MissionData.LastPlanet + 1, 340, 110, DrawSetting);
        // Each pass has its own key variable, so a label's lambda keeps the right key whenever it
        // is run.
        foreach (var (sprite, key) in new[]
        {
            (Lettered.DATAEDIT_TEXT_STAGE, "planet"), (Lettered.DATAEDIT_TEXT_MISSIONNAME, "title"),
                (Lettered.DATAEDIT_TEXT_USERNAME, "author"),
        })
        {
            words.Add(sprite, LabelWidth, 36, art =>
                art.Label(art.Language[$"editor.details.{key}"], 18, Palette.Mist, align: Align.Left));
        }
    }

    /// <summary>The sign of a stage's setting: one of the eight planets, or the lantern of the Guild Hall.</summary>
    public static Art Setting(Art art, int planet, float size) =>
        planet < MissionData.LastPlanet ? art.Globe(planet, size)
            : art.Halo(Palette.Amber.Faint(0.5f), size * 0.4f).Sign("lantern", size, 0, 4);

    /// <summary>The field is at the sprite's centre, with room below it for the hint.</summary>
    private static void DrawTypingCard(Art art) => art
        .Panel(Shape.Box(736, 180, 0, 8), 24, 0.97f)
        .Well(Shape.Box(670, 64), 16).Highlight(Shape.Box(670, 64))
        .At(0, -82, badge => badge.Halo(Palette.Amber.Faint(0.45f), 46).Panel(Shape.Circle(28), 1)
            .At(0, 0, at => at.Stroke(Shape.Path(Pencil), Palette.Glow, 1.6f), 1.5f));

    /// <summary>
    /// The test comes before Course.All is indexed, so LastPlanet takes the lobby's title instead
    /// of a course name. The sign spans about -162 to -62 and the name's box starts at -60, so they
    /// don't overlap.
    /// </summary>
    private static void DrawSetting(Art art, int planet) => art
        .At(-112, 4, at => Setting(at, planet, 100))
        .Label(
            art.Language[planet < MissionData.LastPlanet ? $"planets.{Course.All[planet].Name}.name" : "lobby.menu.title"],
            25, Palette.Cream, Shape.Box(220, 44, 50));

    private static void Compose(Composition c)
    {
        var (enter, _, leave) = c.InLoopOut(enter: 14, leave: 8);
        EditorPages.Veil(c, Layers.EDITBG, 0.6f, enter, leave);
        var window = c.Group(EditorPages.Middle, 286).SlideIn(enter, 0, 20).SlideOut(leave, 0, 10);
        c.Picture(Layers.TEXT_CAPTION, Sheet["details"]).Under(window);
        c.Picture(Composition.Extra, Words["details-heading"]).At(0, -170).Under(window);

        // The slots are as large as the word sprites made for them: 150 by 36 for a label, 340 by
        // 110 for a setting.
        c.Slot(Layers.STAGECHOICE, LabelWidth, 36).At(LabelX, PlanetY).Under(window);
        c.Picture(Layers.BASE_01, Sheet["details-planet"]).At(FieldX, PlanetY).Under(window);
        c.Slot(Layers.PLANETNAME, 340, 110).At(FieldX, PlanetY).Under(window);
        // One arrow sprite serves both sides, mirrored on the left. The arrows are 66 wide and 230
        // from the field's centre, so their inner edges are 197 away, 2 units outside the 390-wide
        // well.
        c.Picture(Layers.DATAEDIT_ARROWL, Sheet[Sprites.DATAEDIT_ARROW]).At(FieldX - 230, PlanetY).Mirrored().Under(window);
        c.Picture(Layers.DATAEDIT_ARROWR, Sheet[Sprites.DATAEDIT_ARROW]).At(FieldX + 230, PlanetY).Under(window);

        // Title and author share one layout and differ only in layers and height, so a change here
        // moves both rows alike.
        foreach (var (label, field, text, y) in new[]
        {
            (Layers.MISSIONNAME, Layers.BASE_02, Layers.TEXT_MISSIONNAME, TitleY),
                (Layers.USERNAME, Layers.BASE_03, Layers.TEXT_USERNAME, AuthorY),
        })
        {
            c.Slot(label, LabelWidth, 36).At(LabelX, y).Under(window);
            c.Picture(field, Sheet[Sprites.DATAEDIT_BASE_ON]).At(FieldX, y).Under(window);
            // The text is aligned left, so x is where it begins: 85 - 255 + 18 = -152, which is 18
            // units inside the field's left edge.
            c.Text(text, Typed, Palette.Cream).At(FieldX - FieldWidth / 2 + 18, y).Under(window);
        }

        // The button is drawn without its word, which comes from the language sheet and goes into
        // the slot at the same centre.
        c.Picture(Layers.BTN_CONFIRM, Sheet[Sprites.BTN_KAKUTEI]).At(0, ConfirmY).Under(window);
        c.Slot(Layers.BTN_TEXT, 180, 36).At(0, ConfirmY).Under(window);
    }
}
