/*
 * Checks the byte format shared by Kv.BinaryBuilder and Kv.BinaryReader against one fixed hex
 * string: the builder must produce it and the reader must consume it to the last byte. A further
 * test covers reads that start or end outside the data.
 */
using GlimraTile.Framework;

namespace GlimraTile.Tests.Framework;

public class BinaryTests
{
    /// <summary>
    /// One piece per value. For example 2147483648 is 0x80000000, whose low bytes come first as
    /// 00000080 00000000, and "€" is U+20AC, stored as AC20 and closed by a two-byte zero.
    /// </summary>
    private const string Fixture = "01" + "0080" + "FEFFFFFF" + "0000008000000000" + "0000803F" + "AC200000" + "E900";

    [Fact]
    public void TheBuilderWritesLowBytesFirst()
    {
        var builder = new Kv.BinaryBuilder();
        builder.Add(true);
        builder.Add(short.MinValue);
        builder.Add(-2);
        builder.Add(2147483648L);
        builder.Add(1f);
        builder.Add("€");
        builder.AddAscii("é");

        Assert.Equal(Fixture, Convert.ToHexString(builder.GetArray()));
        // The check is wider than ASCII proper: é fits in one byte as E9 and passes, while € needs
        // two and does not.
        Assert.True(StringEx.CheckAscii("é"));
        Assert.False(StringEx.CheckAscii("é€"));
    }

    [Fact]
    public void TheReaderReadsThemBack()
    {
        var reader = new Kv.BinaryReader(Convert.FromHexString(Fixture));

        Assert.Equal(
            (true, short.MinValue, -2, 2147483648L, 1f, "€", "é"),
            (reader.GetBool(), reader.GetShort(), reader.GetInt(), reader.GetLong(), reader.GetFloat(),
                reader.GetString(), reader.GetStringAscii()));
        Assert.Equal(reader.Size, reader.Pos);
    }

    [Fact]
    public void AReadPastTheEndFailsAndLeavesNothingBehind()
    {
        // From position 2 only "bc" is left, with no zero to end it.
        var reader = new Kv.BinaryReader("a\0bc"u8.ToArray()) { Pos = 2 };
        Assert.Throws<IndexOutOfRangeException>(reader.GetStringAscii);

        // A negative position reads from the start.
        reader.Pos = -5;
        Assert.Equal("a", reader.GetStringAscii());
        // Adding this count to the position would overflow an int, and must still be refused as
        // too long.
        Assert.Throws<IndexOutOfRangeException>(() => reader.GetByteArray(int.MaxValue));
        Assert.Throws<InvalidOperationException>(() => new Kv.BinaryReader().GetByte());
    }
}
