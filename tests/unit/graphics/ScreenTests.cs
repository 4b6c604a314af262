/*
 * Checks the mapping between window and virtual screen, the length of fades, and the chain of
 * drawn objects. Each test changes shared framework state, runs whole frames with Step, and then
 * reads that state back.
 */
using GlimraTile.Engine;
using Kv;

namespace GlimraTile.Tests.Graphics;

public sealed class ScreenTests : GraphicsTest
{
    /// <summary>
    /// The smaller of width / 960 and height / 544 sets the scale, and the other side grows. For
    /// 1024 x 768 the scale is 1024 / 960, so the height becomes 768 * 960 / 1024 = 720.
    /// </summary>
    [Theory]
    [InlineData(960, 544, 960, 544, false)]
    [InlineData(1920, 1088, 960, 544, false)]
    [InlineData(1920, 1080, 967.11f, 544, true)]
    [InlineData(1024, 768, 960, 720, true)]
    public void TheVirtualScreenFollowsTheWindow(int width, int height, float screenW, float screenH, bool bars)
    {
        Display.Resize(width, height);
        Step();

        (float x, float y) = (0, height);
        Graphic.ChangePositionOrginalToVirtual(ref x, ref y);
        Assert.Equal(-screenW / 2, x, 0.01f);
        Assert.Equal(screenH / 2, y, 0.01f);
        Graphic.ChangePositionVirtualToOrginal(ref x, ref y);
        Assert.Equal((0, height), (MathF.Round(x), MathF.Round(y)));
        Assert.Equal(bars, Offscreen.Active);
    }

    [Fact]
    public void AFadeTakesExactlyItsTime()
    {
        // At 60 frames a second, 0.5 seconds are 30 frames, so the fade still runs after 29. A
        // finished fade out goes on covering the screen until a fade in ends.
        Fade.Out(0.5f);
        Step(frames: 29);
        Assert.True(Fade.Check());
        Step();
        Assert.Equal((false, true), (Fade.Check(), Fade.Displaying));

        Fade.In(0.4f);
        Step(frames: 23);
        Assert.True(Fade.Check());
        Step();
        Assert.Equal((false, false), (Fade.Check(), Fade.Displaying));
    }

    [Fact]
    public void AnObjectAppendedTwiceClosesNoLoop()
    {
        DrawObject first = new(), second = new();

        // Linking the first object again behind the second would make the chain endless for
        // whoever walks it.
        Step(() => Array.ForEach([first, second, first], item => item.Disp()));

        Assert.Same(second, first.Next);
        Assert.Null(second.Next);
    }
}
