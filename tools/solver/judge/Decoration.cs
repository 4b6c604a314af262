using GlimraTile.Bake;
using GlimraTile.Puzzle;
using static GlimraTile.Puzzle.Laser.Block;

namespace GlimraTile.Solver;

/// <summary>
/// Finds the walls and half blocks that are there for show: taken away, or made plain floor, they leave par and every
/// layout that clears at par as they were.
/// </summary>
public static class Decoration
{
    /// <summary>What a fixture is found to be. Unknown when a search without it ran out of budget.</summary>
    public enum Finding
    {
        Needed,
        Decorative,
        Unknown,
    }

    /// <summary>Each wall and half block of a stage with what it is found to be, given the census at par.</summary>
    public static IEnumerable<(int X, int Z, Laser.Block Kind, Finding Finding)> Of(
        StageSource stage, IReadOnlySet<Position> layouts, int budget, StageClock? clock = null)
    {
        for (int z = 0; z < stage.Depth; z++)
        {
            for (int x = 0; x < stage.Width; x++)
            {
                var kind = MapData.KindOf(stage[x, z]);
                if (kind is B_WALL or B_HALF)
                    yield return (x, z, kind, Judge(stage, x + z * stage.Width, layouts, budget, clock ?? new StageClock()));
            }
        }
    }

    public static string Describe(int x, int z, Laser.Block kind) =>
        $"{(kind == B_WALL ? "the wall" : "the half block")} on {StageNotation.ColumnName(x)}{z + 1}";

    private static Finding Judge(StageSource stage, int cell, IReadOnlySet<Position> layouts, int budget, StageClock clock)
    {
        var finding = Finding.Needed;
        foreach (byte instead in (byte[])[MapData.NONE, MapData.YUKA])
        {
            byte[] codes = [.. stage.Codes];
            codes[cell] = instead;
            var without = stage with { Codes = codes };

            // Most needed fixtures show it at once: the stored solution no longer clears without them. Many others
            // open a shortcut or another layout that a guided search soon finds.
            if (Replay.Of(without).Fault != null
                || clock.Time("shortcut", () => new StageSearch(without, budget).HasSolutionBeyond(stage.Par, layouts)))
            {
                continue;
            }

            var census = clock.Time("decoration", () => ExhaustiveSearch.Run(new Board(without), stage.Par, budget, census: true, expected: layouts));
            if (census.Layouts == null)
            {
                if (census.Solution == null)
                    finding = Finding.Unknown;
            }
            else if (census.Solution!.Count == stage.Par && census.Layouts.SetEquals(layouts))
            {
                return Finding.Decorative;
            }
        }

        return finding;
    }
}
