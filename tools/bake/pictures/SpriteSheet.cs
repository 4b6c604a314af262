using System.Collections;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace GlimraTile.Bake;

/// <summary>
/// The source of one atlas: a sprite for each constant of its <c>AtlasId</c> class, and any more by name.
/// An <c>LGJA_</c> atlas is baked once for each language.
/// </summary>
public sealed partial class SpriteSheet : IEnumerable<Sprite>
{
    private const string LanguageFolder = "Atlas/LgJa/";

    private readonly string path_;
    private readonly string prefix_;
    private readonly IReadOnlyDictionary<int, string> listed_;
    private readonly SortedDictionary<int, Sprite> sprites_ = [];
    private readonly Dictionary<string, Sprite> extras_ = [];

    /// <param name="blocks">
    /// Stored as DXT5 blocks (see <see cref="AtlasWriter.Write"/>): for backgrounds and pictures. A language's sheet,
    /// its lettering in one or two colours over clear pixels, is always stored so, since ten of each are baked.
    /// </param>
    public SpriteSheet(Id.Atlas id, bool blocks = false)
    {
        path_ = Asset.Resource.AtlasPath[(int)id];
        Blocks = blocks || path_.StartsWith(LanguageFolder, StringComparison.Ordinal);
        prefix_ = Folders().Replace(path_, "");
        listed_ = IdClass.Constants($"AtlasId.{prefix_}").ToDictionary(constant => constant.Value, constant => constant.Name);
    }

    public bool Blocks { get; }

    public Sprite this[int number] => sprites_.GetValueOrDefault(number) ?? throw Lacks(NameOf(number));

    public Sprite this[string name] => extras_.GetValueOrDefault(name) ?? throw Lacks(name);

    public void Add(int number, float width, float height, Action<Art> draw, float density = 2, bool trim = true) =>
        sprites_.Add(number, new Sprite($"{prefix_}.{NameOf(number)}", width, height, draw, density, trim));

    public void Add(string name, float width, float height, Action<Art> draw, float density = 2, bool trim = true) =>
        extras_.Add(name, new Sprite($"{prefix_}.{name}", width, height, draw, density, trim));

    /// <summary>Adds a run of sprites from a first number; the drawing gets the index within the run.</summary>
    public void Add(int first, int count, float width, float height, Action<Art, int> draw, bool trim = true)
    {
        foreach (int index in Enumerable.Range(0, count))
        {
            Add(first + index, width, height, art => draw(art, index), trim: trim);
        }
    }

    /// <summary>Holds the places of listed sprites that no screen shows.</summary>
    public void Add(Unshown unshown) => Array.ForEach(unshown.Numbers, number => Add(number, 1, 1, _ => { }));

    /// <summary>The same for every listed sprite that has not been drawn.</summary>
    public void LeaveRestUnshown() => Add(new Unshown([.. listed_.Keys.Except(sprites_.Keys)]));

    public void AddTo(BakePlan plan, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
    {
        foreach (var language in path_.StartsWith(LanguageFolder, StringComparison.Ordinal) ? Language.All : [Language.English])
        {
            string path = path_.Replace(LanguageFolder, $"Atlas/Lg{language.Code}/");
            plan.File($"{path}.atlas", () => AtlasWriter.Write([.. this], language, Blocks), file, line);
        }
    }

    /// <summary>In file order: the numbered sprites with their gaps filled, then the named ones.</summary>
    public IEnumerator<Sprite> GetEnumerator()
    {
        string[] missing = [.. listed_.Where(entry => !sprites_.ContainsKey(entry.Key)).Select(entry => entry.Value)];
        if (missing.Length > 0)
        {
            throw Lacks(string.Join(", ", missing));
        }

        return Enumerable.Range(0, sprites_.Keys.LastOrDefault(-1) + 1)
            .Select(number => sprites_.GetValueOrDefault(number) ?? new Sprite($"{prefix_}.{number}", 1, 1, _ => { }))
            .Concat(extras_.Values).GetEnumerator();
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private string NameOf(int number) => listed_.GetValueOrDefault(number) ?? $"{number}";

    private BakeException Lacks(string name) => new($"{path_} has no sprite {name}");

    [GeneratedRegex(@"^Atlas/(LgJa/)?|/")]
    private static partial Regex Folders();
}
