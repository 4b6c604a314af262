/*
 * Checks what the layers of an animation draw and report. TestAnimation builds a small animation
 * in code, Step displays it, and the tests then read the sprites from Sprite.Drawn or the state of
 * the layer itself. The shared atlas names its pictures after the characters in Symbols, so Shown
 * can display one step and turn the picture numbers drawn back into readable text.
 */
using GlimraTile.Engine;
using Kv;
using static GlimraTile.Tests.Graphics.TestAnimation;

namespace GlimraTile.Tests.Graphics;

public sealed class AeLayerTests : GraphicsTest
{
    private const string Symbols = "0123456789.-";

    /// <summary>
    /// The order matters: a picture's number is its index in Symbols, and 1On comes behind them so
    /// that it shifts none.
    /// </summary>
    private readonly Atlas atlas = TestAtlas.Named([.. Symbols.Select(symbol => $"{symbol}"), "1On"]);

    /// <summary>
    /// Picture a is trimmed to 0.25 to 0.75 across and 0.5 to 1 down its box. Unflipped, x0 is 10 +
    /// 100 + 0.25 * 40 = 120; flipped, the same 110 is taken off the player's x, 10 - 110 = -100.
    /// </summary>
    [Theory]
    [InlineData(Flip.NORMAL, 120, 80, 140, 90)]
    [InlineData(Flip.H, -100, 80, -120, 90)]
    [InlineData(Flip.HV, -100, -40, -120, -50)]
    public void APictureIsPlacedTrimmedMirroredAndFaded(Flip flip, float x0, float y0, float x2, float y2)
    {
        AePlayer ae = new TestAnimation()
            .Layer(LayerType.ATLAS, "a", [Box(100, 50, 40, 20, color: 0x102030FF)])
            .Play(Atlas.Create(Hex.Bytes(AtlasFileTests.Fixture)));
        (ae.X, ae.Y, ae.Flip, ae.Alpha) = (10, 20, flip, 0.5f);

        Step(ae.Disp);

        AssertBox(ae[0].Pos, x0, y0, x2, y2);
        Assert.Equal(0x1020307Fu, Assert.Single(ListOf(Sprite.Drawn)).Col.v);
    }

    [Fact]
    public void APictureThatNoAtlasHoldsIsDrawnBlankAndLogged()
    {
        var formerSink = Log.Sink;
        List<string> log = [];
        Log.Sink = (level, message) => log.Add($"{level}: {message}");
        try
        {
            AePlayer ae = new TestAnimation()
                .Layer(LayerType.ATLAS, "7", [Box(0, 0, 1, 1)])
                .Layer(LayerType.ATLAS, "names_02", [Box(0, 0, 1, 1)])
                .Layer(LayerType.ATLAS, "", [Box(0, 0, 1, 1)])
                .Play(atlas);

            Assert.Equal([true, false, false], [.. Enumerable.Range(0, ae.Length).Select(no => ae[no].Texture != null)]);
            // The layer with an empty picture name asks for nothing and causes no warning, so just
            // one line is logged.
            Assert.Equal("Warning: none of the atlases given to an animation holds the picture \"names_02\"", Assert.Single(log));
        }
        finally
        {
            Log.Sink = formerSink;
        }
    }

    [Fact]
    public void AFlipBookCountsDisplayStepsAndRestartsWithThePlayer()
    {
        // Three pictures from 4 on, shown for two steps each, so the ring closes after six steps.
        AePlayer ae = new TestAnimation().Layer(LayerType.ATLAS, "4", [Box(0, 0, 1, 1)], flipBook: (3, 2)).Play(atlas);
        string Watch(int steps) => string.Concat(Enumerable.Range(0, steps).Select(_ => Shown(ae)));

        Assert.Equal("445566445", Watch(9));
        ae.Play();
        ae.Pause = true;
        Assert.Equal("444", Watch(3));
    }

    /// <summary>
    /// With a digit count the whole part is padded or cut to that many places, and the sign comes
    /// in addition; with 0 it takes the places it needs.
    /// </summary>
    [Theory]
    [InlineData(3, 7L, "007")]
    [InlineData(3, 12345L, "345")]
    [InlineData(0, -42L, "-42")]
    [InlineData(0, long.MinValue, "-9223372036854775808")]
    [InlineData(0, 2.0, "2")]
    [InlineData(0, 0.0, "0")]
    [InlineData(0, 0.007, "0.007")]
    [InlineData(2, -0.25, "-00.25")]
    public void ANumberLayerSpellsItsValueInPictures(byte digits, object value, string pictures)
    {
        AePlayer ae = new TestAnimation().Layer(LayerType.NUMBER, "0", [Box(100, 0, 10, 10)], [(byte)1, digits]).Play(atlas);
        ae[0].Number = 5;

        if (value is long number)
        {
            ae[0].Number = number;
        }
        else
        {
            ae[0].Decimal = (double)value;
        }

        Assert.Equal(pictures, Shown(ae));
        // The layer is right-aligned: the last picture ends at 100 + 10, so -42 starts at 110 - 30
        // = 80, while the layer's own X stays put.
        Assert.Equal((110 - 10 * pictures.Length, 100), (ListOf(Sprite.Drawn)[0].Pos.X0, ae[0].X));
    }

    [Fact]
    public void ATextLayerFormatsANumberOnlyWhenWhatItShowsChanges()
    {
        var layer = new AeLayerText("", Text.Default, ColorEx.White) { Number = -12 };
        string first = layer.String;
        layer.Number = -12;
        Assert.Same(first, layer.String);

        // Other text in between must make the same number be spelled out again, so a comparison
        // with the last number alone would not do.
        layer.String = "other";
        layer.Number = -12;
        Assert.Equal("-12", layer.String);

        layer.Decimal = 3;
        layer.Number = -12;
        Assert.Equal("-12", layer.String);
    }

    [Fact]
    public void ANestedPlayerFollowsTheMiddleAndOpacityOfItsLayer()
    {
        AePlayer inner = new TestAnimation().Layer(LayerType.ATLAS, "", [Box(1, 2, 1, 1)]).Play();
        AePlayer outer = new TestAnimation().Layer(LayerType.NESTED, "", [Box(100, 50, 40, 20, color: 0xFFFFFF33)]).Play();
        (outer[0].AePlayer, outer.Alpha) = (inner, 0.5f);

        Step(outer.Disp);

        // The middle of the outer box is (120, 60), and the inner layer adds its own (1, 2). The
        // opacity is 0x33 / 255 * 0.5 = 0.1.
        Assert.Equal((121, 62, 1), (inner[0].X, inner[0].Y, inner.Frame));
        Assert.Equal(0.1f, inner.Alpha, 0.001f);
    }

    [Fact]
    public void ButtonsShowAPressAndReportATapOnlyWhileActive()
    {
        object[][] keys = [Box(100, 100, 50, 50)];
        // The atlas holds 1On but not 2On, so a press swaps the picture of the first button and
        // changes the colour of the second.
        AePlayer ae = new TestAnimation().Layer(LayerType.BUTTON, "1", keys).Layer(LayerType.BUTTON, "2", keys).Play(atlas);
        (int, uint) Look()
        {
            Step(ae.Disp);
            return (PicturesDrawn(atlas)[0], ListOf(Sprite.Drawn)[1].Col.v);
        }
        var onButtons = new System.Numerics.Vector2(Define.DISP_W / 2 + 120, Define.DISP_H / 2 + 120);
        (int, uint) atRest = (1, Define.AE_BUTTON_OFF);
        Assert.Equal(atRest, Look());

        Input.Feed.Press(0, onButtons);
        Assert.Equal((atlas.GetTextureNo("1On"), White), Look());
        ae[0].Active = ae[1].Active = false;
        Assert.Equal(atRest, Look());

        ae[0].Active = true;
        Input.Feed.Release(0, onButtons);
        Step(ae.Disp);
        Assert.Equal((true, false), (ae[0].Tap, ae[1].Tap));
    }

    [Fact]
    public void AHiddenMaskLayerLeavesNoMaskOpen()
    {
        AePlayer ae = new TestAnimation().Layer(LayerType.MASK, "0", [Box(0, 0, 1, 1)]).Play(atlas);
        ae[0].Visible = false;

        Step(ae.Disp);

        Assert.Equal(Pass.PLAIN, Graphic.AddPass);
    }

    private string Shown(AePlayer ae)
    {
        Step(ae.Disp);
        return string.Concat(PicturesDrawn(atlas).Select(no => Symbols[no]));
    }
}
