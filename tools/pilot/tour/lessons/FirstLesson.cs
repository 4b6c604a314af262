/*
 * Plays the first course's test and lets FollowLesson call back at each pause, where a numbered
 * picture is taken.
 */
using GlimraTile.Bake;

namespace GlimraTile.Piloting;

/// <summary>Every pause of the first licence test.</summary>
public sealed class FirstLesson : TourChapter
{
    public override void Run(Pilot pilot)
    {
        int pause = 0;
        var stage = StageDriver.Start(pilot, () => StageDriver.Select(Course.All[0].Test!));
        pilot.FollowLesson(stage, () =>
        {
            // The count rises before it is used, so the names begin with lesson-01.
            pilot.Wait(0.3f);
            pilot.Picture($"lesson-{++pause:00}");
        });
    }
}
