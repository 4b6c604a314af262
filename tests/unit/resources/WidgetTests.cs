/*
 * Checks the number display, the scrolling list and full-width number text. Number pictures are
 * judged by the sprites drawn, the list by where it rests after simulated touches or a call to
 * Look. The list moves only in Update, so every wait is a count of frames that call it.
 */
using System.Numerics;
using GlimraTile.Engine;
using GlimraTile.Resources;
using GlimraTile.Tests.Graphics;
using Kv;
using Utility;

namespace GlimraTile.Tests.Resources;

public sealed class WidgetTests : GraphicsTest
{
    /// <summary>
    /// The picture after the digits 0 to 9, drawn for a number below zero.
    /// </summary>
    private const int Dash = 10;

    /// <summary>
    /// Scroll is used without being constructed, so it is a struct. Making the field readonly would
    /// run Init and Update on copies and lose their changes.
    /// </summary>
    private Scroll list;

    /// <summary>
    /// Pictures are 20 wide. The three of 507 start two widths to the left when right-aligned, -40,
    /// and half of that when centred.
    /// </summary>
    [Theory]
    [InlineData(507, AeLayerDigits.AlignLeft, new[] { 5, 0, 7 }, 0)]
    [InlineData(507, AeLayerDigits.AlignCentre, new[] { 5, 0, 7 }, -20)]
    [InlineData(507, AeLayerDigits.AlignRight, new[] { 5, 0, 7 }, -40)]
    [InlineData(0, AeLayerDigits.AlignRight, new[] { 0 }, 0)]
    [InlineData(-1, AeLayerDigits.AlignCentre, new[] { Dash, Dash, Dash, Dash }, -60)]
    public void ANumberIsARowOfPicturesAlignedOnItsLayer(int number, int alignment, int[] pictures, float left)
    {
        Atlas atlas = TestAtlas.Named([.. Enumerable.Range(0, Dash + 1).Select(no => $"{no}")]);
        AePlayer player = new TestAnimation().Layer(LayerType.ATLAS, "0", [TestAnimation.Box(0, 0, 20, 30)]).Play(atlas);
        player[0] = new AeLayerAtlasNumberInGame(atlas, 0, alignment, 1, 1, Dash, 0, 0) { Number = number };

        Step(player.Disp);

        Assert.Equal(pictures, PicturesDrawn(atlas));
        AssertBox(ListOf(Sprite.Drawn)[0].Pos, left, 0, left + 20, 30);
    }

    /// <summary>
    /// Ten items of 100 with three in view scroll to 700 at most. Held still before release, 240
    /// settles on 200 and 260 on 300, the nearest items. Released while moving, the same 240 glides
    /// to the end, and a pull below zero returns to 0.
    /// </summary>
    [Theory]
    [InlineData(240, 30, 200)]
    [InlineData(260, 30, 300)]
    [InlineData(240, 0, 700)]
    [InlineData(-50, 0, 0)]
    public void ASwipedListComesToRestOnAnItem(float swipe, int framesHeldStill, float rest)
    {
        list.Init(distance: 100, view: 3, max: 10, new AeLayerScrollBar(null, 0, 0, 0));
        var start = new Vector2(480, 100);
        Input.Feed.Press(0, start);
        for (int frame = 0; frame <= 4; frame++)
        {
            Input.Feed.Move(0, start + new Vector2(0, swipe * frame / 4));
            Step(() => list.Update());
        }

        Step(() => list.Update(), framesHeldStill);
        Input.Feed.Release(0, start + new Vector2(0, swipe));
        Step(() => list.Update(), 200);

        Assert.Equal((rest, rest), (list.Pos, list.Bar.Scr));
    }

    [Fact]
    public void LookingAtAnItemScrollsNoFurtherThanItMust()
    {
        list.Init(distance: 100, view: 3, max: 10, new AeLayerScrollBar(null, 0, 0, 0));
        // Item 5 becomes the last of three in view, at 300. Item 4 is then already visible, so
        // nothing moves. Item 1 lies before the view and becomes its first, at 100.
        foreach ((int item, float rest) in new[] { (5, 300f), (4, 300f), (1, 100f) })
        {
            list.Look(item);
            Step(() => list.Update(), 40);
            Assert.Equal(rest, list.Pos);
        }
    }

    /// <summary>
    /// Short numbers are padded on the left with full-width spaces, and zero is all spaces.
    /// </summary>
    [Theory]
    [InlineData(42, 4, "　　４２")]
    [InlineData(12345, 3, "３４５")]
    [InlineData(0, 2, "　　")]
    public void FullPitchTextKeepsTheLowestDigits(int number, int digits, string text) =>
        Assert.Equal(text, Number.ToFullPitch(number, digits));
}
