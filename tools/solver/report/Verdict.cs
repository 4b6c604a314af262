using GlimraTile.Bake;

namespace GlimraTile.Solver;

/// <summary>One stage's row of the report.</summary>
/// <param name="RuledOut">No solution has this many steps or fewer.</param>
public sealed record Verdict(StageEntry Entry, StageSource Stage, int RuledOut, IReadOnlyList<string> Faults)
{
    public const string Heading = "stage           floor  blocks  par  none up to  proven";

    public bool Proven => RuledOut == Stage.Par - 1;

    public static Verdict Of(StageEntry entry, int budget)
    {
        var stage = entry.Load();
        var faults = StageRules.FaultsOf(entry, stage).ToList();
        var search = new StageSearch(stage, budget);
        var shorter = search.Shortest(stage.Par - 1);
        var verdict = new Verdict(entry, stage, shorter.RuledOut, faults);
        if (shorter.Solution != null)
            faults.Add($"the search finds a solution of {shorter.Solution.Count} steps");
        if (!entry.IsMission)
            return verdict;

        var brief = CourseBrief.Of(entry.Course!);
        if (brief.Proven && !verdict.Proven)
            faults.Add("par must be proven on this course");
        if (brief.Ideas.Where(search.Needs).Take(brief.IdeasNeeded).Count() < brief.IdeasNeeded)
            faults.Add($"it must need {brief.IdeasNeeded} of: {string.Join(", ", brief.Ideas)}");
        return verdict;
    }

    public override string ToString() =>
        $"{Entry.Name,-13} {$"{Stage.Width} x {Stage.Depth}",7} {Stage.MovableCount,7} {Stage.Par,4} {RuledOut,11}  "
        + (Proven ? "yes" : "no")
        + string.Concat(Faults.Select(fault => $"\n    FAULT: {fault}"));
}
