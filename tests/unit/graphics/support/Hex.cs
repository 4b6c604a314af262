namespace GlimraTile.Tests.Graphics;

internal static class Hex
{
    /// <summary>The bytes of a hand-made fixture: hexadecimal pairs, with a remark after ';' on any line.</summary>
    public static byte[] Bytes(string listing) =>
        Convert.FromHexString(string.Concat(listing.Split('\n').Select(line => line.Split(';')[0].Replace(" ", ""))));

    /// <summary>The same with one passage, which must occur once, replaced.</summary>
    public static byte[] Bytes(string listing, string passage, string replacement)
    {
        Assert.Equal(2, listing.Split(passage).Length);
        return Bytes(listing.Replace(passage, replacement));
    }
}
