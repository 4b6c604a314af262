namespace GlimraTile.Bake.Sound;

/// <summary>One player of a piece: the instrument, its place in the mix and what it plays.</summary>
public sealed class Part(string name, Patch patch, SourceLine line)
{
    public string Name { get; } = name;

    public Patch Patch { get; } = patch;

    public SourceLine Line { get; } = line;

    /// <summary>Counted from 1.</summary>
    public int Layer { get; set; } = 1;

    /// <summary>Loudness in dB against the other parts, whatever the patch's own.</summary>
    public double Level { get; set; }

    /// <summary>From -1 (left) to 1 (right).</summary>
    public double Pan { get; set; }

    /// <summary>How much is sent to the reverb.</summary>
    public double Room { get; set; } = 0.22;

    /// <summary>The lowest key of the notes that the part takes from the chords.</summary>
    public int Floor { get; set; } = 55;

    public List<Note> Notes { get; } = [];
}
