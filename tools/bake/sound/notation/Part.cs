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

    /// <summary>Holds a key that the next chord keeps instead of striking it again, and lets each note sound until the next.</summary>
    public bool Legato { get; set; }

    /// <summary>Takes voices from the chords: a pad or a comping figure, whose level should not sag at a change of chord.</summary>
    public bool VoicesChords { get; set; }

    /// <summary>A stage piece's melody, and the line that answers it.</summary>
    public bool IsTune => Name == "tune";

    public bool IsCounter => Name == "counter";

    public List<Note> Notes { get; } = [];
}
