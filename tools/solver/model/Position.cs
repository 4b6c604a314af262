using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace GlimraTile.Solver;

/// <summary>Everything that a move can change, in 32 bytes.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Position : IEquatable<Position>
{
    public const int MaxPieces = 15;

    public PieceList Pieces;

    /// <summary>The first of the cells that Wick can walk to, which stands for them all.</summary>
    public byte Wick;

    /// <summary>Wick stands in the way of a block that light is pushing, so this very cell matters.</summary>
    public bool Holding;

    [InlineArray(MaxPieces)]
    public struct PieceList
    {
        private Piece first_;
    }

    public readonly Position With(int index, Piece piece)
    {
        var changed = this;
        changed.Pieces[index] = piece;
        return changed;
    }

    /// <summary>The index of the block that Wick carries, or -1.</summary>
    public readonly int Carried(int count)
    {
        int index = count - 1;
        while (index >= 0 && !Pieces[index].IsCarried)
            index--;
        return index;
    }

    /// <summary>Puts the blocks in order, so that swapping two of a kind gives the same position.</summary>
    public void Sort(int count)
    {
        for (int next = 1; next < count; next++)
        {
            for (int i = next; i > 0 && Pieces[i].Bits < Pieces[i - 1].Bits; i--)
                (Pieces[i], Pieces[i - 1]) = (Pieces[i - 1], Pieces[i]);
        }
    }

    public readonly bool Equals(Position other) => Words(this).SequenceEqual(Words(other));

    public override readonly bool Equals(object? obj) => obj is Position other && Equals(other);

    /// <summary>The same in every run, because the guided search breaks ties by it.</summary>
    public override readonly int GetHashCode() => Mix(Words(this));

    internal static int Mix(ReadOnlySpan<ulong> words)
    {
        const ulong goldenRatio = 0x9E3779B97F4A7C15;
        ulong hash = 0;
        foreach (ulong word in words)
            hash = (hash ^ hash >> 29 ^ word) * goldenRatio;
        return (int)((hash ^ hash >> 32) * goldenRatio >> 33);
    }

    private static ReadOnlySpan<ulong> Words(in Position position) =>
        MemoryMarshal.Cast<Position, ulong>(new ReadOnlySpan<Position>(in position));
}
