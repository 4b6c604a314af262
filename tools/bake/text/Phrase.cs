namespace GlimraTile.Bake;

/// <summary>Words that a player reads, with their language and the line that they were written on.</summary>
public readonly record struct Phrase(string Text, Language Language, Func<SourcePlace>? Place = null)
{
    /// <summary>What is the same in every language: a digit, a rank letter, a mark.</summary>
    public static implicit operator Phrase(string text) => new(text, Language.English);

    /// <summary>Puts a number, or a rank's letters, in place of "[n]".</summary>
    public Phrase With(object value) => this with { Text = Text.Replace("[n]", $"{value}") };

    public BakeException Fault(string message) => new(Place?.Invoke(), $"\"{Text.ReplaceLineEndings(" ")}\" {message}");

    public override string ToString() => Text;
}
