/*
 * Bakes the dialog window, the button that goes into it, the backdrop and the back button. The
 * four sheets are static, so the compose methods read them directly, and Plan must add each one
 * for its sprites to be baked. Window and back button are whole screens, while the dialog's button
 * is a separate piece, placed through the window's holders.
 */
using Buttons = AtlasId.DialogButton;
using Sprites = AtlasId.dialog;

namespace GlimraTile.Content;

/// <summary>The shared dialog, its buttons, the backdrop under it, and the back button, which shares the buttons' atlas.</summary>
internal sealed class DialogScreen : IRecipe
{
    /// <summary>
    /// The text's width of 470 leaves a margin inside the 560-unit window, as the 140 of ButtonText
    /// does inside a 196-unit button.
    /// </summary>
    public static readonly TextBox Message = new(20, 470, 4);
    public static readonly TextBox ButtonText = new(19, 140);

    private static readonly SpriteSheet Window = new(Id.Atlas.DIALOG)
    {
        { Sprites.DIALOG_WINDOW, 560, 290, DrawWindow },
        { Sprites.DIALOG, 96, 96, art => art.Halo(Palette.Amber.Faint(0.5f), 48).Panel(Shape.Circle(22), 1).Flame(26) },
        new Unshown(Sprites.BTN_00, Sprites.BTN_01),
    };

    /// <summary>
    /// Yes and no have the same size, so either fits the one slot in ComposeButton. The back
    /// button's arrow is drawn off centre to leave room for its word.
    /// </summary>
    private static readonly SpriteSheet ButtonSheet = new(Id.Atlas.DIALOGBUTTON)
    {
        { Buttons.BUTTON_NO, 196, 66, art => art.Button(ButtonStyle.Pale) },
        { Buttons.BUTTON_YES, 196, 66, art => art.Button(ButtonStyle.Primary) },
        { Buttons.BUTTON_OFF_SP, 132, 58, art => art.Button(ButtonStyle.Secondary).At(-36, 0, at => at.Chevron(11, turn: 180)) },
        new Unshown(
            Buttons.BUTTON_NO_PUSH, Buttons.BUTTON_NO_PUSH_SP, Buttons.BUTTON_NO_SP, Buttons.BUTTON_OFF,
            Buttons.BUTTON_YES_PUSH, Buttons.BUTTON_YES_PUSH_SP, Buttons.BUTTON_YES_SP),
    };

    private static readonly SpriteSheet Words = new(Id.Atlas.LGJA_DIALOGBUTTONLANG)
    {
        { AtlasId.DialogButtonLang.BUTTON_BACK, 74, 28, art => art.Label(art.Language["common.back"], 16) },
    };

    private static readonly SpriteSheet Backdrop = new(Id.Atlas.COMMONTRANSBLACK)
    {
        { AtlasId.CommonTransBlack.UI_BATTLE_COMMON_BLACK, 8, 8, art => art.Fill("#07081A") },
    };

    public void Plan(BakePlan plan)
    {
        Window.AddTo(plan);
        ButtonSheet.AddTo(plan);
        Words.AddTo(plan);
        Backdrop.AddTo(plan);
        plan.Screen(Id.Ae.COMMON_DIALOG, ComposeWindow);
        plan.Piece(Id.Ae.COMMON_DIALOGBUTTON, ComposeButton);
        plan.Screen(Id.Ae.COMMON_BACKBUTTON, ComposeBackButton);
    }

    /// <summary>
    /// The rule at y 50 parts the message from the buttons, whose upper edge is at 56.
    /// </summary>
    private static void DrawWindow(Art art) => art
        .Panel(radius: 22, opacity: 0.97f)
        .Stroke(Shape.Rounded(art.Inset(17), 16), Palette.Brass.Faint(0.16f), 1)
        .Rule(420, 0, 50);

    private static void ComposeWindow(Composition c)
    {
        var (enter, _, leave) = c.InLoopOut(enter: 14, leave: 8);
        var window = c.Group(480, 272).PopIn(enter, 0.88f).PopOut(leave, 0.94f);
        c.Picture(AeId.dialog.DIALOG_WINDOW, Window[Sprites.DIALOG_WINDOW]).Under(window);
        // The middle holder overlaps the other two, so it suits a dialog with a single button. A
        // pair stands at 104 either side, which leaves 12 units between buttons 196 wide.
        c.Holder(AeId.dialog.BUTTON3).At(0, 89).Under(window);
        c.Holder(AeId.dialog.BUTTON2).At(104, 89).Under(window);
        c.Holder(AeId.dialog.BUTTON).At(-104, 89).Under(window);
        c.Text(AeId.dialog.TEXTPOS, Message, Palette.Cream, outline: Labels.TextEdge).At(0, -30).Under(window);
        // The emblem has its own entrance on top of the window's, starting 4 frames later, and
        // sits across the window's upper edge.
        c.Picture(Composition.Extra, Window[Sprites.DIALOG]).At(0, -135).Under(window).PopIn(enter.After(4), 0.4f);
        c.LeaveRestEmpty();
    }

    /// <summary>Also the mission window's buttons, which have the same markers and layers.</summary>
    public static void ComposeButton(Composition c)
    {
        // The button waits 3 frames before it pops in, so it follows the window it stands in.
        var enter = c.Marker(AeId.DialogButton.IN, 14);
        c.Marker(AeId.DialogButton.LOOP, 60);
        var push = c.Marker(AeId.DialogButton.PUSH, 8);
        var button = c.Group().PopIn(enter.After(3)).Press(push);
        // No sprite is named here, which lets one composition serve both the yes and the no
        // button.
        c.Slot(AeId.DialogButton.BUTTON, 196, 66).Under(button);
        c.Text(AeId.DialogButton.TEXT, ButtonText, Palette.Ink, outline: Labels.TextEdgeOnLight).Under(button);
    }

    /// <summary>The game plays this on a loop from its first frame, so the entrance is followed by a long rest.</summary>
    private static void ComposeBackButton(Composition c)
    {
        // The stretch lasts 32,766 frames and the slide takes the first 12, so the entrance is
        // seen again only after 32,754 frames of rest.
        var whole = c.Stretch(short.MaxValue - 1);
        var button = c.Group(74, 34).SlideIn(whole.First(12), -16, 0);
        c.Picture(AeId.BackButton.BUTTON, ButtonSheet[Buttons.BUTTON_OFF_SP]).Under(button);
        // Shifted 10 to the right to clear the arrow, which is drawn at -36 in the button's
        // sprite.
        c.Picture(AeId.BackButton.BUTTON_BACK, Words[AtlasId.DialogButtonLang.BUTTON_BACK]).At(10, 0).Under(button);
    }
}
