/*
 * Checks how Kv.StringMaker formats arguments, reads a number at the start of its text and takes
 * the text apart. Format replaces what the maker held, while Word and Line hand out a piece and
 * remove it. No engine host is needed for this.
 */
namespace GlimraTile.Tests.Framework;

public class StringMakerTests
{
    /// <summary>
    /// A %d width counts the sign and cuts from the left, so -123 in three places gives -23. An
    /// argument of the wrong kind gives 0 for %d and nothing for %s, and the unknown %q still uses
    /// up its argument.
    /// </summary>
    [Theory]
    [InlineData("%d/%d", " 3/-10", 3, -10)]
    [InlineData("%5d|%05d", "  -42|-0042", -42, -42)]
    [InlineData("%3d|%3d", "345|-23", 12345, -123)]
    [InlineData("%x|%x", "0xffffffff|0x0", (short)-1, -2.5f)]
    [InlineData("%4x|%04x", "  0xab|000xab", 0xAB, 0xAB)]
    [InlineData("%4x|%2x", "0xcdef| 0x0", 0xABCDEF, 0)]
    [InlineData("%f|%8f", " 2.0000000|-0.2500000", 2, -0.25)]
    [InlineData("%f|%f", " 123.50000| 12345678.0", 123.5f, 12345678f)]
    [InlineData("%f|%f", " NAN      |-INF      ", float.NaN, float.NegativeInfinity)]
    [InlineData("%s=%s", "a=true", "a", true)]
    [InlineData("%s%d", " 0", 5, "five")]
    [InlineData("%q%d", " 2", 1, 2)]
    public void Formats(string format, string expected, object first, object second)
    {
        var maker = new Kv.StringMaker("old");
        maker.Format(format, first, second);

        Assert.Equal(expected, (string)maker);
    }

    [Theory]
    [InlineData("-123abc", -123, 0u, -123f)]
    [InlineData("0x1F", 0, 31u, 0f)]
    [InlineData("-1.25", -1, 0u, -1.25f)]
    [InlineData("12", 12, 18u, 12f)]
    [InlineData("", 0, 0u, 0f)]
    public void ParsesTheNumberAtItsStart(string text, int whole, uint hex, float fraction)
    {
        var maker = new Kv.StringMaker(text);

        Assert.Equal((whole, hex, fraction), (maker.Change(), maker.ChangeX(), maker.ChangeF()));
    }

    [Fact]
    public void SplitsAndReplaces()
    {
        var maker = new Kv.StringMaker("one  two\naaa");
        Assert.Equal("one", maker.Word());
        maker.Next();
        Assert.Equal("two\n", maker.Line());

        // The search goes on behind a replacement, so aaa becomes ba, and an empty search text
        // changes nothing.
        maker.Change("aa", "b");
        maker.Change("", "c");
        Assert.Equal(("ba", 0), (maker.Line(), maker.Length));
    }
}
