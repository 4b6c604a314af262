namespace Kv;

/// <summary>The compression of an atlas' texture data: literal runs and back references, each led by a 16-bit word.</summary>
internal static class PackedBlock
{
    /// <summary>Decodes the block at the reader's position and leaves the reader behind its last command.</summary>
    /// <param name="output">As large as the texture's data; the block must fill it exactly.</param>
    public static void Decode(BinaryReader data, Span<byte> output)
    {
        int size = data.GetInt();
        FileCheck.Require(size == output.Length, "a texture's data does not match its size and format");

        for (int write = 0; write < size;)
        {
            short word = data.GetShort();
            write += word < 0
                ? CopyBack(output, write, distance: -word, count: (ushort)data.GetShort())
                : CopyLiteral(output, write, data, count: word);
        }
    }

    private static int CopyLiteral(Span<byte> output, int write, BinaryReader data, int count)
    {
        FileCheck.Require(count <= data.Size - data.Pos, "it ends inside a texture");
        FileCheck.Require(count <= output.Length - write, "a literal run passes the end of its texture");
        data.Data.AsSpan(data.Pos, count).CopyTo(output[write..]);
        data.Pos += count;
        return count;
    }

    private static int CopyBack(Span<byte> output, int write, int distance, int count)
    {
        FileCheck.Require(count == 0 || distance <= write, "a back reference reaches before the start of its texture");
        FileCheck.Require(count <= output.Length - write, "a back reference passes the end of its texture");

        // A source that overlaps its target repeats a pattern, so each round can copy all that the earlier ones wrote.
        for (int done = 0; done < count;)
        {
            int run = int.Min(count - done, distance + done);
            output.Slice(write - distance, run).CopyTo(output[(write + done)..]);
            done += run;
        }
        return count;
    }
}
