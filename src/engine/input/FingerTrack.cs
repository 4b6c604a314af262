using System.Numerics;

namespace GlimraTile.Engine;

/// <summary>Hands out one finger's presses and releases one a step, so that a click shorter than a step still lasts two.</summary>
internal sealed class FingerTrack(int finger)
{
    private readonly Queue<TouchPoint> changes = [];
    private bool isDown;
    private bool reportedDown;
    private Vector2 position;

    public void Press(Vector2 at) => Change(true, at);

    public void Release(Vector2 at) => Change(false, at);

    public void Move(Vector2 to) => position = to;

    public TouchPoint? NextStep()
    {
        if (changes.TryDequeue(out TouchPoint change))
        {
            reportedDown = change.IsDown;
            return change;
        }
        return reportedDown ? new TouchPoint(finger, TouchStage.Held, position) : null;
    }

    private void Change(bool down, Vector2 at)
    {
        position = at;
        if (down != isDown)
        {
            isDown = down;
            changes.Enqueue(new TouchPoint(finger, down ? TouchStage.Pressed : TouchStage.Released, at));
        }
    }
}
