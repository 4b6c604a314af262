/*
 * Bakes the title menu as one button piece and one frame that says where each copy of it goes.
 * TitleSprites' static constructor calls AddSprites to put the drawings in the shared sheets, and
 * the two compose methods, registered by Plan, then use them. The links are split: the frame holds
 * only their slots, and ComposeLinkPictures adds their pictures under a layer that the caller
 * owns. Both take their places from Links and LinkY, so a link moves as a whole.
 */
using Button = AeId.AE_title_menu;
using Frame = AeId.AE_title_position;
using Sprites = AtlasId.Title;

namespace GlimraTile.Content;

/// <summary>The title's six buttons, the frame that holds them, and the three links in the corner.</summary>
internal sealed class TitleMenuScreen : IRecipe
{
    public const int EnterFrames = 18;
    /// <summary>
    /// Times both the confirm and the out marker. Their cues are cut with First(8) and Last(6), so
    /// it must stay at 8 or more.
    /// </summary>
    public const int LeaveFrames = 12;

    private const float LinkY = 514;
    private const float LinkSize = 34;
    /// <summary>
    /// The three icons are SVG path data drawn around the origin, about 8 units each way. This one
    /// is a circle, its equator and a narrow ellipse.
    /// </summary>
    private const string Globe = "M-8,0A8,8 0 1 0 8,0A8,8 0 1 0 -8,0H8M0,-8A3.5,8 0 0 0 0,8A3.5,8 0 0 0 0,-8";
    private const string Letter = "M-6.5,-6H6.5Q8.5,-6 8.5,-4V4Q8.5,6 6.5,6H-6.5Q-8.5,6 -8.5,4V-4Q-8.5,-6 -6.5,-6M-7.5,-5L0,1L7.5,-5";
    private const string Book = "M0,-5Q-4,-8 -8,-6V6Q-4,4 0,7Q4,4 8,6V-6Q4,-8 0,-5V7";

    private static readonly SKSize Pill = new(236, 36);
    private static readonly SKSize Label = new(184, 26);

    /// <summary>In the order of their sprites, which is not that of the menu.</summary>
    private static readonly string[] LabelKeys = ["new_game", "continue", "editor", "credits", "language", "options"];

    /// <summary>
    /// Neighbours stand 42 apart, which leaves 2 between their slots of 34 + 6 = 40.
    /// </summary>
    private static readonly (int Layer, int Sprite, float X, string Icon)[] Links =
    [
        (Frame.HOMEPAGE, Sprites.HOMEPAGE, 844, Globe),
        (Frame.MAIL, Sprites.MAIL, 886, Letter),
        (Frame.TERMS, Sprites.TERMS, 928, Book),
    ];

    /// <summary>
    /// Read at each use, because a static field here would start TitleSprites' static constructor,
    /// which calls AddSprites before this type's other fields need be set.
    /// </summary>
    private static SpriteSheet Sheet => TitleSprites.Sheet;

    public static void AddSprites(SpriteSheet sheet, SpriteSheet words)
    {
        const float Margins = 2 * Surfaces.Margin;
        // The extra 2 is the one-unit inset that DrawTouchPanel takes on each side, so the panel
        // itself measures 236 by 36. A radius of half the height makes its ends round.
        sheet.Add(Sprites.TITLE_MENU, Pill.Width + 2, Pill.Height + 2, art => TitleSprites.DrawTouchPanel(art, Pill.Height / 2));
        sheet.Add("menu lit", Pill.Width + Margins, Pill.Height + Margins, art => art.Button(ButtonStyle.Primary));
        foreach (var (_, sprite, _, icon) in Links)
        {
            sheet.Add(sprite, LinkSize + Margins, LinkSize + Margins, art =>
                art.Button(ButtonStyle.Secondary).Stroke(Shape.Path(icon), Palette.Cream, 1.5f));
        }

        // Label i takes the i-th sprite from TITLE_MENU_00, so reordering LabelKeys would put
        // words on the wrong buttons. They are drawn white for the slots to tint.
        words.Add(AtlasId.TitleLang.TITLE_MENU_00, LabelKeys.Length, Label.Width, Label.Height, (art, i) =>
            art.Label(art.Language[$"title.menu.{LabelKeys[i]}"], 17, Palette.White));
    }

    /// <summary>The logo draws the links, since it has a way out and the frame has none.</summary>
    public static void ComposeLinkPictures(Composition c, Layer parent)
    {
        foreach (var (_, sprite, x, _) in Links)
        {
            c.Picture(Composition.Extra, Sheet[sprite]).At(x, LinkY).Under(parent);
        }
    }

    public void Plan(BakePlan plan)
    {
        plan.Piece(Id.Ae.TITLE_AE_TITLE_MENU, ComposeButton);
        plan.Screen(Id.Ae.TITLE_AE_TITLE_POSITION, ComposeFrame);
    }

    private static void ComposeButton(Composition c)
    {
        // LOOP only brings the lit button in, over 6 frames; the pulse runs on SELECT.
        var touched = c.Marker(Button.LOOP, 6);
        var chosen = c.Marker(Button.SELECT, 120);
        var confirm = c.Marker(Button.CONFIRM, LeaveFrames);
        var leave = c.Marker(Button.OUT, LeaveFrames);
        var plain = c.Group().Hide(confirm).SlideOut(leave.First(8), -18, 0);
        c.Picture(Button.BUTTON, Sheet[Sprites.TITLE_MENU]).Under(plain);
        c.Slot(Button.TEXT, Label.Width, Label.Height).Under(plain).Tinted(Palette.Cream);

        // The highlight is a second, lit button over the first. The room gives both the same label.
        var lit = c.Group().Scaled(1.08f).From(touched, new Shift(Scale: 0.92f, Alpha: 0))
            .Pulse(chosen, new Shift(Scale: 1.015f)).Press(confirm.First(8)).FadeOut(confirm.Last(6)).Hide(leave);
        c.Picture(Button.CURSOR02, Sheet["menu lit"]).Under(lit);
        c.Slot(Button.CURSOR01, Label.Width, Label.Height).Under(lit).Tinted(Palette.Ink);
    }

    private static void ComposeFrame(Composition c)
    {
        // The layers count down from STARTTEXT to LANGUAGETEXT as the buttons go down the screen.
        // Button 0 is at 256 and button 3 at 256 + 132 = 388.
        const int Buttons = Frame.STARTTEXT - Frame.LANGUAGETEXT + 1;
        var enter = c.Marker(Frame.IN, EnterFrames);
        c.Marker(Frame.LOOP, 60);
        for (int i = 0; i < Buttons; i++)
        {
            c.Holder(Frame.STARTTEXT - i).At(232, 256 + 44 * i).SlideIn(enter.Stagger(i, Buttons), -28, 0);
        }

        foreach (var (layer, _, x, _) in Links)
        {
            c.Slot(layer, LinkSize + 6, LinkSize + 6).At(x, LinkY);
        }

        c.LeaveRestEmpty();
    }
}
