using System.Text.RegularExpressions;
using Tomlyn.Model;

namespace GlimraTile.Content;

/// <summary>A card of the staff roll, from content/scripts/staff.toml. <paramref name="Heading"/> counts from 0.</summary>
internal sealed partial record StaffCard(int Heading, string Pose, string[] Names)
{
    public static StaffCard At(int index)
    {
        var file = TomlSource.Load("scripts/staff.toml");
        return (file.Root["cards"] as IEnumerable<object>)?.ElementAtOrDefault(index) is TomlTable card
            && card["heading"] is long heading && card["figure"] is string pose && card["names"] is TomlArray names
            ? new StaffCard((int)heading - 1, pose, [.. names.Select(name => $"{name}")])
            : throw new BakeException(file.PlaceOf("cards"), $"card {index + 1} needs a heading, a figure and names");
    }

    /// <summary>The names as the language writes them: a text's key becomes that text, any other name stays as it is.</summary>
    public Phrase[] NamesIn(Language language) =>
        [.. Names.Select(name => TextKey().IsMatch(name) ? language[name] : new Phrase(name, language))];

    /// <summary>Lower-case words joined by dots, as "planets.rime.name"; no library or font is named so.</summary>
    [GeneratedRegex("^[a-z]+(\\.[a-z_]+)+$")]
    private static partial Regex TextKey();
}
