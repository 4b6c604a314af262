namespace GlimraTile.Bake;

/// <summary>Holds one language's words against the English: the same keys, the same placeholders, and only drawable characters.</summary>
public static class TranslationCheck
{
    private const string Placeholder = "[n]";

    /// <summary>Every text of a language, by its key.</summary>
    public static Dictionary<string, Phrase> Read(Language language) => Sources.List($"text/{language.Code}", "*.toml")
        .SelectMany(path => new TextFile(language, Path.GetFileNameWithoutExtension(path)).All())
        .ToDictionary();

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
