/*
 * Checks how AePlayer moves through its frames: single runs, loops, pauses, skipped frames and
 * what it reports as drawn. The constructor builds one animation with two marker ranges, in which
 * the x of layer 0 equals the frame number. Watch steps the player and joins those x values into a
 * string, so an expected text reads as the list of frames shown.
 */
using GlimraTile.Engine;
using Kv;
using static GlimraTile.Tests.Graphics.TestAnimation;

namespace GlimraTile.Tests.Graphics;

public sealed class AePlayerTests : GraphicsTest
{
    private const int In = 0, Idle = 1;

    private readonly AePlayer ae;

    /// <summary>Layer 0 stands at x = the frame of its key in force; layer 1 is shown in frames 1 and 2 only.</summary>
    public AePlayerTests() => ae = new TestAnimation(lastFrame: 20)
        .Marker("IN", 0, 3).Marker("IDLE", 10, 12)
        .Layer(LayerType.ATLAS, "", [.. new[] { 0, 1, 2, 3, 10, 11, 12 }.Select(frame => Box(frame, 0, 1, 1, frame))])
        .Layer(LayerType.ATLAS, "", [Box(0, 0, 1, 1)], shown: (1, 2))
        .Play();

    [Fact]
    public void PlayedOnceARangeHoldsItsEnd()
    {
        // The end is reported one frame early, at 2 for the range 0 to 3, and stays reported while
        // frame 3 is held.
        ae.PlayOnce(In);
        Assert.Equal("0 1 2! 3! 3!", Watch(5));
    }

    [Fact]
    public void ALoopLeavesOutItsEndFrameAndReportsEachWrap()
    {
        ae.PlayLoop(Idle);
        Assert.Equal("10 11! 10 11! 10", Watch(5));

        ae.PlayLoop(In, Idle);
        Assert.Equal("0 1 2! 10 11! 10", Watch(6));
    }

    [Fact]
    public void ACountedLoopStopsThePlayerAndItsTask()
    {
        // Two rounds of frames 10 and 11 make four steps, so the player is still active after
        // three.
        ae.LoopCount = 2;
        ae.Play(Priority.SYSTEM_AE_DISP, "IDLE");

        Step(frames: 3);
        Assert.True(ae.Active);
        Step();
        Assert.False(ae.Active);

        // Play without a priority brings no display task back, so nothing is drawn.
        ae.Play(In);
        Step();
        Assert.False(ae.IsDrawn);
    }

    [Fact]
    public void PauseHoldsTheFrameAndAStallSkipsOnlyAFew()
    {
        ae.Pause = true;
        Assert.Equal("0 0", Watch(2));

        ae.Pause = false;
        Time.Scale = 10;
        Step(ae.Disp);
        // A scale of 10 would ask for ten frames, but the step moves on by just four.
        Assert.Equal(4, ae.Frame);

        ae.UnscaleTime = true;
        Step(ae.Disp);
        Assert.Equal(5, ae.Frame);
    }

    [Fact]
    public void ToolsSeeWhatTheLastFrameDrew()
    {
        List<bool> shown = [];
        for (int frame = 0; frame < 4; frame++)
        {
            Step(ae.Disp);
            shown.Add(ae.IsLayerDrawn(1));
        }
        Assert.Equal([false, true, true, false], shown);
        Assert.Same(ae, AePlayer.FindDrawn("Ae/Test"));

        ae.Visible = false;
        Step(ae.Disp);
        Assert.Null(AePlayer.FindDrawn("Ae/Test"));
        Assert.False(ae.IsLayerDrawn(0));
    }

    /// <summary>The frame shown in each step, with '!' where the player reports its end.</summary>
    private string Watch(int steps) => string.Join(' ', Enumerable.Range(0, steps).Select(_ =>
    {
        Step(ae.Disp);
        return $"{ae[0].X}{(ae.EndFrame ? "!" : "")}";
    }));
}
