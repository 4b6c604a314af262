/*
 * Checks the reader of animation files: an intact file, pictures spread over several atlases,
 * damaged files and loading in the background. Fixture holds a whole file as hex text with one
 * layer of each type, put together from the shorter constants. Hex.Bytes turns it into bytes and
 * can replace a passage first, which is how the damage cases are made. AePlayer.Create reports an
 * error at the call, while with CreateAsync it comes out of a later Step.
 */
using GlimraTile.Engine;
using Kv;
using static GlimraTile.Tests.Graphics.TestAnimation;

namespace GlimraTile.Tests.Graphics;

public sealed class AnimationFileTests : GraphicsTest
{
    private const string Path = "Ae/Sample";

    // The floats 1 to 12, so that a field read into the wrong place shows.
    private const string Six = "0000803F 00000040 00004040 00008040 0000A040 0000C040";
    private const string Eleven = $"{Six} 0000E040 00000041 00001041 00002041 00003041";
    private const string Twelve = $"{Eleven} 00004041";

    // Frames 0 to 9; picture "a"; 1 by 31.9; additive; no flip-book; one key.
    private const string Head = "00000000 09000000 6100 0000803F 3333FF41 01 0000 0000 01000000";

    // Frame 0, colour 0x11223344.
    private const string KeyHead = "0000 44332211";

    /// <summary>
    /// Numbers are little-endian, so 09000000 is 9 and 44332211 the colour 0x11223344. The byte
    /// behind Head is the layer type, 00 to 0A, and decides which fields follow and how long the
    /// key is.
    /// </summary>
    private const string Fixture = $"""
        4B 76 31 2E 32 31 20 00 09000000                      ; Kv1.21, last frame 9
        02000000 494E00 01000000 04000000 4F4B00 05000000 08000000 ; the markers IN 1 to 4 and OK 5 to 8
        0B000000                                              ; eleven layers, named A to K
        4100 {Head} 00 {KeyHead} {Six}
        4200 {Head} 01 01 {KeyHead} {Twelve}                  ; no depth test
        4300 {Head} 02 {KeyHead} {Six}
        4400 {Head} 03 10000000 EEEEEEEE 04 05 {KeyHead} {Eleven} 88776655 ; ring of 16, picture 4, curve 5
        4500 {Head} 04 20000000 EEEEEEEE FF 00000000 000080BF 00000000 0000003F {KeyHead} {Twelve} 88776655
        4600 {Head} 05 01 00000040 FF0000AA {KeyHead} {Six} 00C0 ; left, outline 2 in 0xAA0000FF; turned by -16384
        4700 {Head} 06 00 07 00000000 00000000 {KeyHead} {Twelve} ; depth test, right, no outline
        4800 {Head} 07 {KeyHead} {Six}
        4900 {Head} 08 {KeyHead} {Six}
        4A00 {Head} 09 {KeyHead} {Six}
        4B00 {Head} 0A 01 03 {KeyHead} {Six}                  ; right-aligned, three digits
        """;

    /// <summary>
    /// Twelve pictures are just enough for the number layer, which needs ten digits, a point and a
    /// minus sign from its first picture on.
    /// </summary>
    private readonly Atlas atlas = TestAtlas.Named([.. "abcdefghijkl".Select(letter => $"{letter}")]);

    [Fact]
    public void ReadsMarkersAndEveryLayerType()
    {
        // An empty place in the list of atlases is passed over.
        AePlayer ae = AePlayer.Create(Hex.Bytes(Fixture), [null, atlas]);

        Assert.Equal([new(1, 4), new(5, 8)], new[] { ae.GetMarkerData("IN"), ae.GetMarkerData(1) });
        Assert.Equal(
            [
                typeof(AeLayerAtlas), typeof(AeLayerAtlas3d), typeof(AeLayerMask), typeof(AeLayerParticle), typeof(AeLayerParticle3d),
                typeof(AeLayerText), typeof(AeLayerText3d), typeof(AeLayerAe), typeof(AeLayerEvent), typeof(AeLayerButtonColor),
                typeof(AeLayerNumber),
            ],
            Enumerable.Range(0, ae.Length).Select(no => ae[no].GetType()));
        Assert.Same(atlas["a"], ae["A"].Texture);
        Assert.Equal((false, true), (ae["B"].ZTest, ae["G"].ZTest));

        Text.Environment flat = ae["F"].Environment!, deep = ae["G"].Environment!;
        // The font size is the height 31.9 cut to 31, and the edge colour is stored as FF0000AA.
        Assert.Equal((31, TextAlignment.Left, 0xAA0000FF, 2), (flat.FontSize, flat.Alignment, flat.EdgeCol.v, flat.EdgeTable![0].Y));
        Assert.Equal((TextAlignment.Right, null), (deep.Alignment, deep.EdgeTable));
    }

    /// <summary>
    /// The flat picture layer A stores six floats, two each for the X, Y and W rows, and the rest
    /// stay 0. The text layer F fills the fields in order instead, and its angle 00C0 is -16384,
    /// which reads 0xFFFFC000 once widened with its sign.
    /// </summary>
    [Theory]
    [InlineData("A", "1 2 0 0 3 4 0 0 5 6 0 0", 0u)]
    [InlineData("B", "1 2 3 4 5 6 7 8 9 10 11 12", 0u)]
    [InlineData("D", "1 2 3 4 5 6 7 8 9 10 11 0", 0x55667788u)]
    [InlineData("E", "1 2 3 4 5 6 7 8 9 10 11 12", 0x55667788u)]
    [InlineData("F", "1 2 3 4 5 6 0 0 0 0 0 0", 0xFFFFC000u)]
    public void ReadsEveryKindOfKey(string layer, string values, uint color2)
    {
        AePlayer ae = AePlayer.Create(Hex.Bytes(Fixture), atlas);

        AePlayer.FrameData k = ae.GetLayerKey(ae.GetLayerNo(layer));

        Assert.Equal(values, string.Join(' ', k.XX, k.XY, k.XZ, k.XW, k.YX, k.YY, k.YZ, k.YW, k.WX, k.WY, k.WZ, k.WW));
        Assert.Equal((Kv.Attribute.PLUS, 0x11223344u, color2), (k.Attr, k.Color.v, k.Color2.v));
    }

    [Fact]
    public void PicturesComeFromTheFirstAtlasThatHoldsThem()
    {
        // Both buttons are found in the first atlas. The On picture must come from that same
        // atlas: noOn in the second does not count, so the button no becomes an
        // AeLayerButtonColor.
        Atlas first = TestAtlas.Named("yes", "yesOn", "no"), second = TestAtlas.Named("no", "noOn");
        object[][] keys = [Box(0, 0, 1, 1)];

        AePlayer ae = new TestAnimation()
            .Layer(LayerType.BUTTON, "yes", keys).Layer(LayerType.BUTTON, "no", keys)
            .Layer(LayerType.ATLAS, "absent", keys).Layer(LayerType.MASK, "", keys)
            .Play(first, second);

        Assert.Same(first["yesOn"], Assert.IsType<AeLayerButton>(ae[0]).TexTap);
        Assert.Same(first["no"], Assert.IsType<AeLayerButtonColor>(ae[1]).Tex);
        Assert.Null(Assert.IsType<AeLayerAtlas>(ae[2]).Tex);
        Assert.IsType<AeLayer>(ae[3]);
        Assert.Equal((0, null), (ae.GetLayerNo("layer"), ae.GetLayerName(1)));
    }

    [Fact]
    public void EveryTruncationIsAnErrorThatNamesTheFile()
    {
        byte[] whole = Hex.Bytes(Fixture);
        // Every shorter length, zero included, must end in a ResourceException, so a read past the
        // end may not surface as another type of exception.
        for (int length = 0; length < whole.Length; length++)
        {
            var error = Assert.Throws<ResourceException>(() => AePlayer.Create(whole[..length], [atlas], name: Path));
            Assert.Contains(Path, error.Message);
        }
    }

    /// <summary>
    /// Head stands in all eleven layers, so a passage takes in the layer's name or type to hit a
    /// single one. The flip-book case asks for 0D00 = 13 pictures from a on, but the atlas has 12;
    /// the number layer moved to b has 11 left for the 12 it needs.
    /// </summary>
    [Theory]
    [InlineData("4F4B00", "494E00")] // One marker name twice.
    [InlineData("0B000000", "FFFFFF7F")] // More layers than bytes.
    [InlineData($"{Head} 08", $"{Head} 0B")] // An unknown type.
    [InlineData($"4300 {Head}", "4300 00000000 09000000 7A00 0000803F 3333FF41 01 0000 0000 01000000")] // No picture for a mask.
    [InlineData($"4100 {Head}", "4100 00000000 09000000 6100 0000803F 3333FF41 05 0000 0000 01000000")] // An unknown attribute.
    [InlineData($"4100 {Head}", "4100 00000000 09000000 6100 0000803F 3333FF41 01 0D00 0100 01000000")] // A flip-book too long.
    [InlineData("03 10000000", "03 000000F0")] // A negative ring.
    [InlineData("EEEEEEEE 04 05", "EEEEEEEE 05 05")] // An unknown particle picture.
    [InlineData("EEEEEEEE 04 05", "EEEEEEEE 04 06")] // An unknown fade curve.
    [InlineData("0A 01 03", "0A 01 FF")] // Too many digits.
    [InlineData($"4B00 {Head} 0A", "4B00 00000000 09000000 6200 0000803F 3333FF41 01 0000 0000 01000000 0A")] // No minus sign.
    public void DamageFoundOnAWorkerReachesTheMainThread(string passage, string damage)
    {
        AePlayer ae = AePlayer.CreateAsync(Hex.Bytes(Fixture, passage, damage), [atlas], autoplay: true, Path);

        // The exception leaves Step, not CreateAsync, and it comes once: two more steps pass
        // quietly, and the player does not start in spite of autoplay.
        Assert.Contains(Path, Assert.Throws<ResourceException>(() => Step(frames: 2)).Message);
        Step(frames: 2);
        Assert.False(ae.Ready || ae.Active);
    }

    [Fact]
    public void LoadsInTheBackgroundAndPlaysItself()
    {
        AePlayer ae = AePlayer.CreateAsync(Hex.Bytes(Fixture), atlas, autoplay: true);
        Assert.False(ae.Ready);

        Step(frames: 3);
        Assert.True(ae.Ready && ae.IsDrawn);

        ae.Delete();
        Step();
        Assert.Empty(AePlayer.Drawn);
    }
}
