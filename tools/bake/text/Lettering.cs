using System.Collections.Concurrent;
using SkiaSharp;

namespace GlimraTile.Bake;

/// <summary>
/// Turns a label into an outline: the heading face, or the body face, with Noto for the characters that it lacks. The heading
/// face is Comfortaa Bold, whose Cyrillic is drawn in cursive forms (т as m, д as g), so Russian takes Manrope SemiBold: as
/// geometric and as heavy, with upright Cyrillic.
/// </summary>
public static class Lettering
{
    /// <summary>A label is never set smaller than this share of the size that was asked for.</summary>
    private const float SmallestShare = 0.7f;

    /// <summary>Down to this share, shrinking is preferred to a second line.</summary>
    private const float OneLineShare = 0.84f;

    private const float ShrinkStep = 0.02f;
    private const float Leading = 1.28f;
    private const float DesignSize = 100;

    /// <summary>From the middle of a line down to its baseline, so that capitals look centred.</summary>
    private const float BaselineDrop = 0.37f;

    private const string Heading = "Comfortaa";
    private const string CyrillicHeading = "Manrope";

    private static readonly ConcurrentDictionary<(char, Language, bool), (SKPath Shape, float Advance)?> glyphs_ = [];

    public static bool CanDraw(char character, Language language) => Find(character, language, body: true) != null;

    public static float Measure(Phrase phrase, float size, bool body = false) =>
        phrase.Text.Sum(character => GlyphOf(character, phrase, body).Advance) * size / DesignSize;

    /// <summary>The phrase, shrunk or wrapped as little as it takes to fit the box, and centred in its height.</summary>
    public static SKPath Fit(Phrase phrase, float size, SKRect box, Align align = Align.Centre, bool body = false)
    {
        var (lines, fitted) = Layout(phrase, size, box, body);
        return Set(lines, fitted, box, align, body);
    }

    /// <summary>
    /// The phrase at one size with the labels that it is seen beside, such as the two halves of a mirrored pair: the size
    /// that the least roomy of them takes in the same box.
    /// </summary>
    public static SKPath Fit(Phrase phrase, IEnumerable<Phrase> alike, float size, SKRect box, Align align = Align.Centre)
    {
        float shared = alike.Append(phrase).Min(each => Layout(each, size, box, body: false).Size);
        var (lines, fitted) = LinesAt(phrase, shared, box, body: false, int.MaxValue) is { } even
            ? (even, shared)
            : Layout(phrase, shared, box, body: false);
        return Set(lines, fitted, box, align, body: false);
    }

    /// <summary>The size that the phrase takes in the box, and its lines there.</summary>
    private static (Phrase[] Lines, float Size) Layout(Phrase phrase, float size, SKRect box, bool body)
    {
        int oneLine = phrase.Text.Count(character => character == '\n') + 1;
        foreach ((int mostLines, float leastShare) in new[] { (oneLine, body ? 1 : OneLineShare), (int.MaxValue, SmallestShare) })
        {
            for (float share = 1; share > leastShare - ShrinkStep / 2; share -= ShrinkStep)
            {
                if (LinesAt(phrase, size * share, box, body, mostLines) is { } lines)
                {
                    return (lines, size * share);
                }
            }
        }

        throw phrase.Fault(
            $"does not fit a label of {box.Width} by {box.Height} at size {size}: it is {Measure(phrase, size, body):0} long");
    }

    private static Phrase[]? LinesAt(Phrase phrase, float size, SKRect box, bool body, int mostLines)
    {
        float Width(string line) => Measure(phrase with { Text = line }, size, body);
        string[] lines = LineBreaker.Wrap(phrase.Text, box.Width, Width, phrase.Language);
        bool lowEnough = lines.Length == 1 || ((lines.Length - 1) * Leading + 1.1f) * size <= box.Height;
        return lines.Length <= mostLines && lowEnough && lines.All(line => Width(line) <= box.Width)
            ? [.. lines.Select(line => phrase with { Text = line })]
            : null;
    }

    private static SKPath Set(Phrase[] lines, float size, SKRect box, Align align, bool body)
    {
        using var outline = new SKPathBuilder();
        float scale = size / DesignSize;
        float y = box.MidY + size * (BaselineDrop - (lines.Length - 1) * Leading / 2);
        foreach (var line in lines)
        {
            float spare = box.Width - Measure(line, size, body);
            float x = box.Left + align switch { Align.Left => 0, Align.Right => spare, _ => spare / 2 };
            foreach (var (shape, advance) in line.Text.Select(character => GlyphOf(character, line, body)))
            {
                outline.AddPath(shape, SKMatrix.CreateScaleTranslation(scale, scale, x, y));
                x += advance * scale;
            }

            y += size * Leading;
        }

        return outline.Detach();
    }

    private static (SKPath Shape, float Advance) GlyphOf(char character, Phrase phrase, bool body) =>
        Find(char.IsWhiteSpace(character) ? ' ' : character, phrase.Language, body)
        ?? throw phrase.Fault($"has the character U+{(int)character:X4}, which no installed font has");

    /// <summary>The face of a language's labels, and its weight there.</summary>
    public static (string Family, SKFontStyle Style) HeadingFace(Language language) => language == Language.Russian
        ? (CyrillicHeading, new SKFontStyle(SKFontStyleWeight.SemiBold, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright))
        : (Heading, SKFontStyle.Bold);

    /// <summary>
    /// The family, or else nothing: a missing family is otherwise matched by some other face. Without its heading face a
    /// language's labels would quietly change their look, so that is a fault.
    /// </summary>
    private static SKTypeface? Installed(string family, SKFontStyle style, bool required)
    {
        var face = SKFontManager.Default.MatchFamily(family, style);
        return face?.FamilyName == family ? face
            : required ? throw new BakeException($"the font {family} is not installed: ./check and ./play install it on Debian")
            : null;
    }

    /// <summary>Comfortaa's own has so narrow a gap that, thickened for a banner, it reads as a small L.</summary>
    private static SKPath Exclamation(char sign, float advance)
    {
        using var upright = Shape.Path(
            "M-8,-72A8,8 0 0 1 8,-72L4,-36A4,4 0 0 1 -4,-36ZM-7.5,-7A7.5,7.5 0 0 1 7.5,-7A7.5,7.5 0 0 1 -7.5,-7Z");
        using var outline = new SKPathBuilder();
        bool inverted = sign == '¡';
        outline.AddPath(upright, SKMatrix.CreateScaleTranslation(1, inverted ? -1 : 1, advance * 0.6f, inverted ? -60 : 0));
        return outline.Detach();
    }

    private static (SKPath, float)? Find(char character, Language language, bool body) =>
        glyphs_.GetOrAdd((character, language, body), static key =>
        {
            var (character, language, body) = key;
            string noto = language == Language.Chinese ? "Noto Sans CJK TC" : "Noto Sans CJK JP";
            var (heading, style) = HeadingFace(language);
            var faces = (body ? [(noto, SKFontStyle.Normal)] : new[] { (heading, style), (noto, SKFontStyle.Bold) })
                .Select(face => Installed(face.Item1, face.Item2, required: face.Item1 == heading))
                .Append(SKFontManager.Default.MatchCharacter(character));
            foreach (var face in faces.OfType<SKTypeface>())
            {
                using var font = new SKFont(face, DesignSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
                if (font.GetGlyph(character) is not 0 and var glyph)
                {
                    float advance = font.MeasureText([glyph]);
                    bool thinGap = face.FamilyName == Heading && character is '!' or '¡';
                    return (thinGap ? Exclamation(character, advance) : font.GetGlyphPath(glyph) ?? new SKPath(), advance);
                }
            }

            return null;
        });
}
