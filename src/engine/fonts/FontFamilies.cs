/*
 * Turns a text that lists font families, one a line, into a lookup from character and language to
 * glyph. Find answers from a cache; on a miss, Search tries the faces that FacesFor matched for
 * the language, in listed order, then the system's fallback. Both caches are touched only under
 * Find's lock.
 */
using SkiaSharp;

namespace GlimraTile.Engine;

/// <summary>Finds the face for a character: the first listed family that has it, and then whatever the system offers.</summary>
internal sealed class FontFamilies
{
    private const float MeasuringSize = 1000;

    private readonly List<(string Language, string Family)> listed = [];
    private readonly Dictionary<string, SKTypeface[]> facesByLanguage = [];
    private readonly Dictionary<(char, string), GlyphShape> shapes = [];

    public FontFamilies(string text)
    {
        foreach (string line in text.Split('\n'))
        {
            // Text after # is dropped. "ja: Some Sans" gives language "ja"; a line without a colon
            // gives "", which every language starts with.
            string[] parts = line.Split('#')[0].Split(':', 2, StringSplitOptions.TrimEntries);
            if (parts[^1].Length > 0)
            {
                listed.Add((parts.Length == 2 ? parts[0] : "", parts[^1]));
            }
        }
    }

    public GlyphShape Find(char character, string language)
    {
        lock (shapes)
        {
            if (!shapes.TryGetValue((character, language), out GlyphShape shape))
            {
                // Half a surrogate pair has no glyph of its own, so U+FFFD is looked up instead.
                shapes[(character, language)] = shape = Search(char.IsSurrogate(character) ? '\uFFFD' : character, language);
            }
            return shape;
        }
    }

    private GlyphShape Search(char character, string language)
    {
        SKTypeface[] faces = FacesFor(language);
        if (char.IsControl(character))
        {
            return ShapeIn(faces[0], ' ') with { Advance = 0 };
        }
        // A face for Chinese and Japanese sets its ellipsis at mid-height, which is wrong in other languages.
        bool needsLowDots = character == '…' && language.Split('-')[0] is not ("ja" or "zh");
        // For low dots, a face that has 一 counts as Chinese or Japanese and is skipped.
        foreach (SKTypeface face in faces.Where(face => !needsLowDots || ShapeIn(face, '一').Id == 0))
        {
            if (ShapeIn(face, character) is { Id: not 0 } shape)
            {
                return shape;
            }
        }
        return ShapeIn(SKFontManager.Default.MatchCharacter(null, [language], character) ?? faces[0], character);
    }

    private static GlyphShape ShapeIn(SKTypeface face, char character)
    {
        using SKFont font = GlyphShape.FontOf(face, MeasuringSize);
        ushort id = font.GetGlyph(character);
        // An advance of 500 at size 1000 is stored as 0.5.
        return new GlyphShape(face, id, font.MeasureText([id]) / MeasuringSize);
    }

    private SKTypeface[] FacesFor(string language)
    {
        if (!facesByLanguage.TryGetValue(language, out SKTypeface[]? faces))
        {
            // Never empty, so faces[0] is valid. An entry for "ja" also serves "ja-JP".
            facesByLanguage[language] = faces = listed
                .Where(entry => language.StartsWith(entry.Language, StringComparison.OrdinalIgnoreCase))
                .Select(entry => SKFontManager.Default.MatchFamily(entry.Family))
                .OfType<SKTypeface>()
                .DefaultIfEmpty(SKTypeface.Default)
                .ToArray();
        }
        return faces;
    }
}
