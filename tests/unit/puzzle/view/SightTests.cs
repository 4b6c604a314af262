/*
 * Checks the camera control by feeding mouse and touch input and comparing pitch, yaw, distance
 * and target after some frames. The constructor builds the scene in the order Sight needs here:
 * Init with the character, SetRange with the floor, then a first frame. Pitch, yaw and distance
 * are static on Sight, so they carry over from test to test and are set back by Init with reset.
 * The private Step runs the game loop and then Sight's update in each frame.
 */
using System.Numerics;
using GlimraTile.Engine;
using GlimraTile.Puzzle;
using GlimraTile.Tests.Framework;

namespace GlimraTile.Tests.Puzzle;

public sealed class SightTests : TemporaryHost
{
    private static readonly Vector2 Centre = new(480, 272);

    private readonly SketchedStage stage = new(".....", "..@..", ".....");
    private readonly Entity camera = new("camera");
    private readonly Sight sight = new();

    public SightTests()
    {
        Kv.Sys.CreateWithoutGame();
        sight.Init(camera, stage.Player, reset: true, len_z: 1);
        sight.SetRange(stage.Laser);
        Step();
    }

    [Fact]
    public void TheWheelAndTheRightButtonMoveTheCameraWithoutCountingAsFingers()
    {
        Input.Feed.Wheel(2);
        Input.Feed.PressRight(Centre);
        Input.Feed.ReleaseRight(Centre + new Vector2(60, -60));
        Step();
        Assert.False(sight.Active);
        Step(120);
        Assert.True(Sight.LenZ < 15 && Sight.RotY > 10 && Sight.RotX > 70, $"{Sight.LenZ} {Sight.RotY} {Sight.RotX}");

        // A right press released on the same spot is a click, not a drag, and brings back the
        // default view of 62, 0 and 16.
        Input.Feed.PressRight(Centre);
        Input.Feed.ReleaseRight(Centre);
        Step(120);
        AssertView(pitch: 62, yaw: 0, distance: 16);
    }

    [Theory]
    [InlineData(4, 0, 62, 8)]
    [InlineData(-4, 0, 62, 32)]
    [InlineData(0, -4, 80.2f, 16)]
    [InlineData(0, 4, 34, 16)]
    public void TwoFingersZoomOrTiltAsFarAsTheLimit(float spread, float rise, float pitch, float distance)
    {
        TwoFingers(frames: 100, spread, rise);
        AssertView(pitch, yaw: 0, distance);
    }

    [Fact]
    public void WithGesturesOffATwoFingerTapStillResetsTheShortWayRound()
    {
        // The yaw is set before Init, and reset is false so that Init keeps it.
        Sight.RotY = 350;
        sight.Init(camera, stage.Player, reset: false, len_z: 1);
        sight.KeyEnable = false;
        TwoFingers(frames: 20, spread: 4, rise: 0);
        AssertView(pitch: 62, yaw: 350, distance: 16);

        // Two fingers that do not move are a tap. Five frames catch the view on its way: 350
        // counts as -10 and rises towards 0, whereas the long way round would show values far
        // below 350 but still positive. After the usual 120 frames the way taken could not be
        // seen.
        TwoFingers(frames: 2, spread: 0, rise: 0, settle: 5);
        Assert.InRange(Sight.RotY, -10, -1);
    }

    [Fact]
    public void PanningStartsWithoutAJumpStopsAtTheFloorsEdgeAndGlidesBack()
    {
        Vector3 start = sight.Target;
        Input.Feed.Press(0, new Vector2(900, 500));
        sight.Set(Sight.Mode.SIGHT_VIEW);
        Step(3);
        Assert.Equal(start, sight.Target);

        Input.Feed.Move(0, new Vector2(20, 20));
        Step();
        // The drag is much longer than the floor, so the target stops at its edge. From the middle
        // of five columns and three rows that is 2 cells in x and 1 in z.
        Assert.Equal(start + new Vector3(2, 0, 1), sight.Target);

        Input.Feed.Release(0, default);
        sight.Set(Sight.Mode.SIGHT_RETURN);
        Step(40);
        Assert.Equal((start, Sight.Mode.SIGHT_PLAYER), (sight.Target, sight.CurrentMode));
    }

    [Fact]
    public void TheClearPathKeepsLookingAtTheCharacterAndOutlastsItsFrames()
    {
        sight.Set(Sight.Mode.SIGHT_CLEAR2);
        for (int frame = 0; frame < 400; frame++)
        {
            sight.Update();
            Vector3 towards = Vector3.Normalize(stage.Player.State.v + Vector3.UnitY / 2 - camera.Transform.Position);
            // A dot product of 0.99 allows about 8 degrees between the view and the line to the
            // character's middle.
            Assert.True(Vector3.Dot(towards, camera.Transform.Forward) > 0.99f, $"frame {frame}");
        }
    }

    private static void AssertView(float pitch, float yaw, float distance) =>
        Assert.Equal([pitch, yaw, distance], [Sight.RotX, Sight.RotY, Sight.LenZ], (a, b) => Math.Abs(a - b) < 0.05f);

    private void TwoFingers(int frames, float spread, float rise, int settle = 120)
    {
        // Finger 0 starts 420 left of the centre and finger 1 as far right. With a spread of -4
        // they are still 420 - 4 * 99 = 24 from it in frame 99, so they never cross.
        Vector2 At(int finger, int frame) => Centre + new Vector2((finger * 2 - 1) * (420 + spread * frame), rise * frame);
        Array.ForEach([0, 1], finger => Input.Feed.Press(finger, At(finger, 0)));
        for (int frame = 0; frame < frames; frame++)
        {
            Array.ForEach([0, 1], finger => Input.Feed.Move(finger, At(finger, frame)));
            Step();
        }

        Array.ForEach([0, 1], finger => Input.Feed.Release(finger, At(finger, frames - 1)));
        Step(settle);
    }

    private void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            GameLoop.Step();
            sight.Update();
        }
    }
}
