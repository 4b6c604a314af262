namespace GlimraTile.Bake.Sound;

/// <summary>The lines of one section of a score, by part name, with those that it inherits.</summary>
internal sealed class Section(SourceLine heading, Section? model)
{
    private readonly Dictionary<string, List<SourceLine>> lines_ = [];
    private int? beatsPerBar_;

    public SourceLine Heading { get; } = heading;

    /// <summary>The section's own metre, or that of the section that it is like; null keeps the piece's.</summary>
    public int? BeatsPerBar
    {
        get => beatsPerBar_ ?? model?.BeatsPerBar;
        set => beatsPerBar_ = value;
    }

    public void Add(SourceLine line)
    {
        lines_.TryAdd(line.Keyword, []);
        lines_[line.Keyword].Add(line);
    }

    public List<(SourceLine Line, string Text)> BarsOf(string name) =>
        lines_.TryGetValue(name, out var lines)
            ? [.. lines.SelectMany(line => line.Text.Split('|', StringSplitOptions.TrimEntries).Select(bar => (line, bar)))]
            : model?.BarsOf(name) ?? [];
}
