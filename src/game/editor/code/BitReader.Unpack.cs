/*
 * Undoes the packing stages in place: each one reads the current symbols to their end, and its
 * output becomes the list that the next stage, and then the layout reader, starts from. The
 * Huffman stage rebuilds its trees from the stream and walks them bit by bit. The back-reference
 * stage replays literal runs and copies from its own output. Malformed input surfaces as
 * InvalidDataException, which Unpack alone turns into false.
 */
namespace GlimraTile.Editor;

public partial class BitReader
{
    /// <summary>Undoes <see cref="BitBuilder.Pack"/>, given its result. False, with no symbols left, if they are malformed.</summary>
    public bool Unpack(int type)
    {
        try
        {
            // Huffman was applied last when packing, so it has to come off first.
            if ((type & Packing.Huffman) != 0)
            {
                Clear(UnpackHuffman(), size_);
            }

            if ((type & Packing.BackReferences) != 0)
            {
                Clear(UnpackBackReferences(), size_);
            }

            return true;
        }
        catch (InvalidDataException)
        {
            Clear([], size_);
            return false;
        }
    }

    private byte[] UnpackHuffman()
    {
        while (Get(1) == 0)
        {
            // The padding ends with the first one.
        }

        Node first = ReadTree(depth: 0);
        // The bit between the trees tells whether a second one follows. With a single tree One
        // stays null, so a code that starts with a one is refused.
        var root = new Node(Packing.InnerNode, first, Get(1) == 1 ? ReadTree(depth: 0) : null);

        var output = new List<byte>();
        while (!AtEnd)
        {
            Node node = root;
            while (node.Data == Packing.InnerNode)
            {
                node = (Get(1) == 1 ? node.One : node.Zero) ?? throw new InvalidDataException("A code has no tree.");
            }

            output.Add((byte)node.Data);
        }

        return [.. output];
    }

    private Node ReadTree(int depth)
    {
        // No tree is deeper than there are symbols, and a long row of zeros must not exhaust the stack.
        if (depth > 1 << size_)
        {
            throw new InvalidDataException("A tree is too deep.");
        }

        // Arguments are evaluated left to right, so the zero branch is read first, as WriteTree
        // wrote it.
        return Get(1) == 1 ? new Node(Get(size_)) : new Node(Packing.InnerNode, ReadTree(depth + 1), ReadTree(depth + 1));
    }

    private byte[] UnpackBackReferences()
    {
        int matchBit = Packing.MatchBit(size_);
        var output = new List<byte>();
        Clear();
        while (!AtEnd)
        {
            // The high symbol comes first. With 5-bit symbols matchBit is 512: token 3 means four
            // literals, token 514 a match at distance 2.
            int token = (Get(size_) << size_) | Get(size_);
            if (token < matchBit)
            {
                CopyLiterals(output, token + 1);
            }
            else
            {
                CopyMatch(output, token - matchBit, Get(size_) + Packing.ShortestMatch);
            }
        }

        return [.. output];
    }

    private void CopyLiterals(List<byte> output, int count)
    {
        for (int i = 0; i < count; i++)
        {
            output.Add((byte)Get(size_));
        }
    }

    /// <summary>Copies symbol by symbol, because a match may overlap what it produces.</summary>
    private static void CopyMatch(List<byte> output, int distance, int length)
    {
        // Distance 0 is the symbol written last, so a match of length 5 there repeats it five
        // times.
        int start = output.Count - 1 - distance;
        if (start < 0)
        {
            throw new InvalidDataException("A match starts before the first symbol.");
        }

        for (int i = 0; i < length; i++)
        {
            output.Add(output[start + i]);
        }
    }

    private sealed record Node(int Data, Node? Zero = null, Node? One = null);
}
