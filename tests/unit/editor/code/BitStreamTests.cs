/*
 * Checks the bit-level coding beneath the stage codes: the check value, counts of variable length,
 * and packing by repeats and by Huffman codes. A BitBuilder collects fields and gives them out as
 * symbols of five bits, and a BitReader takes those symbols back. Some cases pin exact symbols,
 * while the others pack and unpack generated input through RoundTrip. Depth and LongestCode read a
 * packed stream's trees by themselves, to measure the codes.
 */
using CsCheck;
using GlimraTile.Editor;

namespace GlimraTile.Tests.Editor;

public class BitStreamTests
{
    private const int Size = 5;

    [Fact]
    public void TheCheckValueIsFixed() =>
        Assert.Equal([127, 81, 94], new byte[][] { [], [0], [1, 2, 3] }.Select(list => BitHash.Get(list, Size) & 127));

    /// <summary>
    /// A field of all ones means that the count goes on in the next field, which is wider by the
    /// step. For 50 with 4 bits and step 1 the fields are 15 in 4 bits, 31 in 5 and 4 in 6. Their
    /// bits go in lowest first, which gives the symbols 31, 15, 2.
    /// </summary>
    [Theory]
    [InlineData(50, 4, 1, new byte[] { 31, 15, 2 })]
    [InlineData(62, 5, 0, new byte[] { 31, 31, 0 })]
    [InlineData(47, 5, -1, new byte[] { 31, 31, 0 })]
    public void ACountEscapesIntoFurtherFields(int count, int bits, int step, byte[] symbols)
    {
        var builder = new BitBuilder(Size);
        builder.Add(count, bits, step);

        Assert.Equal(symbols, builder.GetArray());
        Assert.Equal(count, new BitReader(symbols, Size).Get(bits, step));
    }

    [Fact]
    public void ACountEndsAtThirtyOneBits()
    {
        var builder = new BitBuilder(Size);
        builder.Add(int.MaxValue, 1, 1);
        Assert.Equal(int.MaxValue, new BitReader(builder.GetArray(), Size).Get(1, 1));

        // A thousand one bits keep every field full until the sum outgrows an int. The zeros after
        // them would end the count, so the throw comes from its size.
        byte[] ones = [.. Enumerable.Repeat<byte>(31, 200), .. new byte[20]];
        Assert.Throws<InvalidDataException>(() => new BitReader(ones, Size).Get(1, 1));
    }

    /// <summary>
    /// Type 0 leaves the symbols as they are. For five sevens, 28, 3, 0 reads lowest bit first as
    /// 001 for padding, 1 and 11100 for a leaf holding 7, 0 for no second tree, then five one-bit
    /// codes.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 1, 2, 3 }, 0, new byte[] { 1, 2, 3 })]
    [InlineData(new byte[] { 7, 7, 7, 7, 7 }, 2, new byte[] { 28, 3, 0 })]
    [InlineData(new byte[] { 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7 }, 1, new byte[] { 0, 0, 7, 16, 0, 6 })]
    [InlineData(new byte[] { 9, 9, 9, 9, 9, 9, 9, 9, 5, 5, 5, 5, 1, 1 }, 2, new byte[] { 16, 19, 26, 18, 1, 0, 8, 21, 30 })]
    public void PackingKeepsOnlyWhatShortens(byte[] input, int type, byte[] packed)
    {
        BitBuilder builder = Holding(input);

        Assert.Equal(type, builder.Pack());
        Assert.Equal(packed, builder.GetArray());
    }

    /// <summary>
    /// Drawing the highest symbol first yields inputs of few kinds as well as of many.
    /// </summary>
    [Fact]
    public void AnySymbolsSurvivePacking() => Gen.Byte[0, 31].SelectMany(top => Gen.Byte[0, top].Array[0, 1500]).Sample(RoundTrip);

    [Fact]
    public void WeightsThatWouldMakeCodesTooLongSurviveToo()
    {
        // Fibonacci weights give the deepest tree. The rare symbols lie among so much noise that nothing repeats.
        var symbols = new List<byte>();
        for (int symbol = 0, weight = 1, next = 1; symbol < 32; symbol++)
        {
            // The weights run 1, 1, 2, 3, 5 and so on up to 2584 at symbol 17, and the symbols
            // after it keep that weight.
            symbols.AddRange(Enumerable.Repeat((byte)symbol, weight));
            (weight, next) = symbol < 17 ? (next, weight + next) : (weight, next);
        }

        byte[] input = [.. symbols];
        new Random(1).Shuffle(input);
        RoundTrip(input);

        BitBuilder builder = Holding(input);
        // The flag is masked out because the type may also say that repeats were packed.
        Assert.Equal(Packing.Huffman, builder.Pack() & Packing.Huffman);
        Assert.InRange(LongestCode(builder.GetArray()), 1, 16);
    }

    [Theory]
    [InlineData(1, new byte[] { 0, 0, 7, 16, 1, 0 })] // a match before the start
    [InlineData(1, new byte[] { 0, 2, 7, 7 })] // a run past the end
    [InlineData(1, new byte[] { 0, 0, 7, 16, 0 })] // half a token
    [InlineData(2, new byte[] { 28, 3, 16 })] // a code of the second tree, which was not sent
    [InlineData(2, new byte[] { 0, 0 })] // nothing but padding
    public void AMalformedStreamDoesNotUnpack(int type, byte[] symbols)
    {
        var reader = new BitReader(symbols, Size);

        Assert.False(reader.Unpack(type));
        // A failed unpacking must leave no half-read symbols behind.
        Assert.Empty(reader.List);
    }

    /// <summary>
    /// The leading 1 ends the padding, and each zero bit after it opens another inner node.
    /// Recursion without a limit would overflow the stack, which .NET cannot catch.
    /// </summary>
    [Fact]
    public void AnEndlessTreeDoesNotExhaustTheStack() => Assert.False(new BitReader([1, .. new byte[1_000_000]], Size).Unpack(2));

    private static void RoundTrip(byte[] input)
    {
        BitBuilder builder = Holding(input);
        int type = builder.Pack();
        var reader = new BitReader(builder.GetArray(), Size);

        Assert.True(reader.Unpack(type));
        Assert.Equal(input, reader.List);
    }

    /// <summary>The longest code of a packed stream's trees: the bit that chooses the tree, then the leaf's depth.</summary>
    private static int LongestCode(byte[] packed)
    {
        var reader = new BitReader(packed, Size);
        while (reader.Get(1) == 0)
        {
            // The padding, which ends in a 1.
        }

        int longest = 1 + Depth(reader);
        // The bit after the first tree says whether a second one follows.
        return reader.Get(1) == 1 ? int.Max(longest, 1 + Depth(reader)) : longest;
    }

    /// <summary>Reads a tree in pre-order: 0 and two subtrees, or 1 and a leaf's symbol.</summary>
    private static int Depth(BitReader reader)
    {
        if (reader.Get(1) == 1)
        {
            reader.Get(Size);
            return 0;
        }

        // The first subtree must be read before the second, as both come from the same stream.
        int zero = Depth(reader);
        return 1 + int.Max(zero, Depth(reader));
    }

    private static BitBuilder Holding(byte[] symbols)
    {
        var builder = new BitBuilder(Size);
        Array.ForEach(symbols, symbol => builder.Add(symbol, Size));
        return builder;
    }
}
