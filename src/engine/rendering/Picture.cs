using SkiaSharp;

namespace GlimraTile.Engine;

/// <summary>A frame read back from the renderer: RGBA bytes, rows from the top.</summary>
public sealed class Picture
{
    internal Picture(int width, int height)
    {
        (Width, Height) = (width, height);
        Pixels = new byte[width * height * 4];
    }

    public int Width { get; }

    public int Height { get; }

    public byte[] Pixels { get; }

    /// <summary>The colour at a pixel, counted from the top left.</summary>
    public Color this[int x, int y]
    {
        get
        {
            int at = (y * Width + x) * 4;
            return new Color(Pixels[at] / 255f, Pixels[at + 1] / 255f, Pixels[at + 2] / 255f);
        }
    }

    public byte[] ToPng()
    {
        using SKImage image =
            SKImage.FromPixelCopy(new SKImageInfo(Width, Height, SKColorType.Rgb888x, SKAlphaType.Opaque), Pixels);
        using SKData png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
