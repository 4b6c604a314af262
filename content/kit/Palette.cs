/*
 * Holds the fixed colours and brushes that the drawing code shares by name. The numbers read as
 * alpha, red, green, blue, and begin with FF because the colours are stored opaque; callers thin
 * them with Faint.
 */
namespace GlimraTile.Content;

/// <summary>Lanterns at dusk.</summary>
internal static class Palette
{
    public static readonly SKColor Night = 0xFF0C0D26;
    public static readonly SKColor Indigo = 0xFF23265C;
    public static readonly SKColor Violet = 0xFF54428E;
    public static readonly SKColor Peach = 0xFFF4A47C;
    public static readonly SKColor Glass = 0xFF15173A;
    public static readonly SKColor Brass = 0xFFD6A65A;

    /// <summary>For the one thing to press.</summary>
    public static readonly SKColor Amber = 0xFFFFB840;

    public static readonly SKColor Glow = 0xFFFFE3A3;
    public static readonly SKColor Cream = 0xFFFFF3DC;

    /// <summary>Quiet text.</summary>
    public static readonly SKColor Mist = 0xFFABAAD6;

    /// <summary>Whatever is disabled.</summary>
    public static readonly SKColor Slate = 0xFF666894;

    /// <summary>Text on amber.</summary>
    public static readonly SKColor Ink = 0xFF3A2030;

    public static readonly SKColor Hologram = 0xFF6FE3FF;

    /// <summary>
    /// Symbols.Mark compares its light with Red and Green by value and gives any other colour the
    /// square, so pass it these very colours. LightHue repeats the RGB of these seven for the
    /// models: change both together, or pictures and stage will differ.
    /// </summary>
    public static readonly SKColor Red = 0xFFFF3B52;
    public static readonly SKColor Green = 0xFF2DF57A;
    public static readonly SKColor Blue = 0xFF3D7BFF;
    public static readonly SKColor Yellow = 0xFFFFEE38;
    public static readonly SKColor Cyan = 0xFF2EF0FF;
    public static readonly SKColor Magenta = 0xFFFF4BF0;
    public static readonly SKColor White = SKColors.White;

    public static readonly Brush GlassFill = Brush.Down("#262959", "#15173A");
    public static readonly Brush BrassEdge = Brush.Down("#F2F0CB86", "#99A87434");
    public static readonly Brush Gold = Brush.Down("#FFF6D8", "#FFDC8A", "#FFB840");
}
