using System.Text.RegularExpressions;
using GlimraTile.Engine;

namespace GlimraTile.Bake;

/// <summary>The room that a screen gives a running text. Its text layer and the table that holds the text share one.</summary>
public sealed partial record TextBox(int Size, float Width, int Lines = 1, Align Align = Align.Centre)
{
    public const string FontSource = "fonts/default.font";

    /// <summary>The widest number that "[n]" is expected to stand for.</summary>
    private const string WideNumber = "888";

    private static readonly Lazy<Font> font_ = new(() => Font.Parse(Sources.ReadText(FontSource)));

    /// <summary>The size that the game asks its font for.</summary>
    public int LineHeight => (int)MathF.Round(Size / Font.EmShare);

    /// <summary>The text with its line breaks; an error if it does not fit.</summary>
    public string Wrap(Phrase phrase)
    {
        Sources.Note(FontSource);
        float Measure(string line) =>
            font_.Value.Measure(ColourEscape().Replace(line, "").Replace("[n]", WideNumber), LineHeight, phrase.Language.Tag);
        string[] lines = LineBreaker.Wrap(phrase.Text, Width, Measure, phrase.Language);
        return lines.Length <= Lines && lines.All(line => Measure(line) <= Width)
            ? string.Join('\n', lines)
            : throw phrase.Fault($"does not fit {Lines} line(s) of {Width} units at size {Size}: it is {Measure(phrase.Text):0} long");
    }

    [GeneratedRegex("#(r|[0-9A-Fa-f]{6})")]
    private static partial Regex ColourEscape();
}
