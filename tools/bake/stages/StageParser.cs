/*
 * Turns the text of a stage into a StageSource, line by line. Parse gives each text its own
 * parser; ReadLine tells a line's kind by its form and stores what it holds in the fields, and
 * Finish checks the whole and builds the result. Order matters: the column letters set the width
 * by which rows are cut, and a move is checked against the rows read so far.
 */
using System.Text.RegularExpressions;
using GlimraTile.Puzzle;

namespace GlimraTile.Bake;

/// <summary>Reads a stage source. Whether its solution works is for the solver to judge.</summary>
public sealed partial class StageParser
{
    private readonly string path_;
    private readonly List<byte[]> rows_ = [];
    private readonly List<StageAchievement> achievements_ = [];
    private readonly List<StageMove> solution_ = [];
    private (int X, int Z)? start_;
    private string? idea_;
    private int width_;
    private int line_;

    private StageParser(string path) => path_ = path;

    /// <exception cref="BakeException">Names the line at fault.</exception>
    public static StageSource Parse(string path, string text)
    {
        var parser = new StageParser(path);
        foreach (string line in text.ReplaceLineEndings("\n").Split('\n'))
        {
            parser.line_++;
            // Only the end is trimmed, since the blanks that open a row or the column letters are
            // part of the layout.
            parser.ReadLine(line.TrimEnd());
        }

        parser.line_ = 1;
        return parser.Finish();
    }

    [GeneratedRegex(@"^at ([a-z])(\d\d?) (push|lift|put) (up|right|down|left)(?: as (..?))?$")]
    private static partial Regex MoveLine { get; }

    /// <summary>
    /// The number may end the line, because a row of blank cells is trimmed down to it. Its value
    /// goes unread: rows count by their order.
    /// </summary>
    [GeneratedRegex(@"^[ \d]\d( |$)")]
    private static partial Regex RowLine { get; }

    [GeneratedRegex(@"^ +a( +[b-z])*$")]
    private static partial Regex RulerLine { get; }

    /// <summary>
    /// At most four digits, which int.Parse can hold: "par 12345" becomes "par ##" and matches no
    /// form.
    /// </summary>
    [GeneratedRegex(@"\d{1,4}")]
    private static partial Regex Number { get; }

    private void ReadLine(string line)
    {
        if (line.Split(": ", 2) is ["idea", var idea])
            idea_ = idea;
        else if (line.Split(": ", 2) is ["achievements", var list])
            achievements_.AddRange(list.Split(", ").Select(ReadAchievement));
        else if (RulerLine.IsMatch(line))
            width_ = line.Count(char.IsLetter);
        else if (RowLine.IsMatch(line))
            ReadRow(line);
        else if (MoveLine.Match(line) is { Success: true } move)
            solution_.Add(ReadMove(move));
        else if (line.Length > 0)
            throw Fault($"\"{line}\" is no idea, list of achievements, row or move");
    }

    private StageAchievement ReadAchievement(string text)
    {
        // "par 12" becomes "par #", which is the form of STEP, and gives the count 12; "no undo"
        // has no number and gives 0.
        foreach (var (kind, form) in StageNotation.Achievements)
        {
            if (Number.Replace(text, "#") == form)
                return new StageAchievement(kind, Number.Match(text) is { Success: true } count ? int.Parse(count.Value) : 0);
        }

        throw Fault($"\"{text}\" is none of: {string.Join(", ", StageNotation.Achievements.Values)}");
    }

    private void ReadRow(string line)
    {
        int length = (width_ + 1) * StageNotation.CellWidth;
        if (line.Length > length)
            throw Fault("the row is wider than the line of column letters above it");

        // Restores the trimmed blanks so that ReadCell can cut out each cell. With 5 columns a row
        // has 18 characters: 3 for its number, then 3 a cell.
        line = line.PadRight(length);
        rows_.Add([.. Enumerable.Range(0, width_).Select(x => ReadCell(line, x))]);
    }

    /// <summary>
    /// The row is added only once its cells are read, so rows_.Count is the Z of the row in hand.
    /// </summary>
    private byte ReadCell(string line, int x)
    {
        string text = line.Substring((x + 1) * StageNotation.CellWidth, StageNotation.CellWidth);
        if (text == ' ' + StageNotation.Start)
        {
            start_ = start_ == null ? (x, rows_.Count) : throw Fault("there is a second start");
            return MapData.YUKA;
        }

        int code = text[0] == ' ' ? StageNotation.CodeOf(text[1..]) : -1;
        return code >= 0 ? (byte)code : throw Fault($"\"{text}\" at {StageNotation.CellName(x, rows_.Count)} is no cell");
    }

    private StageMove ReadMove(Match match)
    {
        var move = new StageMove(
            Enum.Parse<MoveVerb>(match.Groups[3].Value, ignoreCase: true),
            X: match.Groups[1].Value[0] - 'a',
            Z: int.Parse(match.Groups[2].Value) - 1,
            Direction: StageNotation.Directions.Index().First(word => word.Item == match.Groups[4].Value).Index);
        // Row "0" gives a Z of -1. The pattern already keeps X from being negative.
        if (move.X >= width_ || move.Z < 0 || move.Z >= rows_.Count)
            throw Fault("the move starts outside the grid");
        if (!match.Groups[5].Success)
            return move;

        // A sign without a colour is written without its blank, so "┐" is padded to " ┐" before
        // the lookup.
        int code = StageNotation.CodeOf(match.Groups[5].Value.PadLeft(2));
        return move.Verb == MoveVerb.Put && code is >= MapData.MIR and < MapData.OUTR
            ? move with { Block = code }
            : throw Fault("only a put takes \"as\", followed by a mirror, splitter or prism");
    }

    private StageSource Finish()
    {
        var (x, z) = start_ ?? throw Fault($"the grid has no start ({StageNotation.Start.Trim()})");
        var stage = new StageSource(width_, rows_.Count, [.. rows_.SelectMany(row => row)], x, z)
        {
            Idea = idea_ ?? throw Fault("the stage has no \"idea:\" line"),
            Achievements = achievements_,
            Solution = solution_,
        };
        // Skipped while there is no solution to count. With 12 moves, the list must open with "par
        // 12".
        if (achievements_.Count > 0 && stage.Par > 0 && achievements_[0] != new StageAchievement(Id.ACHIEVEMENT_TEXT.STEP, stage.Par))
            throw Fault($"the first achievement must be \"par {stage.Par}\", the length of the solution");

        return StageFile.FindFault(stage.ToStageFile()) is { } fault ? throw Fault(fault) : stage;
    }

    private BakeException Fault(string message) => new(path_, line_, message);
}
