using GlimraTile.Bake;
using GlimraTile.Puzzle;
using GlimraTile.Story;
using static GlimraTile.Puzzle.Tutorial;

namespace GlimraTile.Piloting;

/// <summary>Following the script of a licence test.</summary>
public static class LessonSteps
{
    private const float AboveABlock = 1.2f;

    public static bool IsTaught(this StageDriver stage) => stage.Game.CurrentMode == GameMain.Mode.M_GAME_MAIN;

    /// <summary>Reads every page and does what it asks, until free play begins.</summary>
    /// <param name="onPause">Called whenever the lesson has stopped for the player, before the pilot answers.</param>
    public static void FollowLesson(this Pilot pilot, StageDriver stage, Action? onPause = null)
    {
        while (pilot.UntilLessonPauses(stage))
        {
            onPause?.Invoke();
            if (CharaTalk.IsWaitingForTap)
            {
                pilot.Tap(Target.Middle);
                continue;
            }

            Tutorial script = stage.Game.Script;
            var asked = (BLOCK)script.GetArg(0);
            if (asked == BLOCK.PUSH)
            {
                // A newcomer takes the block by its top, which lies over the cell behind it.
                pilot.Drag(stage.Beside(StageGrid.Up, 1, AboveABlock), stage.Beside(StageGrid.Up, 2, AboveABlock));
            }
            else
            {
                pilot.Tap(asked switch
                {
                    BLOCK.MOVE => Target.Cell(script.GetArg(1), script.GetArg(2)),
                    BLOCK.UNDO => StageDriver.UndoButton,
                    BLOCK.REDO => StageDriver.RedoButton,
                    BLOCK.TURN => StageDriver.PushButton,
                    _ => StageDriver.LiftButton,
                });
            }

            pilot.Until($"the lesson to accept {asked}", () => !stage.Game.AwaitsPlayer);
        }
    }

    /// <summary>False once the script has ended.</summary>
    public static bool UntilLessonPauses(this Pilot pilot, StageDriver stage)
    {
        pilot.Until("the lesson to pause", () =>
            stage.IsTaught() || CharaTalk.IsWaitingForTap || (stage.Game.AwaitsPlayer && stage.IsListening));
        return !stage.IsTaught();
    }

    /// <summary>Follows the lesson and then solves the test, up to the beginning of its clear.</summary>
    public static void PassTest(this Pilot pilot, StageDriver stage, Course course)
    {
        pilot.FollowLesson(stage);
        stage.Solve(course.Test!.Load());
    }
}
