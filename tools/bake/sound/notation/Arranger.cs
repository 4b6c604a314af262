namespace GlimraTile.Bake.Sound;

/// <summary>Turns the written strokes of one part into notes, taking from the chords what they leave open.</summary>
internal sealed class Arranger
{
    private readonly Part part_;
    private readonly List<ChordSpan> chords_;
    private readonly List<int[]> voicings_ = [];

    /// <summary>The tonic of the major scale in which the chords lie, which a step towards the next bass note keeps to.</summary>
    private readonly int scale_;

    public Arranger(Part part, List<ChordSpan> chords)
    {
        part_ = part;
        chords_ = chords;
        scale_ = Pitch.SharedScaleOf(chords.SelectMany(span => span.Chord.Tones.Select(tone => span.Chord.Root + tone).Append(span.Chord.Bass))) ?? 0;
        foreach (var span in chords)
        {
            voicings_.Add(span.Chord.Voice(part.Floor, voicings_.LastOrDefault()));
        }
    }

    private const double Rounding = 1e-6;

    /// <summary>Whether a symbol takes voices of the chord, as a pad or a comping figure does.</summary>
    public static bool IsChordVoice(string symbol) =>
        symbol.Split('+').Any(voice => voice.TrimEnd('\'') is "*" or "1" or "2" or "3" or "4");

    /// <summary>
    /// Joins each note to the next of the same key that starts as it ends, so that only the voices that move are struck.
    /// In a loop of so many beats, the last note also takes over the first when they are of one key: it rings on across
    /// the seam, into the tail that comes round to the start.
    /// </summary>
    public static List<Note> Tie(IEnumerable<Note> notes, int? loopBeats)
    {
        var tied = new List<Note>();
        foreach (var note in notes.OrderBy(note => note.Start))
        {
            int before = tied.FindLastIndex(held => held.Key == note.Key && Math.Abs(held.Start + held.Length - note.Start) < Rounding);
            if (before < 0)
            {
                tied.Add(note);
            }
            else
            {
                tied[before] = tied[before] with { Length = tied[before].Length + note.Length };
            }
        }

        if (loopBeats is int beats)
        {
            foreach (var last in tied.Where(note => Math.Abs(note.Start + note.Length - beats) < Rounding).ToList())
            {
                int first = tied.FindIndex(note => note.Key == last.Key && note.Start < Rounding && note != last);
                if (first >= 0)
                {
                    tied[tied.IndexOf(last)] = last with { Length = last.Length + tied[first].Length };
                    tied.RemoveAt(first);
                }
            }
        }

        return tied;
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
        return Pitch.InMajorScale(scale_, next + side) ? next + side : next + 2 * side;
    }
}
