namespace GlimraTile.Bake;

/// <summary>Earlier places by a hash of the pixels that begin there, newest first, within reach of a reference.</summary>
internal sealed class HashChains
{
    private const int HashBits = 16;

    private readonly int[] newest_ = new int[1 << HashBits];
    private readonly int[] earlier_;
    private readonly int reach_;

    public HashChains(int reach)
    {
        reach_ = reach;
        earlier_ = new int[reach];
        Array.Fill(newest_, -1);
    }

    /// <summary>Enters a place and returns the newest before it with the same hash, or -1.</summary>
    public int Add(int at, uint hash)
    {
        int slot = (int)(hash >> (32 - HashBits));
        int from = earlier_[at % reach_] = newest_[slot];
        newest_[slot] = at;
        return from;
    }

    /// <summary>The longest match for what lies ahead among some places down the chain from one, if it beats the best.</summary>
    public (int Length, int Distance) Longest(
        ReadOnlySpan<uint> pixels, ReadOnlySpan<uint> ahead, int at, int from, int tries, (int Length, int Distance) best)
    {
        for (; tries > 0 && from >= 0 && at - from < reach_; tries--)
        {
            int found = ahead.CommonPrefixLength(pixels[from..]);
            if (found > best.Length)
            {
                best = (found, at - from);
            }
            int next = earlier_[from % reach_];
            if (next >= from)
            {
                break;
            }
            from = next;
        }
        return best;
    }
}
