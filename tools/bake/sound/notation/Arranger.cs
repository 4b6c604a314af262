namespace GlimraTile.Bake.Sound;

/// <summary>Turns the written strokes of one part into notes, taking from the chords what they leave open.</summary>
internal sealed class Arranger
{
    private readonly Part part_;
    private readonly List<ChordSpan> chords_;
    private readonly List<int[]> voicings_ = [];

    public Arranger(Part part, List<ChordSpan> chords)
    {
        part_ = part;
        chords_ = chords;
        foreach (var span in chords)
        {
            voicings_.Add(span.Chord.Voice(part.Floor, voicings_.LastOrDefault()));
        }
    }

    public IEnumerable<Note> Notes(Stroke stroke) => stroke.Symbol.Split('+').SelectMany(symbol =>
        (symbol == "x" ? part_.Patch.DrumKey : Pitch.Parse(symbol)) is int key
            ? [new Note(key, stroke.Start, stroke.Length, stroke.Force)]
            : FromChords(stroke, symbol));

    /// <summary>A stroke that is held over a change of chord is struck again in the new one.</summary>
    private List<Note> FromChords(Stroke stroke, string symbol)
    {
        var notes = new List<Note>();
        string degree = symbol.TrimEnd('\'');
        int lift = (symbol.Length - degree.Length) * Pitch.Octave;
        foreach (var (index, span) in chords_.Index())
        {
            double start = Math.Max(span.Start, stroke.Start);
            double length = Math.Min(span.End, stroke.End) - start;
            if (length > 0.01)
            {
                notes.AddRange(Keys(degree, index).Select(key => new Note(key + lift, start, length, stroke.Force)));
            }
        }

        return notes.Count > 0 ? notes : throw stroke.Line.Fault($"\"{symbol}\" is neither a note nor a tone of a chord");
    }

    private int[] Keys(string degree, int index)
    {
        var chord = chords_[index].Chord;
        int bass = Pitch.AtOrAbove(part_.Floor, chord.Bass);
        return degree switch
        {
            "*" => voicings_[index],
            "1" or "2" or "3" or "4" => [voicings_[index][degree[0] - '1']],
            "R" => [bass],
            "T" => [Pitch.AtOrAbove(bass, chord.Third)],
            "F" => [Pitch.AtOrAbove(bass, chord.Fifth)],
            "O" => [bass + Pitch.Octave],
            "N" => [StepTowardsNext(bass, index)],
            _ => [],
        };
    }

    /// <summary>The neighbour in the scale of the next bass note, on the side from which the line comes.</summary>
    private int StepTowardsNext(int bass, int index)
    {
        int next = Pitch.AtOrAbove(part_.Floor, chords_[(index + 1) % chords_.Count].Chord.Bass);
        int side = bass > next ? 1 : -1;
        return Pitch.InSharedScale(next + side) ? next + side : next + 2 * side;
    }
}
