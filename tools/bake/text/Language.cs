namespace GlimraTile.Bake;

/// <summary>One of the game's ten languages. <paramref name="Code"/> names its folders ("En" in "Text/En", "Atlas/LgEn").</summary>
public sealed record Language(string Code, string Tag)
{
    public static readonly Language Japanese = new("Ja", "ja-JP");
    public static readonly Language English = new("En", "en-GB");
    public static readonly Language Chinese = new("Ct", "zh-TW");
    public static readonly Language Russian = new("Ru", "ru-RU");
    public static readonly Language Portuguese = new("Po", "pt-PT");

    /// <summary>In the order of the language room.</summary>
    public static IReadOnlyList<Language> All { get; } =
    [
        Japanese, English, new("Sp", "es-ES"), new("Fr", "fr-FR"), new("Ge", "de-DE"), new("It", "it-IT"),
        new("Du", "nl-NL"), Portuguese, Russian, Chinese,
    ];

    /// <summary>European Portuguese writes a hyphen that a line breaks at again at the start of the next line.</summary>
    public bool RepeatsBrokenHyphen => this == Portuguese;

    /// <summary>The text whose key is its file's name and then its key there: "title.menu.new_game".</summary>
    public Phrase this[string key] => TextFile.For(this, key).Phrase(key);

    /// <summary>The texts of a key that holds an array, such as the pages of a talk.</summary>
    public IReadOnlyList<Phrase> List(string key) => TextFile.For(this, key).List(key);

    /// <summary>The resource path of one of this language's tables.</summary>
    public string TablePath(string table) => $"Text/{Code}/{table}.table";
}
