/*
 * Moves the camera by each kind of gesture and waits for the view to answer, through the values in
 * Sight. Run first waits for the standard view, because the later checks measure from it, and each
 * part leaves the view as the next one needs it: Pan by letting it return to Wick, UseMouse by
 * resetting it. At the end Wick must still stand on d4, which shows that no gesture was taken as
 * an order to walk.
 */
using System.Numerics;
using GlimraTile.Puzzle;

namespace GlimraTile.Piloting;

/// <summary>Panning, turning, tilting and zooming, with fingers and with the mouse.</summary>
public sealed class LookingAround : Journey
{
    private const float Close = 0.1f;

    /// <summary>
    /// The three deviations share one allowance: 0.04, 0.03 and 0.02 add up to 0.09 and pass, while
    /// 0.05 in each does not.
    /// </summary>
    private static bool IsStandardView =>
        Math.Abs(Sight.RotX - Sight.START_ROT_X) + Math.Abs(Sight.RotY) + Math.Abs(Sight.LenZ - Sight.START_LEN_Z) < Close;

    public override void Run(Pilot pilot)
    {
        var stage = Yard.Enter(pilot);
        pilot.Until("the standard view", () => IsStandardView);
        Pan(pilot, stage);
        UseMouse(pilot, stage);
        UseTwoFingers(pilot, stage);
        pilot.ExpectEqual(Yard.Cell("d4"), stage.Settle().Cell);
    }

    private static void Pan(Pilot pilot, StageDriver stage)
    {
        float Astray() => Vector3.Distance(stage.Game.Sight.Target, stage.Wick.v);
        pilot.Press(Yard.At("f5"));
        pilot.MoveTo(Yard.At("b5"));
        // Checked while the finger is still down, since letting go sends the view back to Wick.
        pilot.Expect("a drag over the floor to pan", stage.Game.CurrentMode == GameMain.Mode.M_VIEW_MODE && Astray() > 1);
        pilot.Release();
        pilot.Until("the view to return to Wick", () => stage.Game.Sight.CurrentMode == Sight.Mode.SIGHT_PLAYER && Astray() == 0);
    }

    private static void UseMouse(Pilot pilot, StageDriver stage)
    {
        // The HUD check runs at every poll and not just at the end, so even a passing disturbance
        // seen by one fails.
        void Expect(string what, Func<bool> holds) => pilot.Until(what, () =>
        {
            pilot.Expect("the mouse to leave the HUD alone", stage.IsListening);
            return holds();
        });

        pilot.Wheel(3);
        Expect("the wheel to zoom in", () => Sight.LenZ < Sight.START_LEN_Z - 1);
        pilot.RightDrag(100, 0);
        Expect("a sideways drag to turn", () => Math.Abs(Sight.RotY) > 10);
        pilot.RightDrag(0, 100);
        Expect("an upward drag to tilt", () => Sight.RotX < Sight.START_ROT_X - 10);
        // Zoom, turn and tilt are all still changed here, so the one click has to reset the three
        // together.
        pilot.RightClick();
        Expect("a right click to reset the view", () => IsStandardView);
    }

    private static void UseTwoFingers(Pilot pilot, StageDriver stage)
    {
        // The fingers start 200 apart and only the second moves. An x of -120 brings them to 80
        // apart, a pinch, while 0 and 0 make a tap with both.
        void Gesture(float x, float y, string what, Func<bool> holds)
        {
            pilot.Press(Target.Middle.Offset(-100, 0));
            pilot.Press(Target.Middle.Offset(100, 0), finger: 1);
            pilot.MoveTo(Target.Middle.Offset(100 + x, y), finger: 1);
            pilot.Release(finger: 1);
            pilot.Release();
            pilot.Until(what, holds);
            stage.Settle();
        }

        Gesture(-120, 0, "a pinch to zoom out", () => Sight.LenZ > Sight.START_LEN_Z + 1);
        Gesture(0, 0, "a two-finger tap to reset the view", () => IsStandardView);
    }
}
