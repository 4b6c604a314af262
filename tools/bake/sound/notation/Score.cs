namespace GlimraTile.Bake.Sound;

/// <summary>A piece of music or an effect, ready to be played. A beat is an eighth note, as it is in the game.</summary>
public sealed class Score(SourceLine line)
{
    /// <summary>The loudness in dB to which music is brought, unless a score says otherwise.</summary>
    public const double MusicLoudness = -23;

    /// <summary>The ways in which the game plays an effect.</summary>
    public const string Full = "full", Soft = "soft";

    public SourceLine Line { get; } = line;

    public string Path { get; } = line.Word(0);

    public int BeatsPerMinute { get; set; } = 240;

    /// <summary>Null in free time, where a line is as long as it is written. A section may change it.</summary>
    public int? BeatsPerBar { get; set; }

    /// <summary>The beat on which each bar starts, which a change of metre leaves unevenly spaced.</summary>
    public List<int> BarStarts { get; } = [];

    /// <summary>By what share of a beat every second beat is late.</summary>
    public double Swing { get; set; }

    /// <summary>The length in seconds of a sound that plays once; null for a loop.</summary>
    public double? Seconds { get; set; }

    public double Loudness { get; set; } = MusicLoudness;

    /// <summary>The seconds in which the reverb dies away; null for the usual room.</summary>
    public double? Hall { get; set; }

    /// <summary>The layers that are stored in one channel, to save space.</summary>
    public int[] MonoLayers { get; set; } = [];

    public int Beats { get; set; }

    /// <summary>Every way in which the game plays an effect: <c>full</c> at the effect volume, <c>soft</c> at it twice over.</summary>
    public string[] PlayedAs { get; set; } = [];

    public List<Part> Parts { get; } = [];

    public bool IsEffect => Path.StartsWith("Se/", StringComparison.Ordinal);

    public bool Loops => Seconds is null;

    public int Layers => Parts.Max(part => part.Layer);

    /// <summary>The mixer's, so that nothing is resampled; a loop must then come to a whole number of samples.</summary>
    public int Rate => GlimraTile.Engine.Mixer.SampleRate;

    public double SamplesPerBeat => Rate * 60.0 / BeatsPerMinute;

    public int Samples => (int)Math.Round(Seconds * Rate ?? Beats * SamplesPerBeat);

    public string LayerPath(int layer) => Layers == 1 ? Path : $"{Path}_{layer:00}";
}
