/*
 * Draws the pictures for the mission window into two sprite sheets and lays them out as an
 * animated screen. Plan registers both sheets, the screen and the button piece. DrawWindow paints
 * the goal wells into the window's picture, while Compose lays stars and texts over them as
 * separate layers; both work from the same row constants, so they must go on using them to stay in
 * line.
 */
using Layers = AeId.MissionDialog;
using Sprites = AtlasId.MissionDialog;

namespace GlimraTile.Content;

/// <summary>The window that lists a mission's three goals and asks whether to start.</summary>
internal sealed class MissionQuestion : IRecipe
{
    /// <summary>
    /// Measured from the window's centre. The three rows lie at -72, -22 and 28.
    /// </summary>
    private const float FirstGoal = -72, GoalPitch = 50, StarColumn = -238;
    private const int Goals = 3;

    private static readonly TextBox Question = new(18, 360);

    private static readonly SpriteSheet Sheet = new(Id.Atlas.MISSIONDIALOG)
    {
        { Sprites.BUTTON_NO, 196, 66, art => art.Button(ButtonStyle.Pale) },
        { Sprites.BUTTON_NO_PUSH, 196, 66, art => art.Layer(dim => dim.Button(ButtonStyle.Pale), tint: Palette.Violet.Faint(0.3f)) },
        { Sprites.BUTTON_YES, 196, 66, art => art.Button(ButtonStyle.Primary) },
        { Sprites.BUTTON_YES_PUSH, 196, 66, art => art.Button(ButtonStyle.Pressed) },
        { Sprites.CLEAR_STAMP, 72, 72, MissionsScreen.DrawStamp },
        { Sprites.DIALOG_WINDOW, 620, 410, DrawWindow },
        { Sprites.STAR, 60, 60, art => art.Star(true, 60) },
        { Sprites.STAR_BASE, 60, 60, art => art.Star(false, 56) },
        new Unshown(Sprites.BUTTON_OFF),
    };

    /// <summary>
    /// One picture for each mission. The index counts from 0 and the heading from 1.
    /// </summary>
    private static readonly SpriteSheet Titles = new(Id.Atlas.LGJA_MISSIONDIALOGLANG)
    {
        { 0, Course.MissionCount, 360, 64, (art, mission) =>
            art.Heading(art.Language["choice.mission"].With(mission + 1), 30, Palette.Gold) },
    };

    public void Plan(BakePlan plan)
    {
        Sheet.AddTo(plan);
        Titles.AddTo(plan);
        plan.Screen(Id.Ae.CHOICE_MISSIONDIALOG, Compose);
        plan.Piece(Id.Ae.CHOICE_MISSIONDIALOGBUTTON, DialogScreen.ComposeButton);
    }

    private static void DrawWindow(Art art)
    {
        art.Panel(radius: 24, opacity: 0.97f).Rule(400, 0, -114);
        for (int goal = 0; goal < Goals; goal++)
        {
            // Wells 42 high at a pitch of 50 leave 8 between them.
            art.Well(Shape.Box(540, 42, 0, FirstGoal + goal * GoalPitch), 21);
        }
    }

    private static void Compose(Composition c)
    {
        var (enter, _, leave) = c.InLoopOut(enter: 16, leave: 8);
        // Everything below hangs from this group, so its places are relative to the window's
        // centre and it all grows and shrinks together.
        var window = c.Group(480, 280).PopIn(enter, 0.88f).PopOut(leave, 0.94f);
        c.Picture(Layers.DIALOG_WINDOW, Sheet[Sprites.DIALOG_WINDOW]).Under(window);
        c.Slot(Layers.MISSION_01_ON, 360, 64).At(0, -150).Under(window);
        c.Slot(Layers.CLEAR_STAMP, 72, 72).At(246, -150).Under(window);
        for (int goal = 0; goal < Goals; goal++)
        {
            // The row brings its own height, so its parts sit at 0. Staggering lets the goals
            // slide in one after another.
            var row = c.Group(0, FirstGoal + goal * GoalPitch).Under(window).SlideIn(enter.Stagger(goal, Goals), 14, 0);
            // The layer ids run downwards: the second goal's base has the id one below STAR_BASE1.
            // The same holds for the stars and the texts.
            c.Picture(Layers.STAR_BASE1 - goal, Sheet[Sprites.STAR_BASE]).At(StarColumn, 0).Under(row);
            c.Slot(Layers.STAR1 - goal, 60, 60).At(StarColumn, 0).Under(row);
            c.Text(Layers.TEXT2 - goal, ResultScreens.Goal, Palette.Cream, outline: Labels.TextEdge).At(StarColumn + 32, 0).Under(row);
        }

        c.Text(Layers.TEXT, Question, Palette.Mist, outline: Labels.TextEdge).At(0, 84).Under(window);
        // The buttons are 196 wide and their centres 208 apart, which leaves a gap of 12.
        c.Holder(Layers.BUTTON_NO).At(-104, 143).Under(window);
        c.Holder(Layers.BUTTON_YES).At(104, 143).Under(window);
    }
}
