using SkiaSharp;

namespace GlimraTile.Bake;

/// <summary>Outlines to fill or stroke, placed by their centres.</summary>
public static class Shape
{
    /// <summary>A rectangle by its size and its centre.</summary>
    public static SKRect Box(float width, float height, float x = 0, float y = 0) =>
        SKRect.Create(x - width / 2, y - height / 2, width, height);

    public static SKPath Rounded(SKRect box, float radius) => Build(path => path.AddRoundRect(box, radius, radius));

    public static SKPath Pill(SKRect box) => Rounded(box, Math.Min(box.Width, box.Height) / 2);

    public static SKPath Oval(SKRect box) => Build(path => path.AddOval(box));

    public static SKPath Circle(float radius, float x = 0, float y = 0) => Oval(Box(2 * radius, 2 * radius, x, y));

    /// <summary>SVG path data, such as "M0,0L10,0".</summary>
    public static SKPath Path(string data) => SKPath.ParseSvgPathData(data) ?? throw new BakeException($"bad path data: {data}");

    /// <summary>A colour at a share of its opacity.</summary>
    public static SKColor Faint(this SKColor colour, float opacity) => colour.WithAlpha((byte)(colour.Alpha * opacity));

    private static SKPath Build(Action<SKPathBuilder> add)
    {
        using var builder = new SKPathBuilder();
        add(builder);
        return builder.Detach();
    }
}
