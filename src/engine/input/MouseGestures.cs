using System.Numerics;

namespace GlimraTile.Engine;

/// <summary>Turns wheel notches and right drags into <see cref="CameraGesture"/>s, paid out one unit a step.</summary>
internal sealed class MouseGestures
{
    private const float StepsPerNotch = 6;
    private const float StepsPerScreenHeight = 100;

    /// <summary>How far a click may wander, in screen heights, and still be a click.</summary>
    private const float ClickSlack = 0.012f;

    // Bounded so that the camera stops soon after the hand does.
    private const float MostPinchOwed = 30;
    private const float MostDragOwed = 15;

    private float pinchOwed;
    private Vector2 dragOwed;
    private Vector2? dragPoint;
    private bool dragging;
    private bool tapped;

    public void Wheel(float notches)
    {
        float kept = pinchOwed * notches < 0 ? 0 : pinchOwed;
        pinchOwed = Math.Clamp(kept + notches * StepsPerNotch, -MostPinchOwed, MostPinchOwed);
    }

    public void Press(Vector2 at) => (dragPoint, dragging) = (at, false);

    public void Move(Vector2 to)
    {
        if (dragPoint is not { } from)
        {
            return;
        }
        Vector2 travel = (to - from) / Display.Height;
        dragging |= travel.Length() > ClickSlack;
        if (dragging)
        {
            dragOwed = Vector2.Clamp(dragOwed + travel * StepsPerScreenHeight, new(-MostDragOwed), new(MostDragOwed));
            dragPoint = to;
        }
    }

    public void Release(Vector2 at)
    {
        Move(at);
        tapped |= dragPoint != null && !dragging;
        dragPoint = null;
    }

    public CameraGesture NextStep()
    {
        var gesture = new CameraGesture(Pay(ref pinchOwed), Pay(ref dragOwed.X), Pay(ref dragOwed.Y), tapped);
        tapped = false;
        return gesture;
    }

    private static int Pay(ref float owed)
    {
        int unit = Math.Abs(owed) >= 1 ? Math.Sign(owed) : 0;
        owed -= unit;
        return unit;
    }
}
