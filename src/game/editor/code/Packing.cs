namespace GlimraTile.Editor;

/// <summary>What <see cref="BitBuilder"/> and <see cref="BitReader"/> agree on about a packed stream.</summary>
internal static class Packing
{
    // The bits of a pack result: which stages were kept.
    public const int BackReferences = 1 << 0;
    public const int Huffman = 1 << 1;

    public const int ShortestMatch = 5;

    /// <summary>The symbol of a tree node that is no leaf.</summary>
    public const int InnerNode = -1;

    /// <summary>
    /// The top bit of a token of two symbols: set for a match, clear for a run of literals. It also bounds the length of
    /// a run and the reach of a match.
    /// </summary>
    public static int MatchBit(int size) => 1 << ((2 * size) - 1);

    /// <summary>The field of all ones, which in an escape-coded count says that another field follows.</summary>
    public static int AllOnes(int bit) => (int)((1L << bit) - 1);

    public static int NextWidth(int bit, int ex) => Math.Max(bit + ex, 1);
}
