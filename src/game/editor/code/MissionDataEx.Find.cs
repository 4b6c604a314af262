using GlimraTile.Save;

namespace EditMode;

public static partial class MissionDataEx
{
    /// <summary>
    /// The code in a pasted text, such as a whole post that the game shared: of the runs of the alphabet's characters, the
    /// longest that decodes, the first of equals. Null when none does.
    /// </summary>
    public static string? FindJxCode(string text)
    {
        List<(int Start, int Length)> runs = [];
        for (int at = 0; at < text.Length;)
        {
            int start = at;
            while (at < text.Length && Alphabet.Contains(text[at], StringComparison.Ordinal))
            {
                at++;
            }

            if (at - start is > HeaderLength and <= TypedCode.INPUT_MAX)
            {
                runs.Add((start, at - start));
            }

            at = Math.Max(at, start + 1);
        }

        var scratch = new MissionData();
        return runs.OrderByDescending(run => run.Length)
            .Select(run => text.Substring(run.Start, run.Length))
            .FirstOrDefault(code => SetJxCode(scratch, ToSymbols(code), code.Length));
    }
}
