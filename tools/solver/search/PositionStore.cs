using GlimraTile.Bake;

namespace GlimraTile.Solver;

/// <summary>
/// The positions of a search, each once, numbered in the order stored, with the number of the one that it came from.
/// A position is packed into 64 bits, or 128 with more than five blocks; many threads may add at once, each locking only
/// one of many small tables.
/// </summary>
public sealed class PositionStore
{
    /// <summary>Eleven bits a block, its facing and cell, as blocks always lie in the order of their kinds.</summary>
    public const int MaxPieces = 10;

    private const int PieceBits = 11, PieceMask = (1 << PieceBits) - 1;
    private const int ShardBits = 12, ChunkBits = 16, ChunkSize = 1 << ChunkBits;

    private readonly Shard[] shards_ = [.. Enumerable.Range(0, 1 << ShardBits).Select(_ => new Shard())];
    private readonly Chunk?[] chunks_;
    private readonly Position template_;
    private readonly int pieceCount_;
    private readonly bool wide_;
    private int count_;

    /// <param name="capacity">The most positions that it will hold.</param>
    public PositionStore(Position template, int pieceCount, int capacity)
    {
        if (pieceCount > MaxPieces)
            throw new BakeException($"the exhaustive search takes up to {MaxPieces} blocks");

        template_ = template;
        pieceCount_ = pieceCount;
        wide_ = PieceBits * pieceCount + 9 > 64;
        int chunks = (int)(((long)capacity + ChunkSize) >> ChunkBits) + 1;
        chunks_ = new Chunk?[chunks];
        Capacity = capacity;
    }

    public const int NoRoom = int.MinValue;

    public int Capacity { get; }

    public int Count => Volatile.Read(ref count_);

    public bool IsFull => Count >= Capacity;

    /// <summary>
    /// Whether a position met again in the layer being built takes the parent with the least key. The contents of a
    /// layer do not depend on the order in which threads meet them, so the way back from any position is then the same
    /// in every run.
    /// </summary>
    public bool LeastParents { get; init; }

    public UInt128 Pack(in Position position)
    {
        UInt128 key = 0;
        for (int i = 0; i < pieceCount_; i++)
            key |= (UInt128)(position.Pieces[i].Bits & PieceMask) << (PieceBits * i);
        return key | (UInt128)(position.Wick | (position.Holding ? 1 << 8 : 0)) << (PieceBits * pieceCount_);
    }

    public Position Unpack(UInt128 key)
    {
        var position = template_;
        for (int i = 0; i < pieceCount_; i++)
        {
            int bits = (int)(key >> (PieceBits * i)) & PieceMask;
            position.Pieces[i] = new Piece((ushort)(position.Pieces[i].Bits & ~PieceMask | bits));
        }

        int wick = (int)(key >> (PieceBits * pieceCount_));
        return position with { Wick = (byte)wick, Holding = (wick >> 8) != 0 };
    }

    public Position this[int index] => Unpack(chunks_[index >> ChunkBits]!.Key(index & (ChunkSize - 1)));

    public int ParentOf(int index) => chunks_[index >> ChunkBits]!.Parents[index & (ChunkSize - 1)];

    public UInt128 KeyAt(int index) => chunks_[index >> ChunkBits]!.Key(index & (ChunkSize - 1));

    /// <summary>A mark that a search may keep for each position, such as whether a push led there.</summary>
    public bool IsMarked(int index) => chunks_[index >> ChunkBits]!.Marks[index & (ChunkSize - 1)] != 0;

    /// <summary>
    /// Adds a position that is not there yet and returns its number, or <see cref="NoRoom"/> when it is full. Otherwise
    /// returns the number that it has, as a negative number less one, and sets its mark if asked to, provided it was
    /// stored at or after the number given.
    /// </summary>
    public int Add(UInt128 key, int parent, bool mark, int markFrom = int.MaxValue)
    {
        ulong hash = Mix(key);
        var shard = shards_[hash >> (64 - ShardBits)];
        lock (shard)
        {
            // Two thirds full at most, so that a probe seldom goes far.
            if (2 * shard.Slots.Length < 3 * (shard.Count + 1))
                Grow(shard);

            int mask = shard.Slots.Length - 1;
            for (int slot = (int)hash & mask; ; slot = (slot + 1) & mask)
            {
                int stored = shard.Slots[slot] - 1;
                if (stored < 0)
                {
                    if (IsFull)
                        return NoRoom;

                    int index = Interlocked.Increment(ref count_) - 1;
                    var chunk = ChunkOf(index);
                    int at = index & (ChunkSize - 1);
                    chunk.Low[at] = (ulong)key;
                    if (wide_)
                        chunk.High![at] = (ulong)(key >> 64);
                    chunk.Parents[at] = parent;
                    chunk.Marks[at] = mark ? (byte)1 : (byte)0;
                    shard.Slots[slot] = index + 1;
                    shard.Count++;
                    return index;
                }

                var storedIn = chunks_[stored >> ChunkBits]!;
                int storedAt = stored & (ChunkSize - 1);
                if (storedIn.Key(storedAt) == key)
                {
                    if (mark && stored >= markFrom)
                        storedIn.Marks[storedAt] = 1;
                    if (LeastParents && stored >= markFrom && parent >= 0 && KeyAt(parent) < KeyAt(storedIn.Parents[storedAt]))
                        storedIn.Parents[storedAt] = parent;
                    return -stored - 1;
                }
            }
        }
    }

    internal static ulong Mix(UInt128 key)
    {
        ulong hash = ((ulong)key * 0x9E3779B97F4A7C15) ^ ((ulong)(key >> 64) * 0xC2B2AE3D27D4EB4F);
        hash ^= hash >> 31;
        hash *= 0xBF58476D1CE4E5B9;
        return hash ^ hash >> 29;
    }

    /// <summary>The chunk is made whole before any thread can see it.</summary>
    private Chunk ChunkOf(int index)
    {
        ref var chunk = ref chunks_[index >> ChunkBits];
        return Volatile.Read(ref chunk) ?? Interlocked.CompareExchange(ref chunk, new Chunk(wide_), null) ?? chunk!;
    }

    private void Grow(Shard shard)
    {
        var old = shard.Slots;
        shard.Slots = new int[Math.Max(16, old.Length * 2)];
        int mask = shard.Slots.Length - 1;
        foreach (int entry in old)
        {
            if (entry == 0)
                continue;

            int slot = (int)Mix(chunks_[(entry - 1) >> ChunkBits]!.Key((entry - 1) & (ChunkSize - 1))) & mask;
            while (shard.Slots[slot] != 0)
                slot = (slot + 1) & mask;
            shard.Slots[slot] = entry;
        }
    }

    private sealed class Chunk(bool wide)
    {
        public readonly ulong[] Low = new ulong[ChunkSize];
        public readonly ulong[]? High = wide ? new ulong[ChunkSize] : null;
        public readonly int[] Parents = new int[ChunkSize];
        public readonly byte[] Marks = new byte[ChunkSize];

        public UInt128 Key(int at) => High == null ? Low[at] : new UInt128(High[at], Low[at]);
    }

    private sealed class Shard
    {
        public int[] Slots = [];
        public int Count;
    }
}
