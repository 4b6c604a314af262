/*
 * Judges a stage in two independent ways, neither of which keeps state between calls. FaultsOf
 * replays the stage's own solution and compares the outcome with its achievements and, for a
 * mission, with the brief of its course. Fingerprint builds the eight symmetric forms of a stage,
 * writes each as text and takes the ordinally smallest, so that two stages can be compared as
 * strings. Turned and Mirrored both rebuild the grid through Remap and then put the start cell
 * back.
 */
using GlimraTile.Bake;
using GlimraTile.Puzzle;

namespace GlimraTile.Solver;

/// <summary>The rules that can be checked without a search, and so in every test run.</summary>
public static class StageRules
{
    private const int FramesPerMinute = 3600;

    /// <summary>
    /// Runs lazily: the replay happens only on enumeration, and again on each new one. A fault does
    /// not end the checks, so one stage can yield several.
    /// </summary>
    public static IEnumerable<string> FaultsOf(StageEntry entry, StageSource stage)
    {
        // Idle blocks are reported only when the replay has no fault, and a single one is
        // tolerated.
        var replay = Replay.Of(stage);
        if (replay.Fault != null)
            yield return replay.Fault;
        else if (replay.IdleBlocks > 1)
            yield return $"{replay.IdleBlocks} blocks play no role";

        foreach (var (kind, count) in stage.Achievements)
        {
            // The count is in minutes: for 3, the limit is 10800 frames, so 5400 frames pass and
            // 5401 do not.
            if (kind == Id.ACHIEVEMENT_TEXT.TIME && replay.Frames * 2 > count * FramesPerMinute)
                yield return $"the solution takes more than half of {count} min";
            if (kind == Id.ACHIEVEMENT_TEXT.NO_KICK && stage.Solution.Any(move => move.Verb == MoveVerb.Push))
                yield return "the solution pushes, against an achievement";
        }

        // The brief is looked up by course, which only a mission is relied on to have.
        if (!entry.IsMission)
            yield break;

        var brief = CourseBrief.Of(entry.Course!);
        if (!CourseBrief.Within(brief.Par, stage.Par))
            yield return $"par {stage.Par} is outside {brief.Par}";
        if (!CourseBrief.Within(brief.Width, stage.Width))
            yield return $"the width of {stage.Width} is outside {brief.Width}";
    }

    /// <summary>Equal for stages that differ only by rotation, mirroring or the start cell.</summary>
    public static string Fingerprint(StageSource stage) =>
        Symmetries(stage)
            .Select(each => $"{each.Width} {string.Concat(each.Codes.Select(code => StageNotation.Sign(code)))}")
            .Min(StringComparer.Ordinal)!;

    /// <summary>The stage turned four ways, and those mirrored: the same puzzle, without its solution.</summary>
    public static IEnumerable<StageSource> Symmetries(StageSource stage) => Turns(stage).Concat(Turns(Mirrored(stage)));

    private static IEnumerable<StageSource> Turns(StageSource stage)
    {
        // The stage passed in comes out first, as it is; each later one is a quarter turn on from
        // the one before.
        for (int turn = 0; turn < StageGrid.DirectionCount; turn++, stage = Turned(stage))
            yield return stage;
    }

    /// <summary>
    /// Width and depth swap. In a stage 3 wide and 2 deep, a start at (2, 0) moves to (1, 2).
    /// </summary>
    private static StageSource Turned(StageSource stage) =>
        Remap(stage.Depth, stage.Width, (x, z) => stage[z, stage.Depth - 1 - x], (_, direction) => direction + 1)
            .StartingAt(stage.Depth - 1 - stage.StartZ, stage.StartX);

    /// <summary>Left for right. A corner's direction names a pair of sides, so it mirrors differently from an arrow.</summary>
    private static StageSource Mirrored(StageSource stage) => Remap(
        stage.Width, stage.Depth, (x, z) => stage[stage.Width - 1 - x, z],
        (kind, direction) => kind is Laser.Block.B_MIR or (>= Laser.Block.B_PRZR and <= Laser.Block.B_PRZB)
            ? StageGrid.Left - direction
            : StageGrid.DirectionCount - direction)
        .StartingAt(stage.Width - 1 - stage.StartX, stage.StartZ);

    private static StageSource StartingAt(this StageSource stage, int x, int z) => stage with { StartX = x, StartZ = z };

    /// <summary>
    /// Both functions work per cell: codeAt takes new coordinates and returns the old code, and
    /// redirect may return DirectionCount or more, since the remainder wraps it.
    /// </summary>
    private static StageSource Remap(int width, int depth, Func<int, int, byte> codeAt, Func<Laser.Block, int, int> redirect)
    {
        // Row by row, z outermost, to match the order in which the codes are stored.
        var codes =
            from z in Enumerable.Range(0, depth)
            from x in Enumerable.Range(0, width)
            let code = codeAt(x, z)
            let kind = MapData.KindOf(code)
            select MapData.Code(kind, redirect(kind, MapData.DirectionOf(code)) % StageGrid.DirectionCount);
        // The start is only a placeholder here, so callers must follow with StartingAt.
        return new StageSource(width, depth, [.. codes], 0, 0);
    }
}
