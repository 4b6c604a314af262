/*
 * Plays the first lesson once for each pupil, with random gestures whenever the lesson pauses for
 * input, until it is over. The stage is then solved with its stored solution, which fits only if
 * the gestures have left the stage as it was loaded.
 */
using GlimraTile.Bake;
using GlimraTile.Puzzle;
using GlimraTile.Story;

namespace GlimraTile.Piloting;

/// <summary>
/// The first lesson is the only one that takes input. A pupil who taps and drags at random still comes to its end, with
/// the stage as it was.
/// </summary>
public sealed class FirstLessonSurvivesMischief : Journey
{
    private const int Pupils = 12;
    /// <summary>
    /// Makes a lesson that never ends fail instead of looping forever.
    /// </summary>
    private const int MostGestures = 3000;

    private static readonly Target[] Buttons =
        [StageDriver.LiftButton, StageDriver.PushButton, StageDriver.UndoButton, StageDriver.RedoButton, StageDriver.MenuButton];

    public override void Run(Pilot pilot)
    {
        StageEntry test = Course.All[0].Test!;
        pilot.StartIn<TalkStage>(() => PreparedSaves.PlaySlot());
        for (int seed = 0; seed < Pupils; seed++)
        {
            // Each pupil has a seed of its own, named in the failure message, so its gestures can
            // be repeated.
            var random = new Random(seed);
            var stage = StageDriver.Jump(pilot, () => StageDriver.Select(test));
            for (int gestures = 0; pilot.UntilLessonPauses(stage); gestures++)
            {
                pilot.Expect($"pupil {seed} to finish the lesson", gestures < MostGestures);
                Fidget(pilot, stage, random);
            }

            stage.Solve(test.Load());
            stage.UntilLeft();
        }
    }

    private static void Fidget(Pilot pilot, StageDriver stage, Random random)
    {
        // The bound is raised by one as Next excludes it: Near(2) lies 0, 1 or 2 steps away.
        Target Near(int farthest) => stage.Beside(random.Next(StageGrid.DirectionCount), random.Next(farthest + 1));
        Target[] shown = [.. Buttons.Where(button => button.Locate() != null)];
        // A talk that waits for a tap gets one at once. Otherwise one of three gestures is drawn,
        // and a 0 with no button on the screen falls through to the tap near the player.
        switch (CharaTalk.IsWaitingForTap ? -1 : random.Next(3))
        {
            case -1: pilot.Tap(Target.Middle); break;
            case 0 when shown.Length > 0: pilot.Tap(shown[random.Next(shown.Length)]); break;
            case 1: pilot.Drag(Near(1), Near(2)); break;
            default: pilot.Tap(Near(2)); break;
        }
    }
}
