namespace GlimraTile.Engine;

/// <summary>Finds the file of a resource path. Case is ignored on every system, and no path leads out of the root.</summary>
internal sealed class ResourceIndex(string root)
{
    private ILookup<string, string>? filesByPath;

    public string Root { get; } = Path.GetFullPath(root);

    /// <summary>The full name of the file with that extension or, for null, with any.</summary>
    public string? Find(string path, string? extension) => Find(path, extension == null ? [] : [extension]);

    /// <summary>The full name of the file with one of those extensions or, for none, with any.</summary>
    public string? Find(string path, IReadOnlyList<string> extensions)
    {
        // A miss looks at the disk again: the file may have been baked since.
        return Search(filesByPath, path, extensions) ?? Search(filesByPath = Scan(), path, extensions);
    }

    private static string? Search(ILookup<string, string>? files, string path, IReadOnlyList<string> extensions) =>
        files?[path].FirstOrDefault(file =>
            extensions.Count == 0 || extensions.Any(extension => file.EndsWith(extension, StringComparison.OrdinalIgnoreCase)));

    private ILookup<string, string> Scan()
    {
        string[] files = Directory.Exists(Root) ? Directory.GetFiles(Root, "*", SearchOption.AllDirectories) : [];
        return files.Order(StringComparer.Ordinal).ToLookup(ResourcePathOf, StringComparer.OrdinalIgnoreCase);
    }

    private string ResourcePathOf(string file) =>
        Path.ChangeExtension(Path.GetRelativePath(Root, file), null).Replace(Path.DirectorySeparatorChar, '/');
}
