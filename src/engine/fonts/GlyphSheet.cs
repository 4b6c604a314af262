using System.Numerics;
using SkiaSharp;

namespace GlimraTile.Engine;

/// <summary>A font's texture, filled with glyphs in rows from the bottom.</summary>
internal sealed class GlyphSheet
{
    private const int SmallestSide = 1024;
    private const int LargestSide = 4096;

    // Quads land between pixels; from a bitmap twice as fine, linear filtering still gives clean edges.
    private const float Oversampling = 2;
    private const float LargestOversampledSize = 96;
    private const float LargestRasterSize = 512;

    // Blank pixels inside each quad, so that filtering fades out at its edge and never reaches a neighbour.
    private const int Margin = 2;

    private int penX;
    private int penY;
    private int rowHeight;

    public Texture Texture { get; } = new(SmallestSide, SmallestSide);

    /// <summary>The step of the last <see cref="Clear"/>.</summary>
    public long ClearedAt { get; private set; }

    public bool CanGrow => Side < LargestSide;

    private int Side => Texture.Width;

    public void Clear(bool grow)
    {
        Texture.ResetCoverage(grow && CanGrow ? Side * 2 : Side);
        (penX, penY, rowHeight, ClearedAt) = (0, 0, 0, Time.StepCount);
    }

    /// <summary>False when the sheet is full; the glyph then keeps its advance and shows nothing.</summary>
    public bool TryAdd(GlyphShape shape, float size, float pixelsPerUnit, out Glyph glyph)
    {
        glyph = new Glyph { Advance = shape.Advance * size };
        float deviceSize = Math.Min(size * pixelsPerUnit, LargestRasterSize);
        float rasterSize = Math.Max(deviceSize, Math.Min(deviceSize * Oversampling, LargestOversampledSize));
        using SKFont font = GlyphShape.FontOf(shape.Face, rasterSize);
        font.MeasureText([shape.Id], out SKRect ink);
        if (size <= 0 || ink.IsEmpty)
        {
            return true;
        }
        SKRectI box = SKRectI.Inflate(SKRectI.Ceiling(ink, outwards: true), Margin, Margin);
        if (!TryReserve(box.Width, box.Height, out int x, out int y))
        {
            return false;
        }
        if (Renderer.Gpu is { } gpu)
        {
            Texture.Resident(gpu)?.PatchCoverage(x, y, box.Width, box.Height, Rasterise(font, shape.Id, box));
        }
        float unit = size / rasterSize;
        glyph = new Glyph(
            glyph.Advance, box.Left * unit, -box.Bottom * unit, box.Width * unit, box.Height * unit,
            new Vector2(x, y) / Side, new Vector2(x + box.Width, y + box.Height) / Side);
        return true;
    }

    private bool TryReserve(int width, int height, out int x, out int y)
    {
        if (penX + width > Side)
        {
            (penX, penY, rowHeight) = (0, penY + rowHeight, 0);
        }
        (x, y) = (penX, penY);
        if (width > Side || penY + height > Side)
        {
            return false;
        }
        (penX, rowHeight) = (penX + width, Math.Max(rowHeight, height));
        return true;
    }

    private static byte[] Rasterise(SKFont font, ushort id, SKRectI box)
    {
        using SKBitmap bitmap = new(new SKImageInfo(box.Width, box.Height, SKColorType.Alpha8), box.Width);
        using SKCanvas canvas = new(bitmap);
        using SKPaint paint = new() { Color = SKColors.White, IsAntialias = true };
        using SKTextBlobBuilder builder = new();
        builder.AddRun([id], font);
        using SKTextBlob? run = builder.Build();
        canvas.Clear();
        // Upside down, because the texture's first row is its bottom.
        canvas.Scale(1, -1);
        canvas.DrawText(run, -box.Left, -box.Bottom, paint);
        return bitmap.Bytes;
    }
}
