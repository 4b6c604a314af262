using System.Numerics;
using System.Runtime.Intrinsics;

namespace GlimraTile.Solver;

/// <summary>A set of a <see cref="Board"/>'s cells, one bit each, so that a flood fill is a few shifts a ring.</summary>
public readonly record struct CellSet(Vector256<ulong> Bits)
{
    private const int WordBits = 64;

    private static readonly CellSet[] Singles = [.. Enumerable.Range(0, Board.MaxCells + 1).Select(
        cell => new CellSet(Vector256<ulong>.Zero.WithElement(cell / WordBits, 1UL << cell)))];

    public bool IsEmpty => Bits == Vector256<ulong>.Zero;

    /// <summary>The lowest cell of a set that is not empty.</summary>
    public int First
    {
        get
        {
            int word = BitOperations.TrailingZeroCount(~Vector256.Equals(Bits, Vector256<ulong>.Zero).ExtractMostSignificantBits());
            return word * WordBits + BitOperations.TrailingZeroCount(Bits[word]);
        }
    }

    public static CellSet operator |(CellSet a, CellSet b) => new(a.Bits | b.Bits);

    public static CellSet operator &(CellSet a, CellSet b) => new(a.Bits & b.Bits);

    public static CellSet operator -(CellSet a, CellSet b) => new(Vector256.AndNot(a.Bits, b.Bits));

    public static CellSet Of(int cell) => Singles[cell];

    public bool Has(int cell) => !(this & Of(cell)).IsEmpty;

    /// <summary>These cells and their four neighbours, on a board whose rows are a stride apart.</summary>
    public CellSet Grown(int stride)
    {
        // An index beyond the vector shuffles a zero in.
        var lower = Vector256.Shuffle(Bits, Vector256.Create(4UL, 0, 1, 2));
        var higher = Vector256.Shuffle(Bits, Vector256.Create(1UL, 2, 3, 4));
        return new CellSet(
            Bits | Bits << 1 | lower >>> (WordBits - 1) | Bits >>> 1 | higher << (WordBits - 1)
            | Bits << stride | lower >>> (WordBits - stride) | Bits >>> stride | higher << (WordBits - stride));
    }

    public Enumerator GetEnumerator() => new(this);

    public struct Enumerator(CellSet cells)
    {
        private CellSet left_ = cells;

        public int Current { get; private set; }

        public bool MoveNext()
        {
            if (left_.IsEmpty)
                return false;

            Current = left_.First;
            left_ -= Of(Current);
            return true;
        }
    }
}
