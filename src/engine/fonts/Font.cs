using System.Text;

namespace GlimraTile.Engine;

/// <summary>
/// A list of installed font families whose glyphs are rasterised on demand into one texture. Advances do not depend on
/// the display, so a text breaks and fits alike at every window size.
/// </summary>
public sealed class Font
{
    /// <summary>A size is the distance from line to line; the letters' em takes this share of it, and the rest is leading.</summary>
    public const float EmShare = 0.72f;

    private static Font? builtIn;

    private readonly FontFamilies families;
    private readonly Dictionary<(char Character, int Size), CachedGlyph> glyphs = [];
    private readonly GlyphSheet sheet = new();
    private (string Language, float PixelsPerUnit, Gpu? Gpu) drawnFor;

    private Font(FontFamilies families) => this.families = families;

    /// <summary>Raised when a font's glyphs have moved in its texture. Those used in this step are still there.</summary>
    public static event Action<Font>? TextureRebuilt;

    /// <summary>The system's own sans-serif font.</summary>
    public static Font BuiltIn => builtIn ??= Parse("");

    /// <summary>A language tag such as "ja" or "zh-TW". It chooses among faces that draw the same character differently.</summary>
    public static string Language { get; set; } = "en";

    /// <summary>How many device pixels one unit of a font size covers, so that glyphs are rasterised sharp.</summary>
    public static float PixelsPerUnit { get; set; } = 1;

    /// <summary>The size that <see cref="Ascent"/> is given at.</summary>
    public int Size => 100;

    /// <summary>How far the top of a line as high as the size lies above the baseline, with capitals centred in the line.</summary>
    public float Ascent => 50 + 36 * EmShare;

    /// <summary>White, with the glyphs in its alpha. It is the same object for the font's whole life.</summary>
    public Texture Texture => sheet.Texture;

    /// <summary>
    /// Reads a font resource: a family a line, best first; "zh: Family" serves one language only; '#' starts a remark.
    /// </summary>
    public static Font Parse(string text) => new(new FontFamilies(text));

    /// <summary>Has all the characters in the texture, so that looking them up in this step rebuilds nothing.</summary>
    public void RequestCharacters(ReadOnlySpan<char> text, int size)
    {
        foreach (char character in text)
        {
            GetGlyph(character, size);
        }
    }

    /// <summary>A character that no installed font has gets the first family's mark for a missing glyph.</summary>
    public Glyph GetGlyph(char character, int size)
    {
        if (drawnFor != (Language, PixelsPerUnit, Renderer.Gpu))
        {
            drawnFor = (Language, PixelsPerUnit, Renderer.Gpu);
            Rebuild(grow: false);
        }
        if (!glyphs.TryGetValue((character, size), out CachedGlyph? cached))
        {
            cached = glyphs[(character, size)] = new CachedGlyph { LastUsed = Time.StepCount };
            if (!TryRasterise(character, size, cached))
            {
                // Crowded once more right after a clear-out, the sheet is simply too small.
                Rebuild(grow: Time.StepCount - sheet.ClearedAt < Time.StepsPerSecond);
            }
        }
        cached.LastUsed = Time.StepCount;
        return cached.Glyph;
    }

    /// <summary>The width of one line of text in a language. Safe on any thread.</summary>
    public float Measure(ReadOnlySpan<char> line, float size, string language)
    {
        float width = 0;
        foreach (char character in line)
        {
            width += families.Find(character, language).Advance * size * EmShare;
        }
        return width;
    }

    internal static Font FromFile(string path, byte[] bytes) => Parse(Encoding.UTF8.GetString(bytes));

    private bool TryRasterise(char character, int size, CachedGlyph cached) =>
        sheet.TryAdd(families.Find(character, Language), size * EmShare, PixelsPerUnit, out cached.Glyph);

    private void Rebuild(bool grow)
    {
        bool hadGlyphs = glyphs.Count > 0;
        foreach (var stale in glyphs.Where(entry => entry.Value.LastUsed != Time.StepCount).ToList())
        {
            glyphs.Remove(stale.Key);
        }
        sheet.Clear(grow);
        while (glyphs.Count(entry => !TryRasterise(entry.Key.Character, entry.Key.Size, entry.Value)) > 0 && sheet.CanGrow)
        {
            sheet.Clear(grow: true);
        }
        if (hadGlyphs)
        {
            TextureRebuilt?.Invoke(this);
        }
    }

    private sealed class CachedGlyph
    {
        public Glyph Glyph;
        public long LastUsed;
    }
}
