using System.Runtime.InteropServices;

namespace GlimraTile.Bake;

/// <summary>The atlas file's compression: literal runs and back references, here always of whole pixels.</summary>
internal static class BlockPacker
{
    private const int PixelBytes = sizeof(uint);
    private const int LongestLiteral = short.MaxValue / PixelBytes;
    private const int LongestMatch = ushort.MaxValue / PixelBytes;
    private const int FarthestMatch = -short.MinValue / PixelBytes;

    /// <summary>A reference is as long as one pixel, so two are the fewest that it saves anything on.</summary>
    private const int ShortestMatch = 2;

    private const int HashBits = 15;

    /// <summary>How many earlier places with the same two pixels are tried.</summary>
    private const int Tries = 48;

    public static void Write(BinaryWriter writer, ReadOnlySpan<uint> pixels)
    {
        writer.Write(pixels.Length * PixelBytes);
        int[] newest = new int[1 << HashBits], earlier = new int[FarthestMatch];
        int written = 0;
        for (int at = 0; at < pixels.Length - 1; at++)
        {
            uint hash = (pixels[at] * 31 + pixels[at + 1]) * 2654435761u >> (32 - HashBits);
            int candidate = earlier[at % FarthestMatch] = newest[hash];
            newest[hash] = at;
            if (at >= written && LongestAt(pixels, at, candidate, earlier) is (var from, >= ShortestMatch and var length))
            {
                WriteLiterals(writer, pixels[written..at]);
                writer.Write((short)((from - at) * PixelBytes));
                writer.Write((ushort)(length * PixelBytes));
                written = at + length;
            }
        }

        WriteLiterals(writer, pixels[written..]);
    }

    private static (int From, int Length) LongestAt(ReadOnlySpan<uint> pixels, int at, int from, int[] earlier)
    {
        var ahead = pixels.Slice(at, Math.Min(LongestMatch, pixels.Length - at));
        (int From, int Length) best = default;
        for (int tries = 0; tries < Tries && from < at && at - from < FarthestMatch; tries++, from = earlier[from % FarthestMatch])
        {
            int length = ahead.CommonPrefixLength(pixels[from..]);
            best = length > best.Length ? (from, length) : best;
        }

        return best;
    }

    private static void WriteLiterals(BinaryWriter writer, ReadOnlySpan<uint> pixels)
    {
        for (int at = 0; at < pixels.Length; at += LongestLiteral)
        {
            var run = MemoryMarshal.AsBytes(pixels.Slice(at, Math.Min(LongestLiteral, pixels.Length - at)));
            writer.Write((short)run.Length);
            writer.Write(run);
        }
    }
}
