using GlimraTile.Bake;
using GlimraTile.Framework;
using GlimraTile.Resources;

namespace GlimraTile.Piloting;

/// <summary>
/// Every mission's stored solution, played by touch: it clears the stage and earns all three achievements, with half
/// of any time limit to spare. The missions are shared out among a few journeys, which run side by side.
/// </summary>
public abstract class StoredSolutions(Range courses) : Journey
{
    private const int HundredthsPerMinute = 6000;

    public override void Run(Pilot pilot)
    {
        foreach (var (index, entry) in Course.All.Take(courses).SelectMany(course => course.Missions).Index())
        {
            void Select() => StageDriver.Select(entry);
            try
            {
                Replay(pilot, index == 0 ? StageDriver.Start(pilot, Select) : StageDriver.Jump(pilot, Select), entry.Load());
            }
            catch (JourneyException failure)
            {
                throw new JourneyException($"{entry.Name}: {failure.Message}");
            }
        }
    }

    private static void Replay(Pilot pilot, StageDriver stage, StageSource source)
    {
        stage.Solve(source);
        pilot.ExpectEqual(SceneNames.Result, stage.UntilLeft());
        pilot.ExpectEqual(source.Par, Work.Gamebuf.BestStep);
        if (source.Achievements.Count > 0)
        {
            pilot.Until("all three achievements", () => Work.Gamebuf is { Achievement0: true, Achievement1: true, Achievement2: true });
        }

        foreach (var limit in source.Achievements.Where(each => each.Kind is Id.ACHIEVEMENT_TEXT.TIME or Id.ACHIEVEMENT_TEXT.LIMIT))
        {
            int time = Work.Gamebuf.TimeCount;
            pilot.Expect($"{time / 100} s to be within half of {limit.Count} min", 2 * time <= limit.Count * HundredthsPerMinute);
        }
    }

    public sealed class NearPlanetsAreSolved() : StoredSolutions(..5);

    public sealed class FarPlanetsAreSolved() : StoredSolutions(5..8);

    public sealed class ExtraCoursesAreSolved() : StoredSolutions(8..);
}
