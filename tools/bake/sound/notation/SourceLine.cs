using System.Globalization;
using System.Text.RegularExpressions;

namespace GlimraTile.Bake.Sound;

/// <summary>One line of a score or patch file: a keyword and the words after it.</summary>
public sealed partial record SourceLine(SourcePlace Place, string Keyword, string[] Words)
{
    public string Text => string.Join(' ', Words);

    /// <summary>Splits a file into blocks, each of which starts with a line that has the given keyword.</summary>
    public static List<List<SourceLine>> Blocks(string file, string text, string opener)
    {
        var blocks = new List<List<SourceLine>>();
        foreach (var (index, raw) in text.Split('\n').Index())
        {
            string[] words = Comment().Replace(raw, "").Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0)
            {
                continue;
            }

            var line = new SourceLine(new SourcePlace(file, index + 1), words[0], words[1..]);
            if (line.Keyword == opener)
            {
                blocks.Add([]);
            }

            (blocks.LastOrDefault() ?? throw line.Fault($"the file must start with \"{opener}\"")).Add(line);
        }

        return blocks;
    }

    public string Word(int index) => index < Words.Length ? Words[index] : throw Fault($"\"{Keyword}\" needs more values");

    public double Number(int index) =>
        double.TryParse(Word(index), CultureInfo.InvariantCulture, out double value)
            ? value
            : throw Fault($"\"{Word(index)}\" is not a number");

    public int Count(int index) =>
        int.TryParse(Word(index), CultureInfo.InvariantCulture, out int value) && value > 0
            ? value
            : throw Fault($"\"{Word(index)}\" is not a whole number above zero");

    public int Key(int index) => Pitch.Parse(Word(index)) ?? throw Fault($"\"{Word(index)}\" is not a note");

    public BakeException Fault(string message) => new(Place, message);

    // A # inside a word is a sharp.
    [GeneratedRegex(@"(^|\s)#.*")]
    private static partial Regex Comment();
}
