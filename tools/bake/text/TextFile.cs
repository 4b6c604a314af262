using Tomlyn.Model;

namespace GlimraTile.Bake;

/// <summary>One file of content/text/LANG: tables of strings and of arrays of strings.</summary>
public sealed class TextFile(Language language, string name)
{
    private readonly TomlSource source_ = TomlSource.Load($"text/{language.Code}/{name}.toml");

    /// <summary>The file that a key belongs to.</summary>
    public static TextFile For(Language language, string key) => new(language, key.Split('.')[0]);

    public Phrase Phrase(string key) => Find(key) is string text ? Make(key, text) : throw Missing(key, "text");

    public IReadOnlyList<Phrase> List(string key) =>
        Find(key) is TomlArray array && array.All(item => item is string)
            ? [.. array.Select(item => Make(key, (string)item!))]
            : throw Missing(key, "list of texts");

    /// <summary>Every text of the file by its full key; the items of an array are "key.0", "key.1" and so on.</summary>
    public Dictionary<string, Phrase> All() => Flatten(name, source_.Root).ToDictionary();

    private IEnumerable<(string, Phrase)> Flatten(string key, object? value) => value switch
    {
        TomlTable table => table.SelectMany(entry => Flatten($"{key}.{entry.Key}", entry.Value)),
        TomlArray array => array.SelectMany((item, index) => Flatten($"{key}.{index}", item)),
        string text => [(key, Make(key, text))],
        _ => throw Missing(key, "text"),
    };

    private object? Find(string key) => key.Split('.').Skip(1)
        .Aggregate((object?)source_.Root, (node, part) => node is TomlTable table && table.TryGetValue(part, out var value) ? value : null);

    private Phrase Make(string key, string text) => new(text, language, () => PlaceOf(key));

    private SourcePlace PlaceOf(string key) => source_.PlaceOf(key[(name.Length + 1)..]);

    private BakeException Missing(string key, string kind) => new(PlaceOf(key), $"there is no {kind} {key}");
}
