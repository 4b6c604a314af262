using GlimraTile.Bake;

namespace GlimraTile.Solver;

/// <summary>What a course's missions keep to: floor widths, par, the ideas that they turn on, and whether par is proven.</summary>
/// <param name="IdeasNeeded">How many of <paramref name="Ideas"/> each mission must be unsolvable without.</param>
public sealed record CourseBrief(Range Width, Range Par, Idea[] Ideas, int IdeasNeeded = 1, bool Proven = false)
{
    private static readonly Dictionary<string, CourseBrief> Briefs = new()
    {
        ["mossa"] = new(Width: 5..7, Par: 1..6, [Idea.Mirrors], Proven: true),
        ["sirocco"] = new(Width: 6..8, Par: 4..10, [Idea.Cubes], Proven: true),
        ["tidewell"] = new(Width: 7..9, Par: 6..12, [Idea.Splitters], Proven: true),
        ["rime"] = new(Width: 7..10, Par: 7..14, [Idea.Climbing]),
        ["cinder"] = new(Width: 8..11, Par: 8..16, [Idea.Prisms]),
        ["ratchet"] = new(Width: 8..12, Par: 6..16, [Idea.PushesByLight]),
        ["aureole"] = new(Width: 9..13, Par: 10..20, [Idea.WhiteLight]),
        ["umbra"] = new(Width: 10..16, Par: 14..28, [.. Enum.GetValues<Idea>().Except([Idea.Mirrors])], IdeasNeeded: 3),
        ["pocket"] = new(Width: 3..5, Par: 8..24, [], IdeasNeeded: 0, Proven: true),
        ["chain"] = new(Width: 8..16, Par: 2..14, [Idea.PushesByLight]),
        ["grand"] = new(Width: 14..20, Par: 14..30, [], IdeasNeeded: 0),
    };

    public static CourseBrief Of(Course course) => Briefs[course.Name];

    /// <summary>Both ends of a range count.</summary>
    public static bool Within(Range range, int value) => value >= range.Start.Value && value <= range.End.Value;
}
