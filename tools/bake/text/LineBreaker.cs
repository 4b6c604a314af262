namespace GlimraTile.Bake;

/// <summary>
/// Breaks text at spaces and hyphens, and between Japanese or Chinese characters where their rules allow. A no-break space
/// (U+00A0, written "\u00A0" in the sources) holds two words together.
/// </summary>
public static class LineBreaker
{
    /// <summary>Marks a place where a long word may be hyphenated.</summary>
    public const char SoftHyphen = '\u00AD';

    private const char WideSpace = '\u3000';
    private const string NeverStarts = "、。，．・：；？！）」』】〕》〉…‥ー～々ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮ,.:;?!)%";
    private const string NeverEnds = "（「『【〔《〈(";
    private const string EndsClause = "、。，；：？！.,;:?!";

    /// <summary>A spaced dash belongs to the end of its line, never to the start of the next.</summary>
    private const string Dashes = "—–";

    /// <summary>
    /// A break after a hyphen needs at least this many letters after it, so that a short word joined by a hyphen, such as a
    /// pronoun ("Orientez-le", "dá-lhes"), never starts a line alone.
    /// </summary>
    private const int ShortestAfterHyphen = 5;

    /// <summary>The fewest lines that fit the width, made about equally long. A word that is too long stays whole.</summary>
    public static string[] Wrap(string text, float width, Func<string, float> measure, Language? language = null)
    {
        bool repeatHyphen = language?.RepeatsBrokenHyphen == true;
        return [.. text.Split('\n').SelectMany(paragraph => WrapParagraph(paragraph, width, measure, repeatHyphen))];
    }

    private static List<string> WrapParagraph(string text, float width, Func<string, float> measure, bool repeatHyphen)
    {
        string Line(int start, int end) => LineBreaker.Line(text, start, end, repeatHyphen);
        const float ExtraLine = 1000, Overflow = 1e6f, MidClause = 0.12f, Hyphenated = 2;
        int[] stops = [0, .. Enumerable.Range(1, Math.Max(0, text.Length - 1)).Where(at => MayBreak(text, at)), text.Length];
        var best = new (float Cost, int From)[stops.Length];
        for (int to = 1; to < stops.Length; to++)
        {
            best[to] = (float.MaxValue, to - 1);
            bool last = to == stops.Length - 1;
            char end = text[..stops[to]].TrimEnd().LastOrDefault();
            float seam = last || EndsClause.Contains(end) ? 0 : end == SoftHyphen ? Hyphenated : MidClause;
            for (int from = to - 1; from >= 0; from--)
            {
                float slack = 1 - measure(Line(stops[from], stops[to])) / width;
                if (slack < 0 && from < to - 1)
                {
                    break;
                }

                float cost = best[from].Cost + ExtraLine + seam + (slack < 0 ? Overflow : slack * slack * (last ? 0.5f : 1));
                best[to] = cost < best[to].Cost ? (cost, from) : best[to];
            }
        }

        List<string> lines = [];
        for (int to = stops.Length - 1; to > 0; to = best[to].From)
        {
            lines.Insert(0, Line(stops[best[to].From], stops[to]));
        }

        return lines;
    }

    private static string Line(string text, int start, int end, bool repeatHyphen)
    {
        string line = text[start..end].TrimEnd();
        string opening = repeatHyphen && start > 0 && text[start - 1] == '-' ? "-" : "";
        return opening + line.Replace($"{SoftHyphen}", "") + (line.EndsWith(SoftHyphen) ? "-" : "");
    }

    private static bool MayBreak(string text, int at)
    {
        char before = text[at - 1], after = text[at];
        if (after is ' ' or WideSpace || NeverStarts.Contains(after) || NeverEnds.Contains(before)
            || (IsKatakana(before) && IsKatakana(after)) || Dashes.Contains(after) || IsSpacedHyphen(text, at))
        {
            return false;
        }

        return before is ' ' or SoftHyphen || (before == '-' && LettersFrom(text, at) >= ShortestAfterHyphen)
            || IsWide(before) || IsWide(after);
    }

    private static int LettersFrom(string text, int at) => text[at..].TakeWhile(char.IsLetter).Count();

    /// <summary>A hyphen between spaces stands for a dash.</summary>
    private static bool IsSpacedHyphen(string text, int at) => text[at] == '-' && (at + 1 == text.Length || text[at + 1] == ' ');

    private static bool IsWide(char character) => character is >= WideSpace and <= '\u9FFF' or >= '\uFF00' and <= '\uFFEF';

    private static bool IsKatakana(char character) => character is >= '\u30A1' and <= '\u30FC' and not '・';
}
