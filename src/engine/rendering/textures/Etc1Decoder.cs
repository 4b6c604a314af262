/*
 * Decodes one block of 4 by 4 pixels into opaque colours. For each pixel DecodeBlock finds its
 * half, takes that half's base colour from BaseValue and adds one step to all three channels. Two
 * bits a pixel, in separate 16-bit words, give the step's sign and size.
 */
using System.Buffers.Binary;

namespace GlimraTile.Engine;

/// <summary>
/// ETC1 blocks: two halves with a base colour each, which every pixel brightens or darkens by a small or a large step.
/// </summary>
internal static class Etc1Decoder
{
    private const int Side = TextureDecoder.BlockSide;
    private const int FlipBit = 1;
    private const int DifferentialBit = 2;

    /// <summary>
    /// Both lists are indexed by the same three bits of the mode byte, so their entries belong
    /// together in pairs.
    /// </summary>
    private static ReadOnlySpan<byte> SmallSteps => [2, 5, 9, 13, 18, 24, 33, 47];

    private static ReadOnlySpan<byte> LargeSteps => [8, 17, 29, 42, 60, 80, 106, 183];

    public static void DecodeBlock(ReadOnlySpan<byte> block, Span<Rgba> pixels)
    {
        byte mode = block[3];
        bool differential = (mode & DifferentialBit) != 0;
        int negative = BinaryPrimitives.ReadUInt16BigEndian(block[4..]);
        int large = BinaryPrimitives.ReadUInt16BigEndian(block[6..]);
        for (int bit = 0; bit < pixels.Length; bit++)
        {
            // The pixels are stored column by column.
            (int x, int y) = Math.DivRem(bit, Side);
            // With the flip bit the halves lie one above the other, otherwise side by side. Bit 6
            // is x = 1, y = 2, and goes to pixel 9.
            bool secondHalf = ((mode & FlipBit) != 0 ? y : x) >= Side / 2;
            int table = mode >> (secondHalf ? 2 : 5) & 7;
            int step = ((large >> bit & 1) != 0 ? LargeSteps[table] : SmallSteps[table]) * ((negative >> bit & 1) != 0 ? -1 : 1);
            byte Channel(byte stored) => (byte)Math.Clamp(BaseValue(stored, differential, secondHalf) + step, 0, 255);
            pixels[y * Side + x] = new Rgba(Channel(block[0]), Channel(block[1]), Channel(block[2]), 255);
        }
    }

    private static int BaseValue(byte stored, bool differential, bool secondHalf)
    {
        if (!differential)
        {
            return Rgba.Widen((uint)(secondHalf ? stored : stored >> 4), 4);
        }
        // The low three bits are a signed offset from the first half's five-bit value. For 0x86
        // the first half has 16, the offset is -2 and the second half has 14.
        int signedOffset = (sbyte)(stored << 5) >> 5;
        return Rgba.Widen((uint)((stored >> 3) + (secondHalf ? signedOffset : 0)), 5);
    }
}
