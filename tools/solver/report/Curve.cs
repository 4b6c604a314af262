using GlimraTile.Bake;

namespace GlimraTile.Solver;

/// <summary>
/// The faults of courses as a whole: sizes that shrink within a course, fail to ease at the next planet or fall from one
/// planet's first mission or median to the next; a final course that is not the hardest; and late courses in which
/// light pushes too seldom. A size that is only a lower bound is held against nothing that it may exceed.
/// </summary>
public static class Curve
{
    /// <summary>The course that ends the game, which must be the hardest.</summary>
    public const string FinalCourse = "grand";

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

        foreach (var (earlier, later) in PlanetOrder.Zip(PlanetOrder.Skip(1)))
        {
            if (!missions.TryGetValue(earlier, out var before) || !missions.TryGetValue(later, out var after))
                continue;

            if (before[0].Entry.Mission == 0 && after[0].Entry.Mission == 0 && after[0].SizeKnown && after[0].Size <= before[0].Size)
                yield return $"{after[0].Entry.Name} is no larger than {before[0].Entry.Name}, the first mission before it: {Size(after[0])} positions after {Size(before[0])}";

            var (low, lowKnown) = Median(after);
            var (high, _) = Median(before);
            if (lowKnown && low < high)
                yield return $"{later}'s median size is smaller than {earlier}'s: {Format(low, lowKnown)} after {Format(high, known: true)}";
        }

        if (missions.TryGetValue(FinalCourse, out var final) && Median(final) is (var finalMedian, true))
        {
            foreach (string planet in PlanetOrder.Where(missions.ContainsKey))
            {
                if (Median(missions[planet]).Value >= finalMedian)
                    yield return $"{FinalCourse}'s median size is not above {planet}'s: {Format(finalMedian, known: true)} against {Format(Median(missions[planet]).Value, Median(missions[planet]).Known)}";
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

    /// <summary>Each course's first mission and median size, in the order of play.</summary>
    public static IEnumerable<string> Summary(IReadOnlyList<Verdict> verdicts) =>
        from course in verdicts.Where(verdict => verdict.Entry.IsMission).GroupBy(verdict => verdict.Entry.Course!.Name)
        let list = course.OrderBy(verdict => verdict.Entry.Mission).ToList()
        let median = Median(list)
        select $"{course.Key,-10} first {list[0].Entry.Name,-10} {Size(list[0]),10}   median {Format(median.Value, median.Known),12}   "
            + string.Join(" ", list.Select(Size));

    /// <summary>
    /// The middle size, or the mean of the two middle ones. A median is monotone in every size, so it is only a lower
    /// bound when a size that is a bound lies at or below the middle.
    /// </summary>
    public static (double Value, bool Known) Median(IReadOnlyList<Verdict> list)
    {
        var sorted = list.OrderBy(verdict => verdict.Size).ToList();
        int upper = sorted.Count / 2, lower = (sorted.Count - 1) / 2;
        double value = (sorted[lower].Size + sorted[upper].Size) / 2.0;
        return (value, sorted.Take(upper + 1).All(verdict => verdict.SizeKnown));
    }

    private static string Format(double size, bool known) => (known ? "" : ">") + Math.Round(size).ToString("0");

    private static bool SurelySmaller(Verdict a, Verdict b) => a.SizeKnown && a.Size < b.Size;
}
