using Tomlyn.Model;

namespace GlimraTile.Content;

/// <summary>A card of the staff roll, from content/scripts/staff.toml. <paramref name="Heading"/> counts from 0.</summary>
internal sealed record StaffCard(int Heading, string Pose, string[] Names)
{
    public static StaffCard At(int index)
    {
        var file = TomlSource.Load("scripts/staff.toml");
        return (file.Root["cards"] as IEnumerable<object>)?.ElementAtOrDefault(index) is TomlTable card
            && card["heading"] is long heading && card["figure"] is string pose && card["names"] is TomlArray names
            ? new StaffCard((int)heading - 1, pose, [.. names.Select(name => $"{name}")])
            : throw new BakeException(file.PlaceOf("cards"), $"card {index + 1} needs a heading, a figure and names");
    }
}
