using GlimraTile.Bake;
using GlimraTile.Engine;
using GlimraTile.Framework;
using GlimraTile.Puzzle;
using GlimraTile.Resources;
using GlimraTile.Save;

namespace GlimraTile.Piloting;

/// <summary>Plays the stage that is on the screen, by touch. Cells are those of the game's 32 by 32 grid.</summary>
public sealed partial class StageDriver
{
    /// <summary>Longer than the pause between two pushes of one block by light.</summary>
    private const int QuietFrames = 8;

    /// <summary>The four ways, in the order of the game's directions, for what a journey reports.</summary>
    public static IReadOnlyList<string> SideNames { get; } = ["north", "east", "south", "west"];

    private readonly Pilot pilot;

    /// <summary>Waits for the play scene; it need not have finished its opening.</summary>
    public StageDriver(Pilot pilot)
    {
        this.pilot = pilot;
        pilot.UntilScene(SceneNames.GameMain);
        Game = (GameMain)Kv.SceneManager.BaseScene;
    }

    public static Target LiftButton { get; } = Target.Layer(Id.Ae.INGAME_INGAMEUI_BUTTONA, AeId.ingameUI_ButtonA.VITA_UI_BUTTON_BASE);
    public static Target PushButton { get; } = Target.Layer(Id.Ae.INGAME_INGAMEUI_BUTTONB, AeId.ingameUI_ButtonB.VITA_UI_BUTTON_BASE);
    public static Target UndoButton { get; } = Target.Layer(Id.Ae.INGAME_INGAMEUI_MAIN, AeId.ingameUI_Main.VITA_UI_TOPLEFT);
    public static Target RedoButton { get; } = Target.Layer(Id.Ae.INGAME_INGAMEUI_MAIN, AeId.ingameUI_Main.VITA_UI_TOPRIGHT);
    public static Target MenuButton { get; } = Target.Layer(Id.Ae.INGAME_INGAMEUI_BOTTOM, AeId.ingameUI_Bottom.VITA_UI_BOTTOMRIGHT);

    public GameMain Game { get; }

    public ref readonly Player.PlayBuf Wick => ref Game.Player.State;

    public (int X, int Z) Cell => (Wick.x, Wick.z);

    /// <summary>Every block's cell, kind and direction, and the kind in Wick's hands: to be compared.</summary>
    public string Layout => $"{(Laser.Block)Wick.blk_type} in hand" + string.Concat(Game.Laser.GetMapBuf().Select(
        (cell, index) => cell.type == 0 ? "" : $", {cell.Kind}/{cell.muki} at {index}"));

    public bool IsCleared => Game.CurrentMode is GameMain.Mode.M_CLEAR1 or GameMain.Mode.M_CLEAR2;

    /// <summary>The stage takes a touch now: in free play, or while a test's script waits for one.</summary>
    public bool IsListening => (Game.CurrentMode == GameMain.Mode.M_GAME_MAIN || Game.AwaitsPlayer) && Game.IsAtRest;

    /// <summary>
    /// Called in every step of a wait in which the game is not listening. A journey through a licence test taps the
    /// talks away here.
    /// </summary>
    public Action? WhileWaiting { get; set; }

    /// <summary>For the preparation of a start or a jump: selects one of the game's stages, as the menus do.</summary>
    public static void Select(StageEntry entry)
    {
        Work.Edit.Mission = null;
        Work.Gamebuf.AllClear();
        (Work.Gamebuf.Planet, Work.Gamebuf.Mission) = ((Work.PLANET)entry.Course!.Number, (Work.MISSION)entry.Mission);
    }

    /// <summary>The same for any other stage, which is played as a user-made one against a planet's background.</summary>
    public static void Select(StageSource stage, int planet = 0)
    {
        Work.Edit.Mission = new MissionData { MapData = stage.ToStageFile(), Planet = planet };
        Work.Gamebuf.Planet = (Work.PLANET)planet;
    }

    /// <summary>Launches the game into a stage with a fresh slot; <paramref name="select"/> chooses the stage.</summary>
    public static StageDriver Start(Pilot pilot, Action select)
    {
        pilot.StartIn(SceneNames.GameMain, () =>
        {
            PreparedSaves.PlaySlot();
            select();

            // The game starts behind black, which the screens that are skipped here would have lifted.
            Kv.Fade.In(0);
        });
        return new StageDriver(pilot);
    }

    /// <summary>Goes on to another stage by force.</summary>
    public static StageDriver Jump(Pilot pilot, Action select)
    {
        pilot.JumpTo(SceneNames.GameMain, select);
        return new StageDriver(pilot);
    }

    /// <summary>Waits until the stage listens and its light has come to rest, or until it is cleared or a menu is open.</summary>
    public StageDriver Settle()
    {
        int quiet = 0;
        pilot.Until("the stage to settle", () =>
        {
            if (!IsListening)
            {
                WhileWaiting?.Invoke();
            }

            quiet = IsListening && Game.Laser.GetMove() == 0 ? quiet + 1 : 0;
            return IsCleared || Game.Menu is { IsWaiting: true } || quiet > QuietFrames;
        }, seconds: 120);
        return this;
    }

    public void Press(Target button)
    {
        pilot.Tap(button);
        Settle();
    }

    /// <summary>Taps an item of the open menu.</summary>
    public void Choose(Menu.SelectType item)
    {
        pilot.Until("the menu", () => Game.Menu is { IsWaiting: true });
        pilot.Tap(Game.Menu.ItemLayer(item));
        pilot.Until("the menu to answer", () => !Game.Menu.IsWaiting);
    }

    /// <summary>Opens the menu, unless it is open, chooses an item and answers its question.</summary>
    public void ChooseAndAnswer(Menu.SelectType item, bool yes = true)
    {
        if (Game.Menu.IsEnd)
        {
            pilot.Tap(MenuButton);
        }

        Choose(item);
        pilot.Answer(yes);
    }

    /// <summary>Waits out the end of this scene and returns the name of the next.</summary>
    public string UntilLeft()
    {
        pilot.Until("the stage to be left", () => Game.IsDestroyed);
        return Scenes.ActiveName;
    }
}
