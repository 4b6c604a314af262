using System.Buffers.Binary;
using System.Numerics;

namespace GlimraTile.Engine;

/// <summary>
/// PVRTC at 4 bits a pixel, as an opaque picture. Each block holds one pixel of each of two small pictures, which are
/// scaled up smoothly, wrapping at the edges; two bits for each pixel then say how to mix them.
/// </summary>
internal static class PvrtcDecoder
{
    private const int Side = TextureDecoder.BlockSide;
    private const int BlockBytes = 8;
    private const uint OpaqueBit = 0x8000;

    private static ReadOnlySpan<byte> Eighths => [0, 3, 5, 8];

    private static ReadOnlySpan<byte> PunchThroughEighths => [0, 4, 4, 8];

    /// <summary>The data is never less than two blocks each way.</summary>
    public static int BlocksAlong(int pixels) => Math.Max(pixels / Side, 2);

    public static void Decode(ReadOnlySpan<byte> raw, int width, int height, Span<Rgba> pixels)
    {
        Block[,] blocks = ReadBlocks(raw, BlocksAlong(width), BlocksAlong(height));
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                Block own = blocks[x / Side, y / Side];
                int choice = (int)(own.Choices >> (y % Side * Side + x % Side) * 2 & 3);
                float weight = (own.PunchThrough ? PunchThroughEighths : Eighths)[choice] / 8f;
                Vector3 color = Sample(blocks, x, y, weight) * (255f / 31) + new Vector3(0.5f);
                pixels[y * width + x] = new Rgba((byte)color.X, (byte)color.Y, (byte)color.Z, 255);
            }
        }
    }

    // A block's two colours stand at its pixel (2, 2).
    private static Vector3 Sample(Block[,] blocks, int x, int y, float weight)
    {
        (int columns, int rows) = (blocks.GetLength(0), blocks.GetLength(1));
        (int left, int across) = Math.DivRem(x - Side / 2 + columns * Side, Side);
        (int bottom, int up) = Math.DivRem(y - Side / 2 + rows * Side, Side);
        Vector3 At(int column, int row) => blocks[column % columns, row % rows].Mixed(weight);
        Vector3 Row(int row) => Vector3.Lerp(At(left, row), At(left + 1, row), across / (float)Side);
        return Vector3.Lerp(Row(bottom), Row(bottom + 1), up / (float)Side);
    }

    private static Block[,] ReadBlocks(ReadOnlySpan<byte> raw, int columns, int rows)
    {
        Block[,] blocks = new Block[columns, rows];
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                ReadOnlySpan<byte> block = raw[(InterleavedIndex(column, row, Math.Min(columns, rows)) * BlockBytes)..];
                uint colors = BinaryPrimitives.ReadUInt32LittleEndian(block[4..]);
                uint choices = BinaryPrimitives.ReadUInt32LittleEndian(block);
                blocks[column, row] = new Block(Unpack(colors, 1), Unpack(colors >> 16, 0), (colors & 1) != 0, choices);
            }
        }
        return blocks;
    }

    // The bits of row and column alternate, the row's lowest first; what the longer side has left over goes on top.
    private static int InterleavedIndex(int column, int row, int shorterSide)
    {
        int bits = BitOperations.Log2((uint)shorterSide);
        int index = (column | row) >> bits << 2 * bits;
        for (int bit = 0; bit < bits; bit++)
        {
            index |= (row >> bit & 1) << 2 * bit | (column >> bit & 1) << 2 * bit + 1;
        }
        return index;
    }

    // Gives 5 bits a channel. The first colour of a block gives its lowest blue bit up to the block's mode.
    private static Vector3 Unpack(uint color, int missingBlueBits)
    {
        int bits = (color & OpaqueBit) != 0 ? 5 : 4;
        return new Vector3(
            Rgba.Widen(color >> 2 * bits, bits) >> 3,
            Rgba.Widen(color >> bits, bits) >> 3,
            Rgba.Widen(color >> missingBlueBits, bits - missingBlueBits) >> 3);
    }

    private readonly record struct Block(Vector3 First, Vector3 Second, bool PunchThrough, uint Choices)
    {
        public Vector3 Mixed(float weight) => Vector3.Lerp(First, Second, weight);
    }
}
