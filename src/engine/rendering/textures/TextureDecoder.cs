/*
 * Converts a whole picture from any of the texture formats to RGBA. ToRgba reorders plain pixels
 * itself, hands PVRTC over whole because its blocks blend with their neighbours, and sends the
 * other formats through DecodeBlocks, which calls a decoder for each block. RawSize tells how many
 * bytes of input a picture has.
 */
using System.Runtime.InteropServices;

namespace GlimraTile.Engine;

/// <summary>Turns raw texture data into RGBA bytes, for drivers that lack its format.</summary>
public static class TextureDecoder
{
    /// <summary>The compressed formats all work in square blocks of this many pixels a side.</summary>
    internal const int BlockSide = 4;

    /// <summary>
    /// Gets the bytes of one block and fills all 16 pixels, row by row.
    /// </summary>
    private delegate void BlockDecoder(ReadOnlySpan<byte> block, Span<Rgba> pixels);

    /// <summary>
    /// A 5 by 5 picture in DXT1 takes 2 * 2 blocks of 8 bytes, so 32. PVRTC has its own count, with
    /// a minimum of two blocks each way.
    /// </summary>
    public static int RawSize(TextureFormat format, int width, int height) => format switch
    {
        TextureFormat.Argb32 => width * height * Rgba.Size,
        TextureFormat.Pvrtc4 => PvrtcDecoder.BlocksAlong(width) * PvrtcDecoder.BlocksAlong(height) * BlockBytes(format),
        _ => BlocksAlong(width) * BlocksAlong(height) * BlockBytes(format),
    };

    /// <summary>The rows keep their order.</summary>
    public static byte[] ToRgba(TextureFormat format, int width, int height, ReadOnlySpan<byte> raw)
    {
        byte[] bytes = new byte[width * height * Rgba.Size];
        // This is a view of the same memory, so filling the pixels fills the returned array.
        Span<Rgba> pixels = MemoryMarshal.Cast<byte, Rgba>(bytes.AsSpan());
        switch (format)
        {
            case TextureFormat.Argb32: Reorder(raw, pixels); break;
            case TextureFormat.Pvrtc4: PvrtcDecoder.Decode(raw, width, height, pixels); break;
            case TextureFormat.Etc1: DecodeBlocks(raw, BlockBytes(format), Etc1Decoder.DecodeBlock, width, pixels); break;
            case TextureFormat.Dxt1: DecodeBlocks(raw, BlockBytes(format), DxtDecoder.DecodeDxt1, width, pixels); break;
            // DXT5 is the default here, so a new format needs its own case, and a look at
            // BlockBytes and RawSize.
            default: DecodeBlocks(raw, BlockBytes(format), DxtDecoder.DecodeDxt5, width, pixels); break;
        }
        return bytes;
    }

    private static int BlockBytes(TextureFormat format) => format == TextureFormat.Dxt5 ? 16 : 8;

    private static int BlocksAlong(int pixels) => (pixels + BlockSide - 1) / BlockSide;

    /// <summary>
    /// The source has alpha first, then red, green and blue.
    /// </summary>
    private static void Reorder(ReadOnlySpan<byte> argb, Span<Rgba> pixels)
    {
        for (int i = 0, at = 0; i < pixels.Length; i++, at += Rgba.Size)
        {
            pixels[i] = new Rgba(argb[at + 1], argb[at + 2], argb[at + 3], argb[at]);
        }
    }

    private static void DecodeBlocks(ReadOnlySpan<byte> raw, int blockBytes, BlockDecoder decode, int width, Span<Rgba> pixels)
    {
        int height = pixels.Length / width;
        // One buffer serves all blocks, as each decoder overwrites it completely.
        Span<Rgba> block = stackalloc Rgba[BlockSide * BlockSide];
        for (int y = 0; y < height; y += BlockSide)
        {
            for (int x = 0; x < width; x += BlockSide)
            {
                // Blocks lie row by row without gaps. Data that ends too soon makes the slice
                // throw.
                decode(raw[..blockBytes], block);
                raw = raw[blockBytes..];
                // Blocks at the right and bottom edges may reach past the picture, so only the
                // part inside is copied: at width 6 the second block gives two pixels a row.
                for (int row = 0; row < Math.Min(BlockSide, height - y); row++)
                {
                    block.Slice(row * BlockSide, Math.Min(BlockSide, width - x)).CopyTo(pixels[((y + row) * width + x)..]);
                }
            }
        }
    }
}
