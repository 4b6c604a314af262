using System.Collections.Concurrent;
using System.Text.RegularExpressions;

namespace GlimraTile.Bake;

/// <summary>
/// Much content is code, so a job's hash covers its own file and every file whose types that file names, and so on.
/// Names are matched as plain words, which can only err towards baking too much.
/// </summary>
internal sealed partial class CodeIndex
{
    private readonly Dictionary<string, CodeFile> files_ = [];
    private readonly ILookup<string, CodeFile> declarers_;
    private readonly ConcurrentDictionary<string, string> hashes_ = [];
    private readonly string packages_;

    /// <param name="root">The checkout. The game's files count when they are named, but are not followed further.</param>
    public CodeIndex(string root)
    {
        (string Folder, bool Followed)[] folders = [("content", true), ("tools/bake", true), ("src", false)];
        var found = folders.AsParallel().SelectMany(entry => Directory
            .EnumerateFiles(Path.Combine(root, entry.Folder), "*.cs", SearchOption.AllDirectories)
            .Select(path => Read(Path.GetFullPath(path), entry.Followed)));
        files_ = found.ToDictionary(file => file.Path);
        declarers_ = files_.Values.SelectMany(file => file.Declares, (file, name) => (file, name))
            .ToLookup(pair => pair.name, pair => pair.file);
        packages_ = File.ReadAllText(Path.Combine(root, "Directory.Packages.props"));
    }

    public string HashOf(string path) => hashes_.GetOrAdd(Path.GetFullPath(path), start =>
    {
        HashSet<CodeFile> reached = [files_[start]];
        var open = new Stack<CodeFile>(reached);
        while (open.TryPop(out var file))
        {
            file.Uses ??= [.. file.Words.SelectMany(word => declarers_[word]).Distinct()];
            foreach (var used in file.Uses.Where(reached.Add))
            {
                open.Push(used);
            }
        }

        return Sources.HashText(packages_ + string.Concat(reached.Select(file => file.Hash).Order(StringComparer.Ordinal)));
    });

    private static CodeFile Read(string path, bool followed)
    {
        string text = File.ReadAllText(path);
        string code = followed ? CommentOrString().Replace(text, " ") : text;
        string[] declares = [.. Declaration().Matches(code).Select(match => match.Groups["name"].Value)];
        string[] words = followed ? [.. Word().Matches(code).Select(match => match.Value).Distinct()] : [];
        return new CodeFile(path, Sources.HashText(text), declares, words);
    }

    /// <summary>Line comments, and strings that hold no code.</summary>
    [GeneratedRegex("""^\s*//.*$|"[\w ./-]*"(?=[,;)\]])""", RegexOptions.Multiline)]
    private static partial Regex CommentOrString();

    /// <summary>Types that other files can name on their own, and extension methods.</summary>
    [GeneratedRegex(
        @"^(?:[a-z]+ )*(?:class|struct|record|enum|interface) (?<name>\w+)|(?<name>\w+)(?:<[\w, ]+>)?\(\s*this ",
        RegexOptions.Multiline)]
    private static partial Regex Declaration();

    [GeneratedRegex(@"[A-Za-z_]\w*")]
    private static partial Regex Word();

    private sealed class CodeFile(string path, string hash, string[] declares, string[] words)
    {
        public string Path => path;

        public string Hash => hash;

        public string[] Declares => declares;

        public string[] Words => words;

        public CodeFile[]? Uses { get; set; }
    }
}
