using System.Numerics;
using GlimraTile.Engine;
using SkiaSharp;

namespace GlimraTile.Bake.Models;

/// <summary>Textures that are a formula.</summary>
public static class ComputedTexture
{
    /// <param name="width">In pixels.</param>
    /// <param name="height">In pixels.</param>
    /// <param name="colorAt">The colour, with straight alpha, at a texture coordinate; v is 0 at the bottom.</param>
    public static byte[] Png(int width, int height, Func<float, float, Color> colorAt)
    {
        using SKBitmap bitmap = new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        Span<byte> bytes = bitmap.GetPixelSpan();
        for (int pixel = 0; pixel < width * height; pixel++)
        {
            (int row, int column) = Math.DivRem(pixel, width);
            Vector4 color =
                Vector4.Clamp(colorAt((column + 0.5f) / width, 1 - (row + 0.5f) / height).ToVector(), Vector4.Zero, Vector4.One);
            for (int channel = 0; channel < 4; channel++)
            {
                bytes[pixel * 4 + channel] = (byte)MathF.Round(color[channel] * 255);
            }
        }
        return bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }
}
