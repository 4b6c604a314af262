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
/// <param name="IdeaChecked">The idea line's words that name what a solution does, each as it was found.</param>
/// <param name="Traced">The solutions at par whose footprints were gathered: one a layout, and the stored one.</param>
/// <param name="Untraced">
/// Solutions at par of the solver's model that do not clear on the game's light, and why the first fails; empty when
/// there are none. They are left out of the footprint.
/// </param>
public sealed record Verdict(
    StageEntry Entry, StageSource Stage, int RuledOut, IReadOnlyList<string> Faults, long Size = 0, bool SizeKnown = false,
    int? Layouts = null, string Without = "", int Travel = 0, int LightPushes = 0, string IdeaChecked = "", int Traced = 0,
    string Untraced = "")
{
    public const string Heading =
        "stage           floor  blocks  par  none up to  proven       size  layouts  travel  by light  without";

    /// <summary>Courses whose blocks may travel only so far in all, and where light must push in a third of the missions.</summary>
    public static readonly string[] LateCourses = ["aureole", "umbra", "grand"];

    public const int MaxTravel = 30;

    /// <summary>Courses of the late game, where more than so many layouts at par is a loose stage.</summary>
    public static readonly string[] TightCourses = ["aureole", "umbra", "grand", "pocket", "chain"];

    public const int MaxTightLayouts = 3;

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

        // Without a census only the stored solution speaks for the stage, which shows no idle floor or block.
        var footprint = clock.Time("footprint", () =>
        {
            var gathered = new Footprint(stage);
            foreach (var solution in counted ? census.Solutions!.Prepend(stage.Solution) : [stage.Solution])
                gathered.Add(solution);
            return gathered;
        });
        if (counted)
            faults.AddRange(IdleFaults(footprint, census.Layouts!.Count));
        var (ideaChecked, ideaFaults) = IdeaFaults(stage.Idea, footprint);
        faults.AddRange(ideaFaults);

        var replay = Replay.Of(stage);
        var verdict = new Verdict(
            entry, stage, Math.Min(census.RuledOut, stage.Par - 1), faults, census.Explored, counted && !census.Overflowed,
            counted ? census.Layouts!.Count : null, Travel: TravelOf(stage), LightPushes: replay.PushesByLight.Sum(),
            IdeaChecked: ideaChecked, Traced: footprint.Solutions,
            Untraced: footprint.Failures.Count == 0 ? "" : $"{footprint.Failures.Count}, the first {footprint.Failures[0]}");
        if (entry.Course != null && TightCourses.Contains(entry.Course.Name) && verdict.Layouts > MaxTightLayouts)
            faults.Add($"{verdict.Layouts} layouts clear at par, more than {MaxTightLayouts}");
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

    /// <summary>Blocks that no traced solution moves, and plain floor that none touches.</summary>
    public static IEnumerable<string> IdleFaults(Footprint footprint, int layouts)
    {
        string seen = layouts > ExhaustiveSearch.MaxTraced ? $"the {footprint.Solutions} solutions at par traced" : "any solution at par";
        var blocks = footprint.UnmovedBlocks.Select(cell => StageNotation.CellName(cell.X, cell.Z)).ToList();
        if (blocks.Count > 0)
            yield return $"{Cells(blocks, "block")} on {string.Join(", ", blocks)} never moved by {seen}";
        var floor = footprint.UnusedFloor.Select(cell => StageNotation.CellName(cell.X, cell.Z)).ToList();
        if (floor.Count > 0)
            yield return $"{Cells(floor, "floor cell")} unused by {seen}: {string.Join(" ", floor)}";

        static string Cells(List<string> names, string what) => $"{names.Count} {what}{(names.Count == 1 ? "" : "s")}";
    }

    /// <summary>The idea words checked, each with a tick or a cross, and a fault for each that no solution bears out.</summary>
    public static (string Checked, List<string> Faults) IdeaFaults(string idea, Footprint footprint)
    {
        var words = IdeaWords.In(idea).ToList();
        string marks = string.Join(", ", words.Select(word => $"{word.Word} {((footprint.Uses & word.Use) != 0 ? "yes" : "NO")}"));
        List<string> faults = [.. from word in words
                                  where (footprint.Uses & word.Use) == 0
                                  select $"the idea line names {word.Word}, but no solution at par traced shows that {word.Claim}"];
        return (marks, faults);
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
        + (IdeaChecked.Length > 0 ? $"\n    idea words: {IdeaChecked} ({Traced} solutions at par traced)" : "")
        + (Untraced.Length > 0 ? $"\n    NOTE: solutions at par that fail on the game's light, left out: {Untraced}" : "")
        + string.Concat(Faults.Select(fault => $"\n    FAULT: {fault}"));
}
