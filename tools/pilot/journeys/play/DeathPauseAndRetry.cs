/*
 * Takes the game-over and pause menus through resuming, retrying and leaving, and checks which
 * counters and settings survive each. Run dies with a move to undo, cancels one retry, accepts
 * another and leaves for the title. DieWithNothingToUndo begins in a beam, and LeaveMissions
 * compares where two missions lead back to. A retry loads the stage scene again, so a new
 * StageDriver is made after UntilLeft before play goes on.
 */
using GlimraTile.Bake;
using GlimraTile.Framework;
using GlimraTile.Puzzle;
using GlimraTile.Resources;
using static GlimraTile.Puzzle.Menu.SelectType;

namespace GlimraTile.Piloting;

/// <summary>Every way through the game-over and pause menus.</summary>
public sealed class DeathPauseAndRetry : Journey
{
    public override IReadOnlyList<Action<Pilot>> FollowUps => [DieWithNothingToUndo, LeaveMissions];

    public override void Run(Pilot pilot)
    {
        var stage = Yard.Enter(pilot);
        string atFirst = stage.Layout;
        Yard.StartAccident(pilot, stage);
        stage.Choose(RETURN_GAME);
        // Wick carries his block again as before the fatal move, and no redo is offered that would
        // repeat the death.
        pilot.Expect("the fatal move to be undone for good", stage.Settle().Game.Player.Having && !stage.Game.IsRedo);
        pilot.ExpectEqual((1, 1), (Work.Gamebuf.DeadCount, Work.Gamebuf.ReturnCount));

        stage.ChooseAndAnswer(RETRY_STAGE, yes: false);
        // Declining the question leaves the pause menu open, so play has to be resumed from there.
        stage.Choose(RETURN_GAME);
        pilot.Expect("play to go on after a cancelled retry", stage.Settle().Game.Player.Having);

        // Turns the view away from zero first; otherwise an unchanged yaw after the retry would
        // not tell keeping from resetting.
        pilot.RightDrag(80, 0);
        pilot.Wait(1);
        float yaw = Sight.RotY;
        stage.ChooseAndAnswer(RETRY_STAGE);
        pilot.ExpectEqual(SceneNames.GameMain, stage.UntilLeft());
        stage = new StageDriver(pilot).Settle();
        pilot.ExpectEqual((atFirst, 0, 0), (stage.Layout, Work.Gamebuf.StepCount, Work.Gamebuf.DeadCount));
        pilot.Expect("a retry to keep the view and the music", yaw != 0 && Sight.RotY == yaw && GameSound.AudibleLayers > 0);

        stage.ChooseAndAnswer(RETURN_TITLE);
        pilot.ExpectEqual(SceneNames.Title, stage.UntilLeft());
    }

    private static void DieWithNothingToUndo(Pilot pilot)
    {
        const int StepsSoFar = 5;
        var stage = StageDriver.Start(pilot, () =>
        {
            // The emitter in a1 shines straight at Wick in b1, so he dies before any move is made.
            StageDriver.Select(StageParser.Parse("trap", "idea: Wick starts in the light.\n     a  b  c\n 1  R>  @ b^"));

            // What a licence test leaves behind must not make a user-made stage a test.
            (Work.Gamebuf.Mission, Work.Gamebuf.BestStep) = (Work.MISSION.TUTORIAL, 3);
            (Work.Gamebuf.NotBufClear, Work.Gamebuf.StepCount) = (true, StepsSoFar);
        });
        // With no move to take back, this choice leaves the scene and begins the stage again. Wick
        // dies in the same beam once more, which makes the count of deaths 2.
        stage.Choose(RETURN_GAME);
        stage.UntilLeft();
        stage = new StageDriver(pilot).Settle();
        // The counters are kept for the record, while the step number on the screen starts again.
        pilot.ExpectEqual(
            (2, StepsSoFar, 0, -1),
            (Work.Gamebuf.DeadCount, Work.Gamebuf.StepCount, stage.Game.MainUI.StepCount, stage.Game.BottomUI.BestNum));
    }

    /// <summary>
    /// The same menu entry leads to the lobby from the first mission and to the planet choice from
    /// the second.
    /// </summary>
    private static void LeaveMissions(Pilot pilot)
    {
        var stage = StageDriver.Start(pilot, () => StageDriver.Select(StageEntry.Named("pocket/1"))).Settle();
        pilot.Tap(StageDriver.MenuButton);
        stage.Choose(OPTION);
        pilot.Until("the options", () => Option.IsWaiting);
        pilot.TapUntil(Target.Layer(Id.Ae.INGAME_OPTION, AeId.option.BTN_CONFIRM), "the menu again", () => stage.Game.Menu.IsWaiting);
        stage.ChooseAndAnswer(RETURN_PLANET);
        pilot.ExpectEqual(SceneNames.Lobby, stage.UntilLeft());

        // The game is already running here, so the stage is reached by Jump and not by Start.
        stage = StageDriver.Jump(pilot, () => StageDriver.Select(StageEntry.Named("mossa/1"))).Settle();
        stage.ChooseAndAnswer(RETURN_PLANET);
        pilot.ExpectEqual(SceneNames.Choice, stage.UntilLeft());
    }
}
