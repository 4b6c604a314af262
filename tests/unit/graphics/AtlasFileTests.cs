/*
 * Checks the reader of atlas files, its unpacking of pixel data and its errors. Fixture is a whole
 * file as hex text, which Hex.Bytes turns into bytes, with a replaced passage in the damage cases.
 * AssertRefused loads the same bytes with Create and with CreateAsync, so that both ways of
 * loading must refuse them. AeLayerTests uses Fixture too, so a change to the trim of picture a
 * also moves the numbers expected there.
 */
using GlimraTile.Engine;
using Kv;

namespace GlimraTile.Tests.Graphics;

public sealed class AtlasFileTests : GraphicsTest
{
    /// <summary>Two by two pixels: the bottom row red and green, the top row blue twice.</summary>
    internal const string Fixture = """
        4B 76 31 2E 30 35 00                      ; Kv1.05
        01 EE EE EE EE EE EE EE EE                ; uncompressed, reserved bytes
        02 00 02 00                               ; width, height
        10 00 00 00                               ; 16 bytes when unpacked
        0C 00 FF FF 00 00 FF 00 FF 00 FF 00 00 FF ; three literal pixels, alpha first
        FC FF 04 00                               ; the last four bytes again
        02 00 00 00                               ; two pictures
        61 00 00 00 80 42 00 00 00 42             ; a: 64 by 32
        00 00 80 3E 00 00 00 3F 00 00 40 3F 00 00 80 3F ; trimmed to 0.25 0.5 0.75 1
        00 00 00 00 00 00 80 3E 00 00 00 3F 00 00 40 3F ; from (0, 0.25) to (0.5, 0.75) of the texture
        62 00 00 00 00 40 00 00 00 40             ; b: 2 by 2
        00 00 00 00 00 00 00 00 00 00 80 3F 00 00 80 3F ; untrimmed
        00 00 00 00 00 00 00 00 00 00 80 3F 00 00 80 3F ; the whole texture
        """;

    private const string Path = "Atlas/Sample";

    [Fact]
    public void ReadsEveryFieldOfAPicture()
    {
        Atlas atlas = Atlas.Create(Hex.Bytes(Fixture));

        Atlas.Texture a = atlas["a"];
        Assert.True(atlas.Ready);
        Assert.Equal((2, 1, -1), (atlas.Length, atlas.GetTextureNo("b"), atlas.GetTextureNo("c")));
        Assert.Equal((64, 32, 0.25f, 0.5f, 0.75f, 1), (a.W, a.H, a.X0, a.Y0, a.X1, a.Y1));
        AssertBox(a.Uv, 0, 0.25f, 0.5f, 0.75f);
        Assert.Null(a.TexA);

        Step(() => Sprite.Disp(a, 0, 0, 100, 100, Kv.Attribute.NORMAL));
        // The box of 100 by 100 is centred on (0, 0), so the trim from 0.25 to 0.75 gives -50 + 25
        // = -25 to 25, and 0.5 to 1 gives 0 to 50.
        AssertBox(Assert.Single(ListOf(Sprite.Drawn)).Pos, -25, 0, 25, 50);
    }

    /// <summary>
    /// Behind the unpacked size come signed 16-bit numbers: a positive one counts literal bytes, a
    /// negative one tells how far back to copy, and a length follows it. A copy may run into its
    /// own output: 41, one back, five long, gives six times 41. Counts of zero add nothing.
    /// </summary>
    [Theory]
    [InlineData("06000000 0100 41 FFFF 0500", "414141414141")]
    [InlineData("08000000 0300 010203 FDFF 0500", "0102030102030102")]
    [InlineData("02000000 0000 0100 07 FFFF 0000 0100 08", "0708")]
    public void UnpacksABlockAndStopsBehindIt(string packed, string unpacked)
    {
        // The 99 must still be unread afterwards, which shows that the reader stops right behind
        // the block.
        var reader = new Kv.BinaryReader(Hex.Bytes(packed + "99"));

        Assert.Equal(Hex.Bytes(unpacked), TestAtlas.Unpack(reader, unpacked.Length / 2, band: 3));
        Assert.Equal(0x99, reader.GetByte());
    }

    [Theory]
    [InlineData(2, TextureFormat.Pvrtc4, 32, true)]
    [InlineData(3, TextureFormat.Etc1, 32, true)]
    [InlineData(4, TextureFormat.Dxt1, 32, false)]
    [InlineData(5, TextureFormat.Dxt5, 64, false)]
    public void OnlyTheOpaqueFormatsHaveAnAlphaBlock(int code, TextureFormat format, int size, bool alphaBlock)
    {
        // One literal byte and a copy of size - 1 fill the block: 0x20 = 1 + 0x1F.
        string block = $"{size:X2}000000 0100 00 FFFF {size - 1:X2}00";
        string file = $"00 {code:X2} 0000000000000000 0800 0800 {block} {(alphaBlock ? block : "")} 01000000 6100";

        // Forty zero bytes are the ten floats of the picture: its size, trim and texture box.
        Atlas.Texture picture = Atlas.Create([.. Hex.Bytes(file), .. new byte[40]])["a"];

        Assert.Equal(format, picture.Tex!.Format);
        Assert.Equal(alphaBlock, picture.TexA != null);
    }

    [Fact]
    public void EveryTruncationIsAnErrorThatNamesTheFile()
    {
        byte[] whole = Hex.Bytes(Fixture);
        for (int length = 0; length < whole.Length; length++)
        {
            AssertRefused(whole[..length]);
        }
    }

    /// <summary>
    /// Twelve of the 16 bytes are out when the copy begins, so F3FF = -13 reaches before the start
    /// and 12 + 5 passes the end, as does a literal run of 0x11 = 17.
    /// </summary>
    [Theory]
    [InlineData("01 EE", "06 EE")] // An unknown format.
    [InlineData("02 00 02 00", "FE FF 02 00")] // A negative width.
    [InlineData("10 00 00 00", "FF FF FF 7F")] // A size that is not the texture's.
    [InlineData("0C 00 FF", "11 00 FF")] // A literal run past the end.
    [InlineData("FC FF 04 00", "F3 FF 04 00")] // A reference before the start.
    [InlineData("FC FF 04 00", "FC FF 05 00")] // A reference past the end.
    [InlineData("02 00 00 00   ", "FF FF FF 7F")] // More pictures than bytes.
    [InlineData("62 00", "61 00")] // One name twice.
    public void DamageIsAnErrorThatNamesTheFile(string passage, string damage) => AssertRefused(Hex.Bytes(Fixture, passage, damage));

    [Fact]
    public void LoadsInTheBackground()
    {
        Atlas atlas = Atlas.CreateAsync(Hex.Bytes(Fixture));
        Assert.False(atlas.Ready);

        Step(frames: 3);

        Assert.True(atlas.Ready);
        Assert.Equal(64, atlas["a"].W);
    }

    [Fact]
    public void AMissingResourceIsReportedOnTheMainThread()
    {
        Atlas atlas = Atlas.CreateAsync(Path);

        Assert.Equal(Path, Assert.Throws<ResourceException>(() => Step(frames: 3)).ResourcePath);
        Assert.False(atlas.Ready);
    }

    private void AssertRefused(byte[] file)
    {
        Assert.Contains(Path, Assert.Throws<ResourceException>(() => Atlas.Create(file, Path)).Message);

        Atlas? atlas = null;
        // The call sits inside the lambda with the steps, so the error is accepted from either
        // place, and atlas is still null if the call itself throws.
        Assert.Contains(Path, Assert.Throws<ResourceException>(() =>
        {
            atlas = Atlas.CreateAsync(file, Path);
            Step(frames: 3);
        }).Message);
        // After the error has been reported, further steps must neither throw again nor make the
        // atlas ready.
        Step(frames: 3);
        Assert.False(atlas?.Ready ?? false);
    }
}
