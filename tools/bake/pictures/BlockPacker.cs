using System.Runtime.InteropServices;

namespace GlimraTile.Bake;

/// <summary>The atlas file's compression: literal runs and back references, here always of whole pixels.</summary>
internal static class BlockPacker
{
    private const int PixelBytes = sizeof(uint);
    private const int LongestLiteral = short.MaxValue / PixelBytes;
    private const int LongestMatch = ushort.MaxValue / PixelBytes;
    private const int FarthestMatch = -short.MinValue / PixelBytes;

    /// <summary>Shorter matches save little and slow the decoder down.</summary>
    private const int ShortestMatch = 4;

    private const int HashBits = 15;

    public static void Write(BinaryWriter writer, ReadOnlySpan<uint> pixels)
    {
        writer.Write(pixels.Length * PixelBytes);
        int[] lastSeen = new int[1 << HashBits];
        int written = 0;
        for (int at = 0; at < pixels.Length - ShortestMatch;)
        {
            uint hash = (pixels[at] * 31 + pixels[at + 1] * 17 + pixels[at + ShortestMatch - 1]) * 2654435761u >> (32 - HashBits);
            int from = lastSeen[hash];
            lastSeen[hash] = at;
            var ahead = pixels.Slice(at, Math.Min(LongestMatch, pixels.Length - at));
            int length = from < at && at - from <= FarthestMatch ? ahead.CommonPrefixLength(pixels[from..]) : 0;
            if (length < ShortestMatch)
            {
                at++;
                continue;
            }

            WriteLiterals(writer, pixels[written..at]);
            writer.Write((short)((from - at) * PixelBytes));
            writer.Write((ushort)(length * PixelBytes));
            written = at += length;
        }

        WriteLiterals(writer, pixels[written..]);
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
