/*
 * Bakes small atlases, compositions and packed pixels in memory with the bake's writers, then
 * loads the bytes with the game's own Kv readers and compares the result. Every test instance
 * builds one atlas, which the sprite test reads directly and Read hands to the player it creates.
 * Read turns a composing callback into bytes and then into an AePlayer, so the layer tests state
 * what goes in and check what the game sees. The pixel tests skip the atlas and run BlockPacker
 * against TestAtlas.Unpack.
 */
using GlimraTile.Bake;
using GlimraTile.Tests.Graphics;
using SkiaSharp;
using Layers = AeId.DialogButton;

namespace GlimraTile.Tests.Bake;

/// <summary>What the bake writes, the game reads back.</summary>
public class RoundTripTests : GraphicsTest
{
    private static readonly Sprite Corner =
        new("corner", 40, 20, art => art.Fill(Shape.Rounded(new SKRect(0, -10, 20, 0), 0), SKColors.Red));
    private static readonly TextBox Box = new(18, 100);

    /// <summary>
    /// Twelve sprites: Corner, then copies of it named 1 to 11. The copies share its drawing, so a
    /// sprite looked up by name in a composition must be one of these.
    /// </summary>
    private readonly Kv.Atlas atlas = Kv.Atlas.Create(
        AtlasWriter.Write([Corner, .. Enumerable.Range(1, 11).Select(digit => Corner with { Name = $"{digit}" })], Language.English));

    [Fact]
    public void ASpriteKeepsItsSizeAndIsTrimmedToWhatItDraws()
    {
        var read = atlas["corner"];
        // The art covers the right half and, as Skia's y points down, the upper half. Half of the
        // width is 40/80, yet X0 is 39/80, so the trim leaves a margin of one part in 80. Y0 is
        // 19/40 with Y1 at 1, which puts the upper half at the high end: the atlas counts y
        // upwards.
        Assert.Equal([40, 20, 39 / 80f, 19 / 40f, 1, 1], [read.W, read.H, read.X0, read.Y0, read.X1, read.Y1],
            (a, b) => MathF.Abs(a - b) < 1e-4f);
    }

    public static TheoryData<string> HardTextures => ["noise and repeats", "long runs", "window edge", "short patterns"];

    [Theory]
    [MemberData(nameof(HardTextures))]
    public void PackedPixelsUnpackToThemselves(string name)
    {
        // A fixed seed gives the same noise on each run, so a failure can be repeated.
        var random = new Random(5);
        uint[] noise = [.. Enumerable.Range(0, 20_000).Select(_ => (uint)random.Next())];
        uint[] pixels = name switch
        {
            "noise and repeats" => [.. noise, .. new uint[40_000], .. noise[..9000], .. noise[8000..9000], 7],

            // Longer than one reference or one literal run can be.
            "long runs" => [.. Enumerable.Repeat(3u, 50_000), .. noise, .. Enumerable.Repeat(9u, 16_384), 1],

            // The same pixels once just within reach and once just beyond it, where the row above lies too.
            "window edge" => [.. noise[..300], .. noise[300..8191], .. noise[..300], .. noise[..8193], .. noise[..300]],

            // References that overlap what they write, and matches that a cheaper cover cuts short.
            _ => [.. Enumerable.Range(0, 30_000).Select(at => (uint)(at % 3 == 0 ? at / 7 : at % 5)), .. noise[..3], 1, 1, 2, 2],
        };
        // The repeats in "window edge" lie 8191 and 8193 pixels back. A row of 8193 makes the
        // farther one also the pixel straight above.
        int rowLength = name == "window edge" ? 8193 : 640;
        using var stream = new MemoryStream();
        BlockPacker.Write(new BinaryWriter(stream), pixels, rowLength);

        // The band sizes unpack everything at once, then in pieces of 50,000 and 1000 bytes, so
        // runs and references have to carry on across a band's end.
        foreach (int band in (int[])[4 * pixels.Length, 50_000, 1000])
        {
            var reader = new Kv.BinaryReader(stream.ToArray());
            byte[] decoded = TestAtlas.Unpack(reader, 4 * pixels.Length, band);
            Assert.Equal(pixels.SelectMany(BitConverter.GetBytes), decoded);
            // The reader must stop exactly at the stream's end, or whatever follows the block
            // would be read from the wrong place.
            Assert.Equal(stream.Length, reader.Pos);
        }
    }

    [Fact]
    public void RepeatsCostNoMoreThanAReferenceEach()
    {
        var random = new Random(5);
        uint[] noise = [.. Enumerable.Range(0, 20_000).Select(_ => (uint)random.Next())];
        uint[] pixels = [.. noise, .. new uint[40_000], .. noise[..9000], .. noise[8000..9000], 7];
        using var stream = new MemoryStream();
        BlockPacker.Write(new BinaryWriter(stream), pixels, 640);
        // The bound pays four bytes a pixel for the 20,000 of noise and for their 9000 repeats,
        // which lie 60,000 pixels back. That leaves 200 bytes for the 40,000 zeros, the last 1000
        // repeats, which lie 1000 back, and all bookkeeping.
        Assert.InRange(stream.Length, 0, 4 * (20_000 + 9000) + 200);
    }

    [Fact]
    public void LayersMoveFromTheirEntranceToTheirPlaceUnderTheirParent()
    {
        var player = Read(c =>
        {
            var enter = c.Marker(Layers.IN, 10);
            c.Marker(Layers.LOOP, 1);
            c.Marker(Layers.PUSH, 1);
            // The group lands at (100, 50). Its scale of 2 doubles the slot's offset to 20 and its
            // size to 60 by 20, so the slot rests with its centre at (120, 50). The slide of -100
            // is not scaled: the slot starts at a centre of 20.
            c.Slot(Layers.BUTTON, 30, 10).At(10, 0).Under(c.Group(580, 222).Scaled(2).SlideIn(enter, -100, 0));
            // Without this call the undeclared TEXT layer would be a fault.
            c.LeaveRestEmpty();
        });

        player.PlayOnce(Layers.IN);
        Step(player.Disp);
        AssertBox(player[Layers.BUTTON].Pos, -10, 40, 50, 60);
        // Twelve more steps outlast the ten of the IN marker, so the slide has ended.
        Step(player.Disp, 12);
        AssertBox(player[Layers.BUTTON].Pos, 90, 40, 150, 60);
        Assert.Equal(Layers.PUSH, player.GetMarkerNo("push"));
    }

    [Fact]
    public void EveryKindOfLayerIsReadAsItsClass()
    {
        var sparks = new Emitter(Emitter.Picture.Star, Interval: 2, Life: 20, Size: 4);
        var player = Read(c =>
        {
            Array.ForEach([Layers.IN, Layers.LOOP, Layers.PUSH], marker => c.Marker(marker, 4));
            c.Picture(Layers.BUTTON, Corner);
            c.Text(Layers.TEXT, Box, SKColors.White, outline: 1);
            c.FlipBook(Composition.Extra, Corner, 1, 2);
            c.Holder(Composition.Extra);
            c.Mask(Composition.Extra, Corner);
            c.Button(Composition.Extra, Corner);
            c.Number(Composition.Extra, Corner);
            c.Event(Composition.Extra);
            c.Particles(Composition.Extra, sparks);
            c.Particles3d(Composition.Extra, sparks, Corner);
            c.Picture3d(Composition.Extra, Corner, 5);
            c.Text3d(Composition.Extra, Box, SKColors.White, 5);
        });

        // Layers are numbered in the order in which the callback adds them, so the names must
        // follow the calls above one for one.
        Assert.Equal(
            "Atlas Text Anime Ae Mask ButtonColor Number Event Particle Particle3d Atlas3d Text3d",
            string.Join(' ', Enumerable.Range(0, player.Length).Select(layer => player[layer].GetType().Name.Replace("AeLayer", ""))));
    }

    [Fact]
    public void ASourceThatLacksWhatItsClassListsIsAFault()
    {
        // One message has to name both gaps, the marker and the layer, so the writer gathers what
        // is missing before it throws.
        Assert.Contains("marker push, layer TEXT", Assert.Throws<BakeException>(() => Read(c =>
        {
            c.Marker(Layers.IN, 1);
            c.Marker(Layers.LOOP, 1);
            c.Slot(Layers.BUTTON, 1, 1);
        })).Message);
        Assert.Contains("CAPTION", Assert.Throws<BakeException>(() => new SpriteSheet(Id.Atlas.CAPTION).ToList()).Message);
    }

    private Kv.AePlayer Read(Action<Composition> compose) =>
        Kv.AePlayer.Create(CompositionWriter.Write(Id.Ae.COMMON_DIALOGBUTTON, centred: false, compose), [atlas], false);
}
