/*
 * Draws the panels, buttons, digits and announcement letters of the play screen, and hands them to
 * the bake through Plan. Sheet is built once, as a static field: its initialiser lists the fixed
 * pictures, then WithLetters adds the letters and glows named by BannerLetter. The other screens
 * take their pictures from Sheet by id. An entry with a count after its id makes a run of sprites,
 * and its drawer gets the index within the run, from 0.
 */
using static AtlasId.PlayMenu;

namespace GlimraTile.Content;

/// <summary>The pictures of the play screen that are the same in every language.</summary>
internal sealed class PlaySprites : IRecipe
{
    /// <summary>
    /// These two pictures go by name in place of an atlas id, and are looked up in Sheet that way.
    /// </summary>
    public const string MixingMarks = "mixing_marks";
    public const string Night = "night";

    /// <summary>The type size of the announcements' letters, which are sprites of their own so that each can move.</summary>
    public const float LetterSize = 84;

    /// <summary>
    /// PlayWords draws its discs in a frame of this size too, so that rim and disc meet.
    /// </summary>
    public const float ActionFrame = 96;

    /// <summary>
    /// This is 48 more than the type size, which leaves room round a letter for the thick, blurred
    /// stroke of its glow.
    /// </summary>
    private const float LetterFrame = 132;
    private const float MixingFrame = 88;

    private static readonly SKPath BentArrow = Shape.Path("M-6,-3H3A5.5,5.5 0 0 1 3,8H-2M-2,-8L-7,-3L-2,2");

    public static readonly SpriteSheet Sheet = WithLetters(new(Id.Atlas.PLAYMENU)
    {
        { VITA_UI_TOPLEFT, 184, 64, Pill },
        { VITA_UI_TOPRIGHT, 184, 64, Pill },
        { VITA_UI_TOPLINE, 176, 66, Pill },
        { NUM_STEP_00, 10, 19, 30, (art, digit) => art.Digit(digit), false },
        { UNDO_OFF, 2, 14, 14, Pip },
        { REDO_OFF, 2, 14, 14, Pip },
        { VITA_UI_BUTTONL_DISABLE, 3, 36, 36, HistoryButton },
        { VITA_UI_BUTTONR_DISABLE, 3, 36, 36, MirroredHistoryButton },
        { VITA_UI_BUTTONA_DISABLE, 3, ActionFrame, ActionFrame, ActionRim },
        { VITA_UI_BUTTONB_DISABLE, 3, ActionFrame, ActionFrame, ActionRim },
        { BUTTONCIRCLEEFFECT_VITA, ActionFrame, ActionFrame, art => art.Highlight(radius: ActionFrame / 2 - Surfaces.Margin) },

        { VITA_UI_STAGE, 196, 66, Pill },
        { VITA_UI_BOTTOMRIGHTLINE, 32, 32, art => art.Star(true, 32) },
        { VITA_NUM_BEST_00, 10, 13, 19, (art, digit) => art.Digit(digit) },
        { VITA_NUM_BEST_MINUS, 13, 19, art => art.Stroke(Shape.Path("M-2.5,0H2.5"), Palette.Slate, 2) },
        { VITA_UI_BOTTOMRIGHT, 118, 58, Pill },
        { VITA_UI_BUTTONSTART_DISABLE, 2, 20, 20, (art, on) => art.MenuSign(on == 0 ? Palette.Slate : Palette.Cream) },

        // The discs are added to each other as light is. The lowest carries the plate, since the guide is drawn on its own.
        { VITA_UI_COLORS_GREEN, MixingFrame, MixingFrame, art => Disc(art.Panel(Shape.Circle(34)), -9.5f, 6.5f, "#14CD4B") },
        { VITA_UI_COLORS_BLUE, MixingFrame, MixingFrame, art => Disc(art, 9.5f, 6.5f, "#143CC8") },
        { VITA_UI_COLORS_RED, MixingFrame, MixingFrame, art => Disc(art, 0, -10, "#E61408") },
        { MixingMarks, MixingFrame, MixingFrame, DrawMixingMarks },

        { WINDOW_BASE, 400, 420, art => art.Panel(radius: 24, opacity: 0.96f).Rule(300, 0, -134) },
        { PLATE_BASE, 324, 52, art => art.Well(art.Inset(2), 24) },
        { PLATE_BASE_PUSH, 340, 68, ChosenPlate },
        { CURSOR, 20, 20, art => art.Sparkle(7, Palette.Glow) },

        { FRAMELEFT, 150, 24, art => art.Rule(150).At(58, 0, at => at.Sparkle(8, Palette.Glow)) },
        { FRAMERIGHT, 150, 24, art => art.Rule(150).At(-58, 0, at => at.Sparkle(8, Palette.Glow)) },
        { READYGO_STAR, 64, 64, art => art.Star(true, 64) },
        { CLEAR_PARTICLE, 48, 48, art => art.Halo(Palette.Amber.Faint(0.6f), 24).Sparkle(13) },
        { Night, 8, 8, art => art.Fill(Palette.Night) },

        new Unshown([.. Enumerable.Range(VITA_NUM_MISSION_00, 10), VITA_NUM_MISSION_MINUS]),
        new Unshown(GRAYOUT, STAGECLEAR_EF_STOP, VITA_UI_BOTTOMLEFTLINE, VITA_UI_BOTTOMLINE, VITA_UI_BUTTON_BASE, VITA_UI_LINE),
    });

    public void Plan(BakePlan plan) => Sheet.AddTo(plan);

    private static SpriteSheet WithLetters(SpriteSheet sheet)
    {
        // Stage and Clear share E and A, so repeats are dropped to add each sprite once. A repeat
        // has the same sign and glow, so nothing is lost.
        foreach (var letter in BannerLetter.All.DistinctBy(letter => letter.Sprite))
        {
            sheet.Add(letter.Sprite, LetterFrame, LetterFrame, art => art.Banner(letter.Sign, LetterSize, art.Bounds));
            if (letter.Glow is { } glow)
            {
                sheet.Add(glow, LetterFrame, LetterFrame, art => LetterGlow(art, letter.Sign), density: 1);
            }
        }

        return sheet;
    }

    /// <summary>
    /// Takes the same sign, size and bounds as the letter itself, so the glow lines up with it when
    /// laid on the same centre.
    /// </summary>
    private static void LetterGlow(Art art, string sign) =>
        art.Stroke(Lettering.Fit(sign, LetterSize, art.Bounds), Palette.Amber, thickness: 16, blur: 7);

    private static void Pill(Art art) => art.Button(ButtonStyle.Secondary);

    private static void Pip(Art art, int lit)
    {
        // The run starts with the off state, a thin ring; the next sprite is the lit one, a disc
        // over a wider, fainter one.
        if (lit == 0)
        {
            art.Stroke(Shape.Circle(3.2f), Palette.Slate, 1.2f);
        }
        else
        {
            art.Fill(Shape.Circle(4.5f), Palette.Amber.Faint(0.4f), 1.2f).Fill(Shape.Circle(3.8f), Palette.Glow);
        }
    }

    // A button's three sprites follow each other: disabled, enabled, pressed.
    private static void HistoryButton(Art art, int state) => art
        .Fill(Shape.Circle(16), state switch { 0 => Palette.Violet.Faint(0.22f), 1 => Palette.Violet, _ => Palette.Amber })
        .Stroke(BentArrow, state switch { 0 => Palette.Slate, 1 => Palette.Cream, _ => Palette.Ink }, 2.3f);

    private static void MirroredHistoryButton(Art art, int state)
    {
        // The flip must come before the drawing. The disc is symmetrical, so just the arrow turns
        // round, its tip going from -7 to 7.
        art.Canvas.Scale(-1, 1);
        HistoryButton(art, state);
    }

    /// <summary>An action button's face lies over its label, so it is only a rim; the label brings the disc.</summary>
    private static void ActionRim(Art art, int state)
    {
        var disc = Shape.Oval(art.Inset(Surfaces.Margin));
        // The discard lets a switch expression stand as a statement. The pressed state fills the
        // whole disc; HudScreen shows it at 0.4, so that the label is still seen through it.
        _ = state switch
        {
            0 => art.Stroke(disc, Palette.Slate, 1.2f),
            1 => art.Stroke(disc, Palette.Amber.Faint(0.45f), 3, 3).Stroke(disc, Palette.Glow, 1.6f),
            _ => art.Fill(disc, Palette.Cream),
        };
    }

    /// <summary>
    /// The three centres lie about 19 apart and the radius is 15, so the discs overlap in pairs and
    /// all cover the origin. There the colours add up to 270, 285 and 283, past 255 in each
    /// channel, which gives white.
    /// </summary>
    private static void Disc(Art art, float x, float y, Brush colour) => art.Fill(Shape.Circle(15, x, y), colour);

    private static void DrawMixingMarks(Art art) => art
        .At(0, -17, at => at.Mark(Palette.Red, 4, Palette.Glass))
        .At(-16, 10.5f, at => at.Mark(Palette.Green, 4, Palette.Glass))
        .At(16, 10.5f, at => at.Mark(Palette.Blue, 4, Palette.Glass));

    /// <summary>
    /// The frame, 340 by 68, is 8 larger on each side than that of the plain plate.
    /// </summary>
    private static void ChosenPlate(Art art) => art
        .Fill(Shape.Pill(art.Inset(Surfaces.Margin)), Brush.Down(Palette.Violet, Palette.Violet.Faint(0.55f)))
        .Highlight(radius: 24);
}
