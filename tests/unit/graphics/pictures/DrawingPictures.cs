/*
 * Draws scenes with sprites, masks, figures, text and animation layers, and checks the colours of
 * chosen points in the finished picture. Photograph runs the frames and reads the screen, after
 * which AssertAt, At and Within look up points in virtual coordinates, with the origin in the
 * middle and y upwards. Colours are compared within a small tolerance and without their alpha. The
 * last test takes no picture but measures the memory that a running frame allocates.
 */
using GlimraTile.Engine;
using Kv;
using static GlimraTile.Tests.Graphics.EveryLayer;
using Attribute = Kv.Attribute;

namespace GlimraTile.Tests.Graphics;

public sealed class DrawingPictures : PictureTest
{
    private const uint Black = 0x000000FF, White = 0xFFFFFFFF;

    [Fact]
    public void EachAttributeBlendsInItsOwnWay()
    {
        Atlas orange = TestAtlas.Painted(("orange", TestAtlas.Flat(0xC08000FF)));
        // Attribute 0 stands at x = -360 and each further one 180 to the right, which leaves 30
        // between sprites 150 wide.
        static float Column(Attribute attr) => ((int)attr - 2) * 180;
        Photograph("attributes", () =>
        {
            Fill(0x204080FF);
            for (Attribute attr = 0; attr < Attribute.MAX; attr++)
            {
                Sprite.Disp(orange[0], Column(attr), 100, 150, 150, attr);
                Sprite.Disp(orange[0], Column(attr), -100, 150, 150, ColorEx.Alpha(0.5f), attr);
            }
        });

        // Expected values follow from orange C08000 over the ground 204080. At half opacity NORMAL
        // gives red (C0 + 20) / 2 = 70 and PLUS gives 60 + 20 = 80. SCREEN adds and then takes off
        // the product: 192 + 32 - 192 * 32 / 255 is 200, or C8.
        AssertAt(Column(Attribute.NORMAL), 100, 0xC08000FF);
        AssertAt(Column(Attribute.NORMAL), -100, 0x706040FF);
        AssertAt(Column(Attribute.PLUS), 100, 0xE0C080FF);
        AssertAt(Column(Attribute.PLUS), -100, 0x808080FF);
        AssertAt(Column(Attribute.SCREEN), 100, 0xC8A080FF);
        AssertAt(Column(Attribute.SCREEN), -100, 0x747080FF);
        ColorEx sepia = At(Column(Attribute.SEPIA), 100), grey = At(Column(Attribute.MONOCHROME), 100);
        Assert.True(sepia.r > sepia.g && sepia.g > sepia.b && sepia.b > 0x30, $"{sepia}");
        Assert.True(grey.r == grey.g && grey.g == grey.b && grey.r is > 0x60 and < 0xA0, $"{grey}");
    }

    [Fact]
    public void AnAtlasIsDrawnUprightAndAlikeEveryTimeItsFrameIsDrawn()
    {
        Atlas fixture = Atlas.Create(Hex.Bytes(AtlasFileTests.Fixture));
        Photograph("atlas", () => Sprite.Disp(fixture["b"], 0, 0, 400, 400, Attribute.NORMAL));

        AssertAt(-150, -150, Red);
        AssertAt(150, -150, Green);
        AssertAt(0, 150, Blue);
        // Two captures of the same frame must match, so drawing may not use up or change what the
        // frame holds.
        Assert.Equal(Renderer.Capture(), Renderer.Capture());
    }

    [Fact]
    public void ASeparateAlphaTextureGivesTheOpacity()
    {
        Atlas etc = Atlas.Create(Hex.Bytes("""
            00 03 0000000000000000 0400 0400 ; one ETC1 block
            08000000 0800 FF000000 00000000  ; red
            08000000 0800 88888800 00000000  ; grey 0x8A
            01000000 00 00008040 00008040 00000000 00000000 0000803F 0000803F 00000000 00000000 0000803F 0000803F
            """));
        Photograph("separate-alpha", () =>
        {
            Fill(Blue);
            Sprite.Disp(etc[0], 0, 0, 200, 200, Attribute.NORMAL);
        });

        // Red at opacity 0x8A over blue leaves 255 - 138 = 117 of the blue, which is within the
        // tolerance of 0x76.
        AssertAt(0, 0, 0x8A0076FF);
    }

    /// <summary>
    /// The second size has another aspect ratio than the virtual screen, so the same scene is also
    /// drawn by way of the off-screen buffer.
    /// </summary>
    [Theory]
    [InlineData(960, 544)]
    [InlineData(700, 900)]
    public void AMaskLimitsSpritesAndTextButNotFiguresAndCanBeUsedTwice(int width, int height)
    {
        Display.Resize(width, height);
        Atlas atlas = TestAtlas.Painted(("white", TestAtlas.Flat(White)), ("disc", TestAtlas.Disc));
        var mask = new Mask();
        void Masked(float x, uint color)
        {
            // The order matters: the mask is started, emptied, given its shape, and only then
            // limits what is drawn until End. Without Clear the first disc would still be open in
            // the second use, and the blue sprite, which spans the whole screen, would paint over
            // the red one.
            mask.Start();
            mask.Clear(0);
            mask.Disp(atlas["disc"], x, 0, 300, 300, disp: false);
            Sprite.Disp(atlas["white"], 0, 0, Define.DISP_W, Define.DISP_H, color, Attribute.NORMAL);
            Text.Disp("The quick brown fox jumps over the lazy dog", 0, 60);
            Fig.Square.Disp(x, -220, 40, 40, Yellow);
            mask.End();
        }
        Photograph($"mask-{width}", () =>
        {
            Masked(-200, Red);
            Masked(200, Blue);
            Sprite.Disp(atlas["white"], 0, 220, 40, 40, Green, Attribute.NORMAL);
        });

        AssertAt(-200, -100, Red);
        AssertAt(200, -100, Blue);
        // This point lies inside the disc's square but outside its circle: 135 away on both axes
        // is 191 from the middle, beyond the radius of 150.
        AssertAt(-335, -135, Black);
        // The yellow figure lies 220 below the disc's middle and shows all the same, as the mask
        // does not hold for figures.
        AssertAt(200, -220, Yellow);
        AssertAt(0, 220, Green);
        Assert.Contains(Within(-200, 60, 80, 32), color => Alike(color, White));
        // The box reaches from x = -40 to 39, at least 160 from the middle of either disc, so no
        // text may show here.
        Assert.All(Within(0, 60, 80, 32), color => Assert.True(Alike(color, Black)));
    }

    [Fact]
    public void TheFrontLayerCoversTheMainOneAndTheFadeCoversBoth()
    {
        void Scene()
        {
            // The front square is drawn before the main one, so only the layers, not the order of
            // calls, can put it on top.
            Graphic.SetLayer(Layer.FRONT);
            Fig.Square.Disp(0, 0, 200, 200, Red);
            Graphic.SetLayer(Layer.MAIN);
            Fill(Blue);
        }
        Fade.Out(0.5f, Color.White);

        // The fade takes 30 frames, so after 15 the white covers half: red becomes FF8080 and blue
        // 8080FF.
        Photograph("fade", Scene, frames: 15);
        AssertAt(0, 0, 0xFF8080FF);
        AssertAt(-479, 271, 0x8080FFFF);

        Fade.In(0.1f);
        // 0.1 seconds are 6 frames, after which nothing of the fade may be left.
        Photograph("fade-over", Scene, frames: 6);
        AssertAt(0, 0, Red);
    }

    [Theory]
    [InlineData("wide", 1280, 544, 480, 0)]
    [InlineData("tall", 800, 800, 0, 272)]
    public void BarsCoverWhatLiesBeyondTheVirtualScreen(string name, int width, int height, float edgeX, float edgeY)
    {
        Display.Resize(width, height);
        Photograph($"bars-{name}", () => Fig.Square.Disp(0, 0, 4000, 4000, Green));

        foreach (int side in new[] { -1, 1 })
        {
            // The two factors put the points just inside and just outside the edge: 480 gives
            // about 476.6 and 483.4.
            AssertAt(side * edgeX * 0.993f, side * edgeY * 0.993f, Green);
            AssertAt(side * edgeX * 1.007f, side * edgeY * 1.007f, Black);
            AssertAt(side * (Graphic.ScreenW / 2 - 1), side * (Graphic.ScreenH / 2 - 1), Black);
        }
    }

    [Fact]
    public void EveryLayerTypeDraws()
    {
        // Sixty frames carry the flip book past its 50 steps to its second picture, and give the
        // emitters time to fill their cells.
        Photograph("layers", Create().Disp, frames: 60);

        AssertAt(X0, Top, Red);
        AssertAt(X0 - 55, Top - 55, Black);
        AssertAt(X1, Top, Green);
        AssertAt(X2 - 55, Top + 50, Green);
        AssertAt(X2 + 5, Top + 50, Black); // The far edge is foreshortened.
        AssertAt(X3, Top, Yellow);
        AssertAt(X0, Middle, Blue);
        AssertAt(X1, Middle, 0x804040FF);
        // The number 159 stands in boxes 40 wide from X2 - 60, so its first digit is centred on X2
        // - 40 and its last on X2 + 40.
        AssertAt(X2 - 40, Middle, DigitColor(1));
        AssertAt(X2 + 40, Middle, DigitColor(9));
        AssertAt(X3, Middle, Green);
        Assert.NotEqual(0, At(X3, Middle + 60).r);
        Assert.Contains(Within(X0, Bottom + 35, 80, 40), color => Alike(color, Yellow));
        Assert.Contains(Within(X0, Bottom - 35, 80, 40), color => Alike(color, Green));
        Assert.Contains(Within(X1, Bottom, 60, 60), color => color is { r: > 200, g: 0 });
        Assert.Contains(Within(X2, Bottom, 60, 60), color => color is { g: > 200, r: 0 });
        Assert.Contains(Within(X3, Bottom, 60, 60), color => Alike(color, Blue));
    }

    [Fact]
    public void AFrameAllocatesNothingOnceThePoolsHaveGrown()
    {
        AePlayer ae = Create();
        // The warm-up lets pools and buffers reach their full size, and makes the delegate for
        // ae.Disp before the count begins.
        Step(ae.Disp, frames: 120);
        Renderer.DrawFrame();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 60; frame++)
        {
            // The base class still holds ae.Disp from the last Step, so each of these frames draws
            // the whole animation. Calling the loop directly keeps the wait for the workers out of
            // the measurement.
            GameLoop.Step();
            Renderer.DrawFrame();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static void Fill(ColorEx color) => Fig.Square.Disp(0, 0, Define.DISP_W, Define.DISP_H, color);
}
