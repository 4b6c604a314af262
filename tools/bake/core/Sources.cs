using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace GlimraTile.Bake;

/// <summary>Reads files under content/ and notes them as inputs of the running job, if there is one.</summary>
public static class Sources
{
    private const char PatternMark = '|';

    private static readonly AsyncLocal<ConcurrentDictionary<string, string>?> read_ = new();
    private static readonly ConcurrentDictionary<string, string> hashes_ = [];

    public static bool Exists(string path) => File.Exists(Note(path));

    public static string ReadText(string path) => File.ReadAllText(Existing(path));

    public static string[] ReadLines(string path) => File.ReadAllLines(Existing(path));

    public static byte[] ReadBytes(string path) => File.ReadAllBytes(Existing(path));

    /// <summary>The matching files at any depth below a folder, in order, relative to content/.</summary>
    public static string[] List(string folder, string pattern)
    {
        Note(folder + PatternMark + pattern);
        return Find(folder, pattern);
    }

    /// <summary>Makes a file an input of the running job. Whatever caches a parsed source calls this on every use.</summary>
    public static string Note(string path)
    {
        read_.Value?.TryAdd(path, Hash(path));
        return Path.Combine(Repository.Content, path);
    }

    /// <summary>Runs a job and returns the inputs that it read, each with its hash.</summary>
    internal static SortedDictionary<string, string> Track(Action job)
    {
        var read = read_.Value = [];
        try
        {
            job();
            return new SortedDictionary<string, string>(read, StringComparer.Ordinal);
        }
        finally
        {
            read_.Value = null;
        }
    }

    internal static string Hash(string input) => hashes_.GetOrAdd(input, static input =>
    {
        if (input.Split(PatternMark) is [var folder, var pattern])
        {
            return HashText(string.Join('\n', Find(folder, pattern)));
        }

        string file = Path.Combine(Repository.Content, input);
        return File.Exists(file) ? Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file)), 0, 12) : "absent";
    });

    internal static string HashText(string text) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)), 0, 12);

    private static string Existing(string path) =>
        Exists(path) ? Note(path) : throw new BakeException($"content/{path} does not exist");

    private static string[] Find(string folder, string pattern)
    {
        string root = Path.Combine(Repository.Content, folder);
        if (!Directory.Exists(root))
        {
            return [];
        }

        return [.. Directory.EnumerateFiles(root, pattern, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Repository.Content, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)];
    }
}
