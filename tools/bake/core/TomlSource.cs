using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using Tomlyn;
using Tomlyn.Model;

namespace GlimraTile.Bake;

/// <summary>A parsed TOML file under content/ that can say where a key stands.</summary>
public sealed class TomlSource
{
    private static readonly ConcurrentDictionary<string, Lazy<TomlSource>> cache_ = [];

    private readonly string[] lines_;

    private TomlSource(string path)
    {
        Path = path;
        string text = Sources.ReadText(path);
        lines_ = text.Split('\n');
        try
        {
            Root = TomlSerializer.Deserialize<TomlTable>(text) ?? [];
        }
        catch (TomlException error)
        {
            throw new BakeException(path, error.Line ?? 1, error.Message);
        }
    }

    public string Path { get; }

    public TomlTable Root { get; }

    public static TomlSource Load(string path)
    {
        Sources.Note(path);
        return cache_.GetOrAdd(path, static path => new Lazy<TomlSource>(() => new TomlSource(path))).Value;
    }

    /// <summary>The line of a dotted key, or of as much of it as the file has.</summary>
    public SourcePlace PlaceOf(string key)
    {
        int line = 0;
        foreach (string part in key.Split('.'))
        {
            var named = new Regex($@"^\s*(\[+)?([\w.]+\.)?{Regex.Escape(part)}\s*[=.\]]");
            line = Math.Max(line, Array.FindIndex(lines_, line, named.IsMatch));
        }

        return new SourcePlace(Path, line + 1);
    }
}
