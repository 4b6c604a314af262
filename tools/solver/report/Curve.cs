using GlimraTile.Bake;

namespace GlimraTile.Solver;

/// <summary>
/// The faults of courses as a whole: sizes that shrink within a course or fail to ease at the next planet, and late
/// courses in which light pushes too seldom. A size that is only a lower bound is held against nothing that it may exceed.
/// </summary>
public static class Curve
{
    private static readonly string[] PlanetOrder = ["mossa", "sirocco", "tidewell", "rime", "cinder", "ratchet", "aureole", "umbra"];

    public static IEnumerable<string> FaultsOf(IReadOnlyList<Verdict> verdicts)
    {
        var missions = verdicts.Where(verdict => verdict.Entry.IsMission).GroupBy(verdict => verdict.Entry.Course!.Name)
            .ToDictionary(course => course.Key, course => course.OrderBy(verdict => verdict.Entry.Mission).ToList());
        foreach (var (course, list) in missions)
        {
            foreach (var (before, after) in list.Zip(list.Skip(1)))
            {
                if (SurelySmaller(after, before))
                    yield return $"{after.Entry.Name} is smaller than {before.Entry.Name}: {Size(after)} positions after {Size(before)}";
            }
        }

        foreach (var (earlier, later) in PlanetOrder.Zip(PlanetOrder.Skip(1)))
        {
            if (missions.TryGetValue(earlier, out var last) && missions.TryGetValue(later, out var first)
                && last[^1].Entry.Mission == Course.MissionCount - 1 && first[0].Entry.Mission == 0
                && !SurelySmaller(first[0], last[^1]) && last[^1].SizeKnown && last[^1].Size <= first[0].Size)
            {
                yield return $"{first[0].Entry.Name} does not ease after {last[^1].Entry.Name}: {Size(first[0])} positions after {Size(last[^1])}";
            }
        }

        foreach (string course in Verdict.LateCourses)
        {
            if (!missions.TryGetValue(course, out var list) || list.Count < Course.MissionCount)
                continue;

            int pushing = list.Count(verdict => verdict.LightPushes > 0);
            if (pushing * 3 < list.Count)
                yield return $"light pushes in {pushing} of {course}'s {list.Count} missions, fewer than a third";
        }
    }

    public static string Size(Verdict verdict) => (verdict.SizeKnown ? "" : ">") + verdict.Size;

    private static bool SurelySmaller(Verdict a, Verdict b) => a.SizeKnown && a.Size < b.Size;
}
