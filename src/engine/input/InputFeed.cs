using System.Numerics;

namespace GlimraTile.Engine;

/// <summary>
/// Where a host reports what the player does, as it happens; <see cref="Input"/> shows it from the next step on.
/// Positions are in device pixels from the bottom left corner. The left mouse button is finger 0.
/// </summary>
public sealed class InputFeed
{
    public const int MaxFingers = 10;

    private bool backPressed;

    internal FingerTrack[] Fingers { get; } = [.. Enumerable.Range(0, MaxFingers).Select(finger => new FingerTrack(finger))];

    internal MouseGestures Gestures { get; } = new();

    internal List<TextEdit> Edits { get; } = [];

    internal Vector2 Pointer { get; private set; }

    public void Press(int finger, Vector2 at)
    {
        Move(finger, at);
        Fingers[finger].Press(at);
    }

    /// <summary>Finger 0 carries the pointer along, whether or not it is down.</summary>
    public void Move(int finger, Vector2 to)
    {
        Fingers[finger].Move(to);
        if (finger == 0)
        {
            Pointer = to;
            Gestures.Move(to);
        }
    }

    public void Release(int finger, Vector2 at)
    {
        Move(finger, at);
        Fingers[finger].Release(at);
    }

    /// <summary>Positive is forwards, away from the player.</summary>
    public void Wheel(float notches) => Gestures.Wheel(notches);

    public void PressRight(Vector2 at) => Gestures.Press(at);

    public void ReleaseRight(Vector2 at) => Gestures.Release(at);

    /// <summary>The back key. While text is being entered it only leaves the field.</summary>
    public void Back()
    {
        if (TextField.Focused != null)
        {
            Edit(new TextEdit(TextAction.Leave));
        }
        else
        {
            backPressed = true;
        }
    }

    public void Edit(TextEdit edit) => Edits.Add(edit);

    internal bool TakeBack() => Interlocked.Exchange(ref backPressed, false);
}
