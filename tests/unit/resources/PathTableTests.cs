/*
 * Checks that the id enums and the baked path tables agree, since code uses an id's value as the
 * row of its path. One test compares names in both directions, the other looks for the file behind
 * each row.
 */
using Asset;
using GlimraTile.Engine;

namespace GlimraTile.Tests.Resources;

public class PathTableTests
{
    public static TheoryData<Type, string[]> Tables => new()
    {
        { typeof(Id.Ae), Resource.AePath },
        { typeof(Id.AeEn), Resource.AeEnPath },
        { typeof(Id.AeRu), Resource.AeRuPath },
        { typeof(Id.Atlas), Resource.AtlasPath },
        { typeof(Id.Se), Resource.SePath },
        { typeof(Id.Bgm), Resource.BgmPath },
        { typeof(Id.Prefab), Resource.PrefabPath },
        { typeof(Id.Stage), Resource.StagePath },
    };

    [Theory]
    [MemberData(nameof(Tables))]
    public void EveryIdIsNamedAfterThePathInItsRow(Type ids, string[] paths)
    {
        // Drops the folder, then turns slashes into underscores and capitals:
        // "Atlas/LgJa/TitleLang" becomes LGJA_TITLELANG.
        var expected = paths.Select(path => path[(path.IndexOf('/') + 1)..].Replace('/', '_').ToUpperInvariant());
        var actual = Enumerable.Range(0, paths.Length).Select(row => Enum.GetName(ids, row) ?? "");

        Assert.Equal(expected, actual);
        // The value just past the table must have no name, so the enum can't run one row beyond
        // its paths.
        Assert.Null(Enum.GetName(ids, paths.Length));
    }

    [Theory]
    [MemberData(nameof(Tables))]
    public void EveryRowNamesABakedResource(Type ids, string[] paths)
    {
        // Negative ids have no row, so they are left out before indexing.
        string[] missing = [.. Enum.GetValues(ids).Cast<int>().Where(row => row >= 0).Select(row => paths[row])
            .Where(path => !IsBakedAsSpelled(path))];

        Assert.True(missing.Length == 0, $"Not baked with this spelling: {string.Join(", ", missing)}");
    }

    /// <summary>The store forgives case, which a file system that heeds it would not.</summary>
    private static bool IsBakedAsSpelled(string path) => ResourceStore.FindFile(path) is { } file
        && Path.ChangeExtension(Path.GetRelativePath(ResourceStore.Root, file), null).Replace(Path.DirectorySeparatorChar, '/') == path;
}
