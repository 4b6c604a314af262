namespace GlimraTile.Bake;

/// <summary>Holds one language's words against the English: the same keys, the same placeholders, and only drawable characters.</summary>
public static class TranslationCheck
{
    private const string Placeholder = "[n]";

    /// <summary>Spaces that look like any other but hold words together or join them unseen.</summary>
    private const string Hidden = "\u00A0\u202F\u2007\u2060\u200B\uFEFF";

    /// <summary>Every text of a language, by its key.</summary>
    public static Dictionary<string, Phrase> Read(Language language) => Sources.List($"text/{language.Code}", "*.toml")
        .SelectMany(path =>
        {
            ShowsItsSpaces(path, Sources.ReadText(path));
            return new TextFile(language, Path.GetFileNameWithoutExtension(path)).All();
        })
        .ToDictionary();

    /// <summary>
    /// A source writes a no-break space, or any other space that cannot be told from an ordinary one, as its escape, so that
    /// whoever edits the line sees that the words are held together.
    /// </summary>
    public static void ShowsItsSpaces(string path, string source)
    {
        string[] lines = source.Split('\n');
        for (int line = 0; line < lines.Length; line++)
        {
            if (lines[line].IndexOfAny(Hidden.ToCharArray()) is >= 0 and var at)
            {
                throw new BakeException(path, line + 1, $"has an unseen space: write it as \\u{(int)lines[line][at]:X4}");
            }
        }
    }

    public static void Run(IReadOnlyDictionary<string, Phrase> english, IReadOnlyDictionary<string, Phrase> translated, Language language)
    {
        foreach (var (key, phrase) in translated)
        {
            if (!english.TryGetValue(key, out var original))
            {
                throw phrase.Fault($"has the key {key}, which English lacks");
            }

            if (phrase.Text.Split(Placeholder).Length != original.Text.Split(Placeholder).Length)
            {
                throw phrase.Fault($"does not hold {Placeholder} as often as the English does");
            }

            foreach (char character in phrase.Text.Where(character => !IsLayout(character) && !Lettering.CanDraw(character, language)))
            {
                throw phrase.Fault($"has the character U+{(int)character:X4}, which no installed font has");
            }
        }

        foreach (var (key, original) in english.Where(entry => !translated.ContainsKey(entry.Key)))
        {
            throw original.Fault($"has no translation: text/{language.Code} lacks {key}");
        }
    }

    private static bool IsLayout(char character) => char.IsWhiteSpace(character) || character == LineBreaker.SoftHyphen;
}
