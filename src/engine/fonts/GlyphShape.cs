using SkiaSharp;

namespace GlimraTile.Engine;

/// <summary>The outline that stands for a character, and its advance as a fraction of the font size.</summary>
internal readonly record struct GlyphShape(SKTypeface Face, ushort Id, float Advance)
{
    /// <summary>Unhinted, so that its measures scale exactly with the size.</summary>
    public static SKFont FontOf(SKTypeface face, float size) =>
        new(face, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true, Edging = SKFontEdging.Antialias };
}
