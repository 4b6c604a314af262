namespace GlimraTile.Solver;

/// <summary>
/// Remembers, as far as its fixed size allows, the positions that a search has expanded without storing them, so that
/// one reached again by another way is seldom expanded twice. Forgetting one costs only time.
/// </summary>
public sealed class OverflowTable
{
    private const int SlotBits = 22, StripeBits = 10;

    private readonly UInt128[] keys_ = new UInt128[1 << SlotBits];

    /// <summary>0 for an empty slot; else 1, or 2 when a way with a push in it led there.</summary>
    private readonly byte[] marks_ = new byte[1 << SlotBits];
    private readonly object[] stripes_ = [.. Enumerable.Range(0, 1 << StripeBits).Select(_ => new object())];

    /// <summary>True if the position must be expanded: it is not here, or only without the push that this way has.</summary>
    public bool Claim(UInt128 key, bool pushed)
    {
        ulong hash = PositionStore.Mix(key);
        int slot = (int)(hash & ((1 << SlotBits) - 1));
        byte mark = pushed ? (byte)2 : (byte)1;
        lock (stripes_[slot >> (SlotBits - StripeBits)])
        {
            if (marks_[slot] != 0 && keys_[slot] == key && marks_[slot] >= mark)
                return false;

            (keys_[slot], marks_[slot]) = (key, mark);
            return true;
        }
    }
}
