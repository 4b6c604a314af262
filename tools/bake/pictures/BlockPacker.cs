using System.Runtime.InteropServices;

namespace GlimraTile.Bake;

/// <summary>
/// The atlas file's compression: literal runs and back references, here always of whole pixels. Every place gets the
/// longest earlier match among the rows above and what its hash chains offer, and the commands are the cheapest cover
/// of the texture by those.
/// </summary>
internal static class BlockPacker
{
    private const int PixelBytes = sizeof(uint);
    private const int LongestLiteral = short.MaxValue / PixelBytes;
    private const int LongestMatch = ushort.MaxValue / PixelBytes;
    private const int FarthestMatch = -short.MinValue / PixelBytes;

    private const int ReferenceBytes = 4;
    private const int RunBytes = 2;

    /// <summary>How many earlier places that begin with the same four pixels are tried.</summary>
    private const int QuadTries = 128;

    /// <summary>How many with the same two, for the short matches that four leave.</summary>
    private const int PairTries = 16;

    private const int Quad = 4;

    /// <summary>A match longer than this is followed one pixel on instead of being searched for again.</summary>
    private const int Followed = 32;

    /// <param name="rowLength">Pixels a texture row, whose rows above are tried before any other match.</param>
    public static void Write(BinaryWriter writer, ReadOnlySpan<uint> pixels, int rowLength)
    {
        writer.Write(pixels.Length * PixelBytes);
        var (length, distance) = Matches(pixels, rowLength);
        foreach (var (at, count, back) in Cover(length, distance))
        {
            if (back == 0)
            {
                WriteLiterals(writer, pixels.Slice(at, count));
            }
            else
            {
                writer.Write((short)(-back * PixelBytes));
                writer.Write((ushort)(count * PixelBytes));
            }
        }
    }

    /// <summary>For every place, the longest earlier match found and how far back it begins.</summary>
    private static (int[] Length, int[] Distance) Matches(ReadOnlySpan<uint> pixels, int rowLength)
    {
        int n = pixels.Length;
        int[] length = new int[n], distance = new int[n];
        var pairs = new HashChains(FarthestMatch);
        var quads = new HashChains(FarthestMatch);
        for (int at = 0; at < n - 1; at++)
        {
            uint pair = pixels[at] * 31 + pixels[at + 1];
            int samePair = pairs.Add(at, pair * 2654435761u);
            int quad = at + Quad <= n ? quads.Add(at, ((pair * 31 + pixels[at + 2]) * 31 + pixels[at + 3]) * 2654435761u) : -1;
            if (at > 0 && length[at - 1] > Followed)
            {
                (length[at], distance[at]) = (length[at - 1] - 1, distance[at - 1]);
                continue;
            }

            var ahead = pixels.Slice(at, Math.Min(LongestMatch, n - at));
            (int Length, int Distance) best = default;
            foreach (int back in (ReadOnlySpan<int>)[rowLength, 2 * rowLength])
            {
                if (back > 0 && back <= at && back < FarthestMatch && ahead.CommonPrefixLength(pixels[(at - back)..]) is var found
                    && found > best.Length)
                {
                    best = (found, back);
                }
            }
            best = quads.Longest(pixels, ahead, at, quad, QuadTries, best);
            if (best.Length < Quad)
            {
                best = pairs.Longest(pixels, ahead, at, samePair, PairTries, best);
            }
            (length[at], distance[at]) = best;
        }

        return (length, distance);
    }

    /// <summary>
    /// The cheapest commands, in order, as (place, pixels, distance back or 0 for a literal run). The cost of a prefix
    /// never falls as it grows, so the cheapest reference that reaches a place is the one that starts earliest.
    /// </summary>
    private static List<(int At, int Count, int Back)> Cover(int[] length, int[] distance)
    {
        int n = length.Length;
        int[] best = new int[n + 1], open = new int[n + 1], how = new int[n + 1];
        bool[] opened = new bool[n + 1];
        var reaching = new Queue<int>();
        int lastEnd = -1;
        open[0] = int.MaxValue / 2;
        for (int j = 1; j <= n; j++)
        {
            int i = j - 1;
            if (length[i] > 0 && i + length[i] > lastEnd)
            {
                reaching.Enqueue(i);
                lastEnd = i + length[i];
            }
            while (reaching.Count > 0 && reaching.Peek() + length[reaching.Peek()] < j)
            {
                reaching.Dequeue();
            }

            (open[j], opened[j]) = best[i] + RunBytes <= open[i] ? (best[i] + RunBytes + PixelBytes, true) : (open[i] + PixelBytes, false);
            (best[j], how[j]) = (open[j], -1);
            if (reaching.TryPeek(out int start) && best[start] + ReferenceBytes < best[j])
            {
                (best[j], how[j]) = (best[start] + ReferenceBytes, start);
            }
        }

        var commands = new List<(int At, int Count, int Back)>();
        for (int j = n; j > 0;)
        {
            if (how[j] >= 0)
            {
                commands.Add((how[j], j - how[j], distance[how[j]]));
                j = how[j];
                continue;
            }
            int end = j;
            while (!opened[j])
            {
                j--;
            }
            j--;
            commands.Add((j, end - j, 0));
        }
        commands.Reverse();
        return commands;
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
