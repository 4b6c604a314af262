using GlimraTile.Bake;
using GlimraTile.Puzzle;
using static GlimraTile.Puzzle.Laser.Block;

namespace GlimraTile.Solver;

/// <summary>
/// The set's ideas, one line a stage of a course, and the pairs of stages that look like one idea twice: two that are
/// built on one map, with nearly every cell of floor, wall, half block, emitter and receiver where the other has it
/// (turned or mirrored), whatever the blocks and colours. The words of idea lines differ too freely to compare.
/// </summary>
public static class IdeaList
{
    /// <summary>The share of the cells that either map uses which must be alike in both for one map.</summary>
    public const double SameMap = 0.85;

    private enum Ground
    {
        None,
        Floor,
        Wall,
        Half,
        Emitter,
        Receiver,
    }

    public static void Write(IReadOnlyList<Verdict> verdicts, TextWriter output)
    {
        output.WriteLine("The ideas:");
        foreach (var verdict in verdicts.Where(verdict => verdict.Entry.Course != null))
            output.WriteLine($"  {verdict.Entry.Name,-13} {verdict.Stage.Idea}");

        // Each verdict keeps its words as "word yes" or "word NO", joined by commas.
        var marks = verdicts.SelectMany(verdict => verdict.IdeaChecked.Split(", ", StringSplitOptions.RemoveEmptyEntries))
            .Select(mark => (Word: mark[..mark.LastIndexOf(' ')], Borne: mark.EndsWith(" yes", StringComparison.Ordinal))).ToList();
        var counts = IdeaWords.All.Select(each => (each.Word, Lines: marks.Count(mark => mark.Word == each.Word),
            Not: marks.Count(mark => mark.Word == each.Word && !mark.Borne)));
        output.WriteLine("Idea words checked (lines that name it, of them not borne out): "
            + string.Join(", ", counts.Select(count => $"{count.Word} {count.Lines}/{count.Not}")));
    }

    public static IEnumerable<string> Repeats(IReadOnlyList<Verdict> verdicts)
    {
        var stages = verdicts.Where(verdict => verdict.Entry.Course != null).ToList();
        foreach (var (index, first) in stages.Index())
        {
            foreach (var second in stages.Skip(index + 1))
            {
                double alike = Alike(first.Stage, second.Stage);
                if (alike >= SameMap)
                    yield return $"{first.Entry.Name} and {second.Entry.Name} are one map: {alike:P0} of their cells alike";
            }
        }
    }

    /// <summary>The best share of alike cells over the ways to turn and mirror the second stage onto the first.</summary>
    public static double Alike(StageSource first, StageSource second) =>
        StageRules.Symmetries(second).Where(each => each.Width == first.Width && each.Depth == first.Depth)
            .Select(each => Share(first, each)).DefaultIfEmpty(0).Max();

    private static double Share(StageSource first, StageSource second)
    {
        int used = 0, alike = 0;
        for (int cell = 0; cell < first.Codes.Length; cell++)
        {
            var (a, b) = (GroundOf(first.Codes[cell]), GroundOf(second.Codes[cell]));
            if (a == Ground.None && b == Ground.None)
                continue;
            used++;
            alike += a == b ? 1 : 0;
        }

        return used == 0 ? 0 : (double)alike / used;
    }

    private static Ground GroundOf(byte code) => MapData.KindOf(code) switch
    {
        B_WALL => Ground.Wall,
        B_HALF => Ground.Half,
        >= B_OUTR and <= B_OUTB => Ground.Emitter,
        >= B_INR and <= B_INW => Ground.Receiver,
        var kind when kind is B_YUKA || Laser.MAP_TBL[(int)kind].have != 0 => Ground.Floor,
        _ => Ground.None,
    };
}
