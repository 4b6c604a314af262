/*
 * Checks how Kv.Touch turns raw finger events into taps, flicks, drags, long taps and pinches. A
 * test feeds events to Input.Feed, and Step then runs the engine's frame before Kv.Touch.Update,
 * so that the touch state follows that frame's input. Positions are given from the middle of the
 * screen, and At shifts them by half the display to the coordinates of the feed.
 */
using System.Numerics;
using GlimraTile.Engine;

namespace GlimraTile.Tests.Framework;

public sealed class TouchTests : TemporaryHost
{
    private static readonly Kv.Rect Button = new(-50, -20, 100, 40);

    public TouchTests()
    {
        Display.Resize(Display.DefaultWidth, Display.DefaultHeight);
        Step();
    }

    /// <summary>A finger that a test leaves down must not stay held for the next one.</summary>
    public override void Dispose()
    {
        Input.Feed.Release(0, default);
        Input.Feed.Release(1, default);
        Step(3);
        base.Dispose();
    }

    /// <summary>
    /// A drag starts at 32 units: 31 still ends as a tap. A tap must both start and end inside the
    /// button, which reaches from x = -50 to 50, while a flick needs its start there alone.
    /// </summary>
    [Theory]
    [InlineData(0, 31, true, false)]
    [InlineData(0, 32, false, true)]
    [InlineData(45, 55, false, false)]
    [InlineData(55, 45, false, false)]
    [InlineData(45, 200, false, true)]
    public void ATapStaysInItsAreaAndAFlickOnlyStartsThere(float from, float to, bool tap, bool flick)
    {
        Input.Feed.Press(0, At(from, 0));
        Step();
        Assert.True(Kv.Touch.Edge(0) && !Kv.Touch.Move(0) && Kv.Touch.DeltaX(0) == 0);

        Input.Feed.Move(0, At(to, 0));
        Step();
        Assert.Equal(flick, Kv.Touch.CheckDrag(Button, 0));

        Input.Feed.Release(0, At(to, 0));
        Step();
        Assert.Equal((tap, flick), (Kv.Touch.CheckTap(Button, 0), Kv.Touch.CheckFlick(Button, 0)));

        Step();
        Assert.False(Kv.Touch.Push(0) || Kv.Touch.End(0));
    }

    [Fact]
    public void ARestingFingerBecomesALongTapAndStillEndsAsATap()
    {
        Input.Feed.Press(0, At(0, 0));
        Step(29);
        Assert.False(Kv.Touch.CheckLongTap(Button, 0));
        Step(3);
        Assert.True(Kv.Touch.CheckLongTap(Button, 0));

        Input.Feed.Release(0, At(0, 0));
        Step();
        Assert.True(Kv.Touch.CheckTap(Button, 0));
    }

    [Fact]
    public void EachShapeKeepsItsOwnEdges()
    {
        Input.Feed.Press(0, At(10, 20));
        Step();

        // The box hangs down from its y: from 30 it reaches 10 and holds the finger at 20, but
        // from 10 it does not.
        Assert.True(Kv.Touch.CheckPush(0, 30, 20, 20, 0));
        Assert.False(Kv.Touch.CheckPush(0, 10, 20, 20, 0));
        Assert.True(Kv.Touch.CheckPush(new Kv.Rect(10, 20, 5, 5), 0));
        Assert.False(Kv.Touch.CheckPush(new Kv.Position4(0, 20, 20, 20), 0));
        // The finger is 3 and 4 units off the centre, a distance of 5, so the rim of the circle
        // counts.
        Assert.True(Kv.Touch.CheckPush(13, 24, 5, 0));
    }

    [Fact]
    public void APinchFollowsTwoFingersAndIgnoresAThird()
    {
        Input.Feed.Press(0, At(-10, 0));
        Input.Feed.Press(1, At(10, 0));
        Input.Feed.Press(2, At(99, 99));
        Step();
        // The scale compares sums of both offsets: 20 + 0 grows to 30 + 10, which gives 2, where
        // the straight distance would give about 1.58.
        Input.Feed.Move(1, At(20, 10));
        Step();

        Assert.True(Kv.Touch.Pinch.Check);
        Assert.Equal((2, 2f, 5f, 5f), (Kv.Touch.Count(), Kv.Touch.Pinch.Scale, Kv.Touch.Pinch.X, Kv.Touch.Pinch.Y));
    }

    [Fact]
    public void TheWheelAndTheRightButtonAreNoFingers()
    {
        Input.Feed.Wheel(3);
        Input.Feed.PressRight(At(0, 0));
        Step();

        Assert.NotEqual(default, Input.CameraGesture);
        Assert.Equal(0, Kv.Touch.Count());
    }

    private static Vector2 At(float x, float y) => new(x + (Display.Width / 2f), y + (Display.Height / 2f));

    private static void Step(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            GameLoop.Step();
            Kv.Touch.Update();
        }
    }
}
