using GlimraTile.Bake;
using GlimraTile.Puzzle;

namespace GlimraTile.Solver;

/// <summary>One stage's row of the report.</summary>
/// <param name="RuledOut">No solution has this many steps or fewer.</param>
/// <param name="Size">The positions fewer than par steps from the start; a lower bound unless <paramref name="SizeKnown"/>.</param>
/// <param name="Layouts">The layouts that clear at par, when the census saw them all.</param>
/// <param name="Without">What the course's ideas come to when the search does without them.</param>
/// <param name="Travel">Cells that the stored solution moves blocks by, carried or pushed by Wick.</param>
/// <param name="LightPushes">Cells that light pushes blocks by in the stored solution.</param>
public sealed record Verdict(
    StageEntry Entry, StageSource Stage, int RuledOut, IReadOnlyList<string> Faults, long Size = 0, bool SizeKnown = false,
    int? Layouts = null, string Without = "", int Travel = 0, int LightPushes = 0)
{
    public const string Heading =
        "stage           floor  blocks  par  none up to  proven       size  layouts  travel  by light  without";

    /// <summary>Courses whose blocks may travel only so far in all, and where light must push in a third of the missions.</summary>
    public static readonly string[] LateCourses = ["aureole", "umbra", "grand"];

    public const int MaxTravel = 30;

    public bool Proven => RuledOut == Stage.Par - 1;

    public static Verdict Of(StageEntry entry, int budget) => Of(entry, entry.Load(), budget);

    public static Verdict Of(StageEntry entry, StageSource stage, int budget, StageClock? clock = null)
    {
        clock ??= new StageClock();
        var faults = StageRules.FaultsOf(entry, stage).ToList();
        var search = new StageSearch(stage, budget);
        var census = clock.Time("census", () => search.Census(stage.Par));
        bool counted = census.Layouts != null && census.Solution!.Count == stage.Par;
        if (census.Solution is { } found && found.Count < stage.Par)
            faults.Add($"the search finds a solution of {found.Count} steps");

        if (counted)
        {
            faults.AddRange(
                from each in Decoration.Of(stage, census.Layouts!, budget, clock)
                where each.Finding == Decoration.Finding.Decorative
                select $"{Decoration.Describe(each.X, each.Z, each.Kind)} is decoration: without it par and the layouts stay");
            if (stage.Achievements.Any(each => each.Kind == Id.ACHIEVEMENT_TEXT.NO_KICK) && !census.SomeSolutionPushes)
                faults.Add("\"no push\" is free: no solution at par pushes");
        }

        var replay = Replay.Of(stage);
        var verdict = new Verdict(
            entry, stage, Math.Min(census.RuledOut, stage.Par - 1), faults, census.Explored, counted && !census.Overflowed,
            counted ? census.Layouts!.Count : null, Travel: TravelOf(stage), LightPushes: replay.PushesByLight.Sum());
        if (!entry.IsMission)
            return verdict;

        var brief = CourseBrief.Of(entry.Course!);
        if (brief.Proven && !verdict.Proven)
            faults.Add("par must be proven on this course");
        if (LateCourses.Contains(entry.Course!.Name) && verdict.Travel > MaxTravel)
            faults.Add($"blocks travel {verdict.Travel} cells, more than {MaxTravel}");

        var needed = brief.Ideas.Where(idea => clock.Time($"{idea}", () => search.Needs(idea))).Take(brief.IdeasNeeded).ToList();
        if (needed.Count < brief.IdeasNeeded)
            faults.Add($"it must need {brief.IdeasNeeded} of: {string.Join(", ", brief.Ideas)}");
        return verdict with { Without = string.Join(", ", needed.Select(idea => $"needs {idea}")) };
    }

    /// <summary>A push moves a block one cell; a carry as far as its two cells are apart.</summary>
    public static int TravelOf(StageSource stage)
    {
        int travel = 0, liftedX = 0, liftedZ = 0;
        foreach (var move in stage.Solution)
        {
            int x = move.X + StageGrid.StepX(move.Direction), z = move.Z + StageGrid.StepZ(move.Direction);
            if (move.Verb == MoveVerb.Push)
                travel++;
            else if (move.Verb == MoveVerb.Lift)
                (liftedX, liftedZ) = (x, z);
            else
                travel += Math.Abs(x - liftedX) + Math.Abs(z - liftedZ);
        }

        return travel;
    }

    public override string ToString() =>
        $"{Entry.Name,-13} {$"{Stage.Width} x {Stage.Depth}",7} {Stage.MovableCount,7} {Stage.Par,4} {RuledOut,11}  "
        + $"{(Proven ? "yes" : "no"),-6} {(SizeKnown ? "" : ">") + Size,10} {Layouts?.ToString() ?? "?",8} {Travel,7} {LightPushes,9}  "
        + Without
        + string.Concat(Faults.Select(fault => $"\n    FAULT: {fault}"));
}
