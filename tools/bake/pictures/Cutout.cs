using System.Runtime.InteropServices;
using SkiaSharp;

namespace GlimraTile.Bake;

/// <summary>A rendered sprite, trimmed, with straight alpha and a padding into which its colours have been bled.</summary>
internal sealed class Cutout
{
    public const int Padding = 2;

    private const uint Rgb = 0x00FFFFFF;
    private const int AlphaShift = 24;

    /// <param name="align">The padding on the right and below grows until the width and height divide by this.</param>
    public Cutout(Sprite sprite, Language language, int align = 1)
    {
        Sprite = sprite;
        using var bitmap = Art.Render(sprite.Width, sprite.Height, sprite.Density, language, sprite.Draw);
        Frame = new SKSizeI(bitmap.Width, bitmap.Height);
        var drawn = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        Kept = sprite.Trim ? Covered(drawn) : SKRectI.Create(Frame);
        Width = RoundUp(Kept.Width + 2 * Padding, align);
        Height = RoundUp(Kept.Height + 2 * Padding, align);
        Pixels = new uint[Width * Height];
        for (int y = 0; y < Height; y++)
        {
            // The padding repeats the edge, so that filtering never thins a picture that fills its frame.
            int row = Math.Clamp(Kept.Top + y - Padding, Kept.Top, Kept.Bottom - 1) * Frame.Width;
            for (int x = 0; x < Width; x++)
            {
                Pixels[y * Width + x] = Straighten(drawn[row + Math.Clamp(Kept.Left + x - Padding, Kept.Left, Kept.Right - 1)]);
            }
        }

        Bleed();
    }

    public Sprite Sprite { get; }

    public SKSizeI Frame { get; }

    /// <summary>The part of the frame that is stored, y downwards.</summary>
    public SKRectI Kept { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Bytes R, G, B, A; the top row first.</summary>
    public uint[] Pixels { get; }

    /// <summary>The top left of the padding in the atlas.</summary>
    public SKPointI Place { get; set; }

    private static int RoundUp(int length, int align) => (length + align - 1) / align * align;

    private SKRectI Covered(ReadOnlySpan<uint> drawn)
    {
        int left = Frame.Width, top = Frame.Height, right = -1, bottom = -1;
        for (int y = 0; y < Frame.Height; y++)
        {
            var row = drawn.Slice(y * Frame.Width, Frame.Width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
            {
                (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u)));
                (top, bottom) = (Math.Min(top, y), y);
            }
        }

        // One clear pixel stays all round, or the quad's edge would cut the picture's anti-aliasing.
        return right < 0
            ? SKRectI.Create(1, 1)
            : SKRectI.Intersect(new SKRectI(left - 1, top - 1, right + 2, bottom + 2), SKRectI.Create(Frame));
    }

    private static uint Straighten(uint pixel)
    {
        uint alpha = pixel >> AlphaShift;
        uint Channel(int shift) => Math.Min(255, ((pixel >> shift & 255) * 255 + alpha / 2) / alpha) << shift;
        return alpha is 0 or 255 ? pixel : Channel(0) | Channel(8) | Channel(16) | alpha << AlphaShift;
    }

    /// <summary>A clear pixel takes the colour of its most opaque neighbour, so that filtering draws no dark fringe.</summary>
    private void Bleed()
    {
        int width = Width;
        ReadOnlySpan<int> neighbours = [-width - 1, -width, -width + 1, -1, 1, width - 1, width, width + 1];
        for (int at = width + 1; at < Pixels.Length - width - 1; at++)
        {
            if (Pixels[at] != 0)
            {
                continue;
            }

            uint strongest = 0;
            foreach (int offset in neighbours)
            {
                strongest = Math.Max(strongest, Pixels[at + offset]);
            }

            Pixels[at] = strongest > Rgb ? strongest & Rgb : 0;
        }
    }
}
