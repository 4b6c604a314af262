/*
 * Turns the text of a score file into Score objects, with a reader of its own for each block that
 * opens with "piece". A first pass over the lines stores settings, declares parts and files note
 * lines under the latest section, without placing anything in time. A second pass lays the
 * sections end to end and collects chord spans and strokes, counted in beats from the start of the
 * piece. Last, an Arranger makes the strokes of each part into notes; this waits until the chords
 * of the whole piece are known.
 */
namespace GlimraTile.Bake.Sound;

/// <summary>Reads the pieces of a score file. docs/sound.md describes the notation.</summary>
public sealed class ScoreReader
{
    private const string Chords = "chords";

    private readonly Score score_;
    private readonly IReadOnlyDictionary<string, Patch> patches_;
    /// <summary>
    /// In written order. The last one takes the note lines while the piece is read; those before it
    /// can serve as models for "like".
    /// </summary>
    private readonly List<Section> sections_ = [];
    private readonly List<ChordSpan> chords_ = [];
    /// <summary>
    /// Gathered by part across all sections, so that Tie sees a legato part as one run of notes,
    /// even over a section's edge.
    /// </summary>
    private readonly Dictionary<Part, List<Stroke>> strokes_ = [];

    private ScoreReader(SourceLine heading, IReadOnlyDictionary<string, Patch> patches)
    {
        score_ = new Score(heading);
        patches_ = patches;
    }

    public static List<Score> Read(string file, string text, IReadOnlyDictionary<string, Patch> patches) =>
        [.. SourceLine.Blocks(file, text, "piece").Select(lines => new ScoreReader(lines[0], patches).ReadPiece(lines[1..]))];

    private Score ReadPiece(List<SourceLine> lines)
    {
        lines.ForEach(ReadLine);
        if (sections_.Count == 0)
        {
            throw score_.Line.Fault("the piece has no notes");
        }

        foreach (var section in sections_)
        {
            // Beats grows only when a layout returns; until then it is the start of the section,
            // to which the bars add their offsets. A metre of the section, its own or inherited,
            // goes before the piece's.
            score_.Beats += score_.BeatsPerBar is int beats ? LayOutBars(section, section.BeatsPerBar ?? beats) : LayOutFreely(section);
        }

        foreach (var (part, strokes) in strokes_)
        {
            var notes = strokes.SelectMany(new Arranger(part, chords_).Notes);
            // A loop passes its length in beats; a sound that plays once passes null, as its end
            // does not lead back to its start.
            part.Notes.AddRange(part.Legato ? Arranger.Tie(notes, score_.Loops ? score_.Beats : null) : notes);
            part.VoicesChords = strokes.Exists(stroke => Arranger.IsChordVoice(stroke.Symbol));
        }

        return score_;
    }

    /// <summary>
    /// Setting names are matched before part names, so a part must not bear one: notes for a part
    /// called "hall" would be read as a setting.
    /// </summary>
    private void ReadLine(SourceLine line)
    {
        switch (line.Keyword)
        {
            case "tempo": score_.BeatsPerMinute = line.Count(0); break;
            case "bar": SetMetre(line); break;
            case "swing": score_.Swing = line.Number(0); break;
            case "length": score_.Seconds = line.Number(0); break;
            case "loudness": score_.Loudness = line.Number(0); break;
            case "hall": score_.Hall = line.Number(0); break;
            case "mono": score_.MonoLayers = [.. Enumerable.Range(0, line.Words.Length).Select(line.Count)]; break;
            case "played": score_.PlayedAs = ReadPlayed(line); break;
            case "part": ReadPart(line); break;
            case "section": sections_.Add(new Section(line, ModelOf(line))); break;
            default: ReadNotes(line); break;
        }
    }

    private static string[] ReadPlayed(SourceLine line) =>
        line.Words.Length > 0 && line.Words.All(way => way is Score.Full or Score.Soft)
            ? line.Words
            : throw line.Fault($"write \"played {Score.Soft}\", \"played {Score.Full}\" or both");

    /// <summary>Before the first section, the piece's metre; after it, that of the section from there on.</summary>
    private void SetMetre(SourceLine line)
    {
        if (sections_.Count == 0)
        {
            score_.BeatsPerBar = line.Count(0);
        }
        else if (score_.BeatsPerBar is null)
        {
            throw line.Fault("a piece in free time has no bars to change");
        }
        else
        {
            // Bars are laid out after all lines are read, so this holds for the whole section,
            // including bars written above it. A later "bar" in the same section replaces it, and
            // the next section returns to the piece's metre unless it is like this one.
            sections_[^1].BeatsPerBar = line.Count(0);
        }
    }

    private void ReadPart(SourceLine line)
    {
        var patch = patches_.GetValueOrDefault(line.Word(1)) ?? throw line.Fault($"there is no patch \"{line.Word(1)}\"");
        var part = new Part(line.Word(0), patch, line);
        for (int i = 2; i < line.Words.Length; i += 2)
        {
            if (line.Words[i] == "legato")
            {
                part.Legato = true;
                // The loop steps by two, over a name and its value, but "legato" has no value. In
                // "part lead flute legato pan 0.2" it is word 2; stepping back to 1 makes the next
                // round start at 3, on "pan".
                i--;
                continue;
            }

            switch (line.Words[i])
            {
                case "layer": part.Layer = line.Count(i + 1); break;
                case "level": part.Level = line.Number(i + 1); break;
                case "pan": part.Pan = line.Number(i + 1); break;
                case "room": part.Room = line.Number(i + 1); break;
                case "from": part.Floor = line.Key(i + 1); break;
                default: throw line.Fault($"a part has no setting \"{line.Words[i]}\"");
            }
        }

        score_.Parts.Add(part);
        strokes_[part] = [];
    }

    /// <summary>
    /// Runs before the new section joins the list, so a section cannot be its own model. If a name
    /// occurs twice, the first section of that name is taken.
    /// </summary>
    private Section? ModelOf(SourceLine heading) => heading.Words switch
    {
        [_] => null,
        [_, "like", var name] => sections_.Find(section => section.Heading.Word(0) == name)
            ?? throw heading.Fault($"no section \"{name}\" comes before this one"),
        _ => throw heading.Fault("write \"section NAME\" or \"section NAME like OTHER\""),
    };

    private void ReadNotes(SourceLine line)
    {
        // A part must be declared above its first notes, because only the parts read so far are
        // known here.
        if (line.Keyword != Chords && !score_.Parts.Exists(part => part.Name == line.Keyword))
        {
            throw line.Fault($"\"{line.Keyword}\" is neither a setting nor a part");
        }

        if (sections_.Count == 0)
        {
            // Notes without a heading open a section themselves. It borrows the piece's line as
            // its heading, so that a fault has a place to point to.
            sections_.Add(new Section(score_.Line, null));
        }

        sections_[^1].Add(line);
    }

    /// <summary>The chords set the section's length, and a part with fewer bars repeats them. Returns the beats.</summary>
    private int LayOutBars(Section section, int beatsPerBar)
    {
        var chordBars = section.BarsOf(Chords);
        // Needed even if no part voices chords, since the number of chord bars is the section's
        // length.
        if (chordBars.Count == 0)
        {
            throw section.Heading.Fault("the section has no chords");
        }

        foreach (var (bar, (line, text)) in chordBars.Index())
        {
            score_.BarStarts.Add(score_.Beats + bar * beatsPerBar);
            AddChords(line, text.Split(' '), score_.Beats + bar * beatsPerBar, beatsPerBar);
        }

        foreach (var part in score_.Parts)
        {
            RepeatBars(section.BarsOf(part.Name), chordBars.Count, beatsPerBar, strokes_[part]);
        }

        return chordBars.Count * beatsPerBar;
    }

    private void RepeatBars(List<(SourceLine Line, string Text)> bars, int count, int beatsPerBar, List<Stroke> strokes)
    {
        // Two bars fill a section of eight by playing four times; three do not, nor do sixteen, as
        // 8 % 16 is 8. A part with no bars passes and stays silent for the section.
        if (bars.Count > 0 && count % bars.Count != 0)
        {
            throw bars[0].Line.Fault($"{bars.Count} bars do not fill a section of {count}");
        }

        for (int bar = 0; bar < count && bars.Count > 0; bar++)
        {
            var (line, text) = bars[bar % bars.Count];
            // A repeated bar is read again each time, because its strokes carry their start within
            // the whole piece.
            int beats = BarReader.Read(line, text, score_.Beats + bar * beatsPerBar, strokes);
            if (beats != beatsPerBar)
            {
                throw line.Fault($"the bar \"{text}\" has {beats} beats, not {beatsPerBar}");
            }
        }
    }

    /// <summary>
    /// The longest part sets the length. All parts start together at score_.Beats, and the bars of
    /// each follow one another at whatever length they have, with no repeats to fill up a shorter
    /// part. Chord lines add nothing here.
    /// </summary>
    private int LayOutFreely(Section section) => score_.Parts.Max(part =>
        section.BarsOf(part.Name)
            .Aggregate(0, (beats, bar) => beats + BarReader.Read(bar.Line, bar.Text, score_.Beats + beats, strokes_[part])));

    /// <summary>Chords share a bar evenly, changing on a quarter note.</summary>
    private void AddChords(SourceLine line, string[] symbols, int start, int beats)
    {
        // Rounds each change up to an even beat. Three chords in 8 beats start at 0, 4 and 6, and
        // the last ends at 8. The minimum matters in odd metres: two chords in 7 beats change at
        // 4, and the end would otherwise round up to 8.
        double ChangeAt(int index) => start + Math.Min(beats, 2 * Math.Ceiling(index * beats / 2.0 / symbols.Length));

        foreach (var (index, symbol) in symbols.Index())
        {
            var chord = Chord.Parse(symbol) ?? throw line.Fault($"\"{symbol}\" is not a chord");
            chords_.Add(new ChordSpan(chord, ChangeAt(index), ChangeAt(index + 1)));
        }
    }
}
