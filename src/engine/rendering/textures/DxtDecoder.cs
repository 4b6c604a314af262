/*
 * Decodes one block of 4 by 4 pixels at a time, row by row from the lowest bits. Both formats
 * share DecodeColors, which builds a palette of four and picks from it with two bits a pixel. DXT5
 * puts eight bytes of alpha before the colours.
 */
using System.Buffers.Binary;

namespace GlimraTile.Engine;

/// <summary>DXT1 and DXT5 blocks: two end values, and for each pixel the number of a value between them.</summary>
internal static class DxtDecoder
{
    public static void DecodeDxt1(ReadOnlySpan<byte> block, Span<Rgba> pixels) => DecodeColors(block, pixels, mayCutOut: true);

    public static void DecodeDxt5(ReadOnlySpan<byte> block, Span<Rgba> pixels)
    {
        // Colours go first, because they overwrite whole pixels, alpha included.
        DecodeColors(block[8..], pixels, mayCutOut: false);
        // The shift drops the two end values and leaves 16 choices of three bits.
        ulong choices = BinaryPrimitives.ReadUInt64LittleEndian(block) >> 16;
        for (int i = 0; i < pixels.Length; i++, choices >>= 3)
        {
            pixels[i] = pixels[i] with { A = (byte)Alpha(block[0], block[1], (int)(choices & 7)) };
        }
    }

    private static void DecodeColors(ReadOnlySpan<byte> block, Span<Rgba> pixels, bool mayCutOut)
    {
        ushort first = BinaryPrimitives.ReadUInt16LittleEndian(block);
        ushort second = BinaryPrimitives.ReadUInt16LittleEndian(block[2..]);
        (Rgba a, Rgba b) = (From565(first), From565(second));
        // In DXT1 the order of the end values selects the palette: if the first is not greater,
        // the fourth entry is transparent black.
        ReadOnlySpan<Rgba> palette = first > second || !mayCutOut
            ? [a, b, Rgba.Mix(a, 2, b, 1), Rgba.Mix(a, 1, b, 2)]
            : [a, b, Rgba.Mix(a, 1, b, 1), default];
        uint choices = BinaryPrimitives.ReadUInt32LittleEndian(block[4..]);
        for (int i = 0; i < pixels.Length; i++, choices >>= 2)
        {
            pixels[i] = palette[(int)(choices & 3)];
        }
    }

    private static Rgba From565(uint color) =>
        new(Rgba.Widen(color >> 11, 5), Rgba.Widen(color >> 5, 6), Rgba.Widen(color, 5), 255);

    /// <summary>
    /// The order of the cases matters, as 6 and 7 are fixed values only if first is not greater.
    /// For choice 2, ends 200 and 60 give (6 * 200 + 60) / 7 = 180, but 60 and 200 give (4 * 60 +
    /// 200) / 5 = 88.
    /// </summary>
    private static int Alpha(int first, int second, int choice) => choice switch
    {
        0 => first,
        1 => second,
        _ when first > second => ((8 - choice) * first + (choice - 1) * second) / 7,
        6 => 0,
        7 => 255,
        _ => ((6 - choice) * first + (choice - 1) * second) / 5,
    };
}
