/*
 * Bakes the options panel with its title, two volume rows and a button to confirm. Compose gives
 * each line its own sliding group, and ComposeRow fills both volume rows from one layout, told
 * apart only by the ids passed in. The pictures come from one sheet and the translated words from
 * another, and Plan adds both before it composes the screen.
 */
using Layers = AeId.option;
using Sprites = AtlasId.Option;
using Words = AtlasId.OptionLang;

namespace GlimraTile.Content;

/// <summary>The options panel: two rows of ten lamps, each between a minus and a plus.</summary>
internal sealed class OptionsScreen : IRecipe
{
    private const int Lamps = 10;
    /// <summary>
    /// Also the width of the lamp sprites, so ten of them stand edge to edge over 400 units, inside
    /// the panel's well of 430.
    /// </summary>
    private const float LampPitch = 40;

    /// <summary>
    /// The lit and the unlit lamp have the same size, so one can take the other's place without a
    /// shift. Compose sets out only unlit ones.
    /// </summary>
    private static readonly SpriteSheet Sheet = new(Id.Atlas.OPTION)
    {
        { Sprites.LBL_JUSTMISSION_STAR, LampPitch, 44, DrawLitLamp, 2, false },
        { Sprites.LBL_NINUS_01, 60, 60, art => DrawStepper(art, "M-7,0H7") },
        { Sprites.LBL_PLUS_01, 60, 60, art => DrawStepper(art, "M-7,0H7M0,-7V7") },
        { Sprites.OPTION_BASE, 620, 130, art => art.Panel(radius: 20, opacity: 0.95f).Well(Shape.Box(430, 44, 0, 17), 22) },
        { Sprites.VOLUME_BASE, LampPitch, 44, art => art.Stroke(Shape.Circle(7), Palette.Slate, 1.8f), 2, false },
    };

    /// <summary>
    /// Within this class the name Labels means this sheet, and hides the Labels that other screens
    /// take their text edges from.
    /// </summary>
    private static readonly SpriteSheet Labels = new(Id.Atlas.LGJA_OPTIONLANG)
    {
        { Words.BTN_KAKUTEI_00, 240, 68, art => art.Button(ButtonStyle.Primary)
            .Label(art.Language["common.done"], 20, Palette.Ink, art.Inset(22)) },
        { Words.PAGE_TITLE, 420, 76, art => art.Heading(art.Language["common.options"], 30).Rule(300, 0, 30) },
        { Words.TITLE_BGM_VOLUME, 400, 30, art => art.Label(art.Language["common.music"], 18, Palette.Glow) },
        { Words.TITLE_SE_VOLUME, 400, 30, art => art.Label(art.Language["common.effects"], 18, Palette.Glow) },
    };

    public void Plan(BakePlan plan)
    {
        Sheet.AddTo(plan);
        Labels.AddTo(plan);
        plan.Screen(Id.Ae.INGAME_OPTION, Compose);
    }

    private static void DrawLitLamp(Art art) => art.Halo(Palette.Amber.Faint(0.9f), 20).Fill(Shape.Circle(9), Palette.Gold);

    /// <summary>
    /// The sign is an SVG path about the button's middle; the plus is the minus with an upright
    /// stroke added.
    /// </summary>
    private static void DrawStepper(Art art, string sign) => art
        .Button(ButtonStyle.Secondary)
        .Fill(Shape.Circle(16), Palette.Violet.Faint(0.7f))
        .Stroke(Shape.Path(sign), Palette.Cream, 2.8f);

    private static void Compose(Composition c)
    {
        var (enter, _, leave) = c.InLoopOut();
        // Each call makes a new group. The lines enter 4 frames apart in the order of their index,
        // title first, but leave together.
        Layer Line(int index, float y) => c.Group(480, y).SlideIn(enter.Stagger(index, 4), 0, 22).SlideOut(leave, 0, 12);

        c.Picture(Layers.PAGE_TITLE, Labels[Words.PAGE_TITLE]).Under(Line(0, 84));
        ComposeRow(c, Line(1, 196), Layers.OPTION_BASE1, Layers.TITLE_BGM_VOLUME, Words.TITLE_BGM_VOLUME,
            Layers.VOLUME_BGM1, Layers.VOLUME_BGM_MINUS, Layers.VOLUME_BGM_PLUS);
        ComposeRow(c, Line(2, 322), Layers.OPTION_BASE2, Layers.TITLE_SE_VOLUME, Words.TITLE_SE_VOLUME,
            Layers.VOLUME_SE1, Layers.VOLUME_SE_MINUS, Layers.VOLUME_SE_PLUS);
        c.Picture(Layers.BTN_CONFIRM, Labels[Words.BTN_KAKUTEI_00]).Under(Line(3, 430));
        c.LeaveRestEmpty();
    }

    /// <summary>
    /// The ids are all plain ints, so the compiler will not notice two of them swapped. The
    /// parameter words is a sprite in Labels; the other five are layers of the screen.
    /// </summary>
    private static void ComposeRow(Composition c, Layer row, int panel, int title, int words, int firstLamp, int minus, int plus)
    {
        c.Picture(panel, Sheet[Sprites.OPTION_BASE]).Under(row);
        c.Picture(title, Labels[words]).At(0, -28).Under(row);
        // At 254 either side, the steppers begin at 224, just past the well's end at 215. They
        // share y 17 with the well and the lamps.
        c.Picture(minus, Sheet[Sprites.LBL_NINUS_01]).At(-254, 17).Under(row);
        c.Picture(plus, Sheet[Sprites.LBL_PLUS_01]).At(254, 17).Under(row);
        for (int lamp = 0; lamp < Lamps; lamp++)
        {
            // Layer ids run downwards from the first lamp, so lamp 9 is firstLamp - 9. Taking off
            // half of nine centres the row: lamp 0 stands at -180 and lamp 9 at 180. The 2f
            // matters, since whole-number division would give 4 and shift the row.
            c.Picture(firstLamp - lamp, Sheet[Sprites.VOLUME_BASE]).At((lamp - (Lamps - 1) / 2f) * LampPitch, 17).Under(row);
        }
    }
}
