/*
 * Clears each licence test twice within one session: once through its lesson, and once after a
 * retry from the menu. Each pass has to end in the result scene, from which the next jump starts.
 */
using GlimraTile.Bake;
using GlimraTile.Framework;
using GlimraTile.Puzzle;

namespace GlimraTile.Piloting;

/// <summary>Each licence test is cleared after its lesson, and again when a retry has skipped the lesson.</summary>
public sealed class TestsArePassed : Journey
{
    public override void Run(Pilot pilot)
    {
        pilot.StartIn<TalkStage>(() => PreparedSaves.PlaySlot());
        foreach (Course course in Course.All.Where(course => course.HasTest))
        {
            var stage = StageDriver.Jump(pilot, () => StageDriver.Select(course.Test!));
            pilot.PassTest(stage, course);
            pilot.ExpectEqual(SceneNames.Result, stage.UntilLeft());

            stage = StageDriver.Jump(pilot, () => StageDriver.Select(course.Test!));
            pilot.FollowLesson(stage);
            stage.Settle().ChooseAndAnswer(Menu.SelectType.RETRY_STAGE);
            stage.UntilLeft();
            // The retry has left the old stage, so a new driver is needed. It solves at once,
            // without following a lesson.
            stage = new StageDriver(pilot);
            stage.Solve(course.Test!.Load());
            pilot.ExpectEqual(SceneNames.Result, stage.UntilLeft());
        }
    }
}
