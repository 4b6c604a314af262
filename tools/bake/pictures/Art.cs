using SkiaSharp;

namespace GlimraTile.Bake;

/// <summary>What a sprite is drawn on: virtual units, the origin at the sprite's centre, y downwards.</summary>
public sealed class Art(SKCanvas canvas, float width, float height, Language language)
{
    public SKCanvas Canvas => canvas;

    public SKRect Bounds => Shape.Box(width, height);

    /// <summary>The language being baked; English for an atlas that is the same in all.</summary>
    public Language Language => language;

    /// <summary>Draws a picture on its own, premultiplied.</summary>
    public static SKBitmap Render(float width, float height, float density, Language language, Action<Art> draw)
    {
        var bitmap = new SKBitmap(
            (int)MathF.Ceiling(width * density), (int)MathF.Ceiling(height * density), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(bitmap.Width / width, bitmap.Height / height);
        canvas.Translate(width / 2, height / 2);
        draw(new Art(canvas, width, height, language));
        return bitmap;
    }

    public static byte[] Png(float width, float height, float density, Action<Art> draw)
    {
        using var bitmap = Render(width, height, density, Language.English, draw);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>The bounds less a margin all round, which leaves room for a shadow or a glow.</summary>
    public SKRect Inset(float margin) => SKRect.Inflate(Bounds, -margin, -margin);

    public Art Fill(Brush brush) => Fill(Shape.Rounded(Bounds, 0), brush);

    public Art Fill(SKPath shape, Brush brush, float blur = 0)
    {
        using var paint = brush.ToPaint(shape.TightBounds, blur);
        canvas.DrawPath(shape, paint);
        return this;
    }

    /// <summary>With round caps and joins.</summary>
    public Art Stroke(SKPath shape, Brush brush, float thickness, float blur = 0)
    {
        using var paint = brush.ToPaint(SKRect.Inflate(shape.TightBounds, thickness / 2, thickness / 2), blur);
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) = (true, thickness, SKStrokeCap.Round, SKStrokeJoin.Round);
        canvas.DrawPath(shape, paint);
        return this;
    }

    /// <summary>Draws with the origin moved, scaled and turned clockwise by degrees.</summary>
    public Art At(float x, float y, Action<Art> draw, float scale = 1, float turn = 0)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(turn);
        canvas.Scale(scale);
        draw(this);
        return this;
    }

    public Art Within(SKPath shape, Action<Art> draw)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(shape, antialias: true);
        draw(this);
        return this;
    }

    /// <summary>Draws as one layer: fainter, blurred, or with a colour blended into what it covers.</summary>
    public Art Layer(Action<Art> draw, float opacity = 1, float blur = 0, SKColor? tint = null, SKBlendMode mode = SKBlendMode.SrcATop)
    {
        using var paint = new SKPaint
        {
            Color = SKColors.White.Faint(opacity),
            ImageFilter = blur > 0 ? SKImageFilter.CreateBlur(blur, blur) : null,
            ColorFilter = tint is { } colour ? SKColorFilter.CreateBlendMode(colour, mode) : null,
        };
        int saved = canvas.SaveLayer(paint);
        draw(this);
        canvas.RestoreToCount(saved);
        return this;
    }

    /// <summary>Keeps of a drawing only as much as a second one covers.</summary>
    public Art Masked(Action<Art> draw, Action<Art> mask) => Layer(layer =>
    {
        draw(layer);
        using var keep = new SKPaint { BlendMode = SKBlendMode.DstIn };
        canvas.SaveLayer(keep);
        mask(layer);
    });

    /// <summary>Draws an SVG source with its view box fitted into a box, by default the whole sprite.</summary>
    /// <param name="path">Relative to content/.</param>
    /// <param name="group">The id of the only element to draw.</param>
    /// <param name="hide">Ids of elements to leave out.</param>
    public Art Svg(string path, string? group = null, SKRect? box = null, string[]? hide = null)
    {
        var source = SvgSource.Load(path, group, hide ?? []);
        SKRect into = box ?? Bounds, view = source.ViewBox;
        float scale = Math.Min(into.Width / view.Width, into.Height / view.Height);
        return At(into.MidX - view.MidX * scale, into.MidY - view.MidY * scale, _ => source.Draw(canvas), scale);
    }

    /// <summary>Draws an SVG source in its own coordinates, with their origin at a point.</summary>
    public Art SvgAt(string path, string? group, float x = 0, float y = 0, float scale = 1, string[]? hide = null) =>
        At(x, y, _ => SvgSource.Load(path, group, hide ?? []).Draw(canvas), scale);
}
