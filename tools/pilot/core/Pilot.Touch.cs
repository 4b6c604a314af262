using System.Numerics;
using GlimraTile.Engine;

namespace GlimraTile.Piloting;

// What the hand does. Each gesture first waits for its target to be on the screen and at rest.
public sealed partial class Pilot
{
    private const float DragSeconds = 0.3f;
    private const float SecondsBetweenTaps = 0.25f;

    /// <summary>A target that never rests, such as a floating planet, is touched after this long.</summary>
    private const float SettleSeconds = 1;

    /// <summary>In device pixels a step.</summary>
    private const float RestingSpeed = 0.5f;

    private readonly Vector2[] fingers = new Vector2[InputFeed.MaxFingers];

    /// <summary>Returns after the step that sees the release.</summary>
    public void Tap(Target target)
    {
        Press(target);
        Release();
    }

    /// <summary>Taps again and again, as one does through a talk or at a screen that is not listening yet.</summary>
    public void TapUntil(Target target, string what, Func<bool> holds, float seconds = DefaultPatience)
    {
        long nextTap = 0;
        Repeat(TapWhenDue, $"{what}, tapping {target}", holds, seconds);

        void TapWhenDue()
        {
            if (Time.StepCount >= nextTap && target.Locate() is { } at)
            {
                PressAt(at, finger: 0);
                Release();
                nextTap = Time.StepCount + StepsIn(SecondsBetweenTaps);
            }
            else
            {
                Step();
            }
        }
    }

    public void Hold(Target target, float seconds)
    {
        Press(target);
        Wait(seconds);
        Release();
    }

    public void Drag(Target from, Target to, float seconds = DragSeconds)
    {
        Press(from);
        MoveTo(to, seconds);
        Release();
    }

    public void Press(Target target, int finger = 0)
    {
        Vector2 at = Aim(target);
        Note($"touch {target}");
        PressAt(at, finger);
    }

    /// <summary>Moves a finger in a straight line; finger 0 is the mouse too, and moves while it is up.</summary>
    public void MoveTo(Target target, float seconds = DragSeconds, int finger = 0)
    {
        Until($"{target} to show", () => target.Locate() != null);
        Glide(finger, target.Locate()!.Value, seconds);
    }

    public void Release(int finger = 0)
    {
        Input.Feed.Release(finger, fingers[finger]);
        Step();
    }

    /// <summary>Turns the wheel; forwards, which zooms in, is positive.</summary>
    public void Wheel(float notches)
    {
        Input.Feed.Wheel(notches);
        Step();
    }

    /// <summary>Drags with the right button from the middle of the screen, by so many virtual units to the right and up.</summary>
    public void RightDrag(float x, float y, float seconds = DragSeconds)
    {
        fingers[0] = Aim(Target.Middle);
        Input.Feed.PressRight(fingers[0]);
        Glide(0, Aim(Target.Middle.Offset(x, y)), seconds);
        Input.Feed.ReleaseRight(fingers[0]);
        Step();
    }

    public void RightClick() => RightDrag(0, 0, seconds: 0);

    /// <summary>The back key. The quit dialog gets <see cref="RecordingHost.Answer"/>.</summary>
    public void Back()
    {
        Input.Feed.Back();
        Step();
    }

    /// <summary>Waits for a text field to have the focus, and types into it.</summary>
    public void Type(string text) => Key(TextAction.Insert, text);

    public void Key(TextAction action, string text = "")
    {
        Until("a text field with the focus", () => TextField.Focused != null);
        Input.Feed.Edit(new TextEdit(action, text));
        Step();
    }

    private Vector2 Aim(Target target)
    {
        Vector2? before = null;
        int stepsShown = 0;
        Until($"{target} to show", () =>
        {
            (Vector2? previous, before) = (before, target.Locate());
            return before is { } now && previous is { } then
                && (Vector2.Distance(now, then) < RestingSpeed || ++stepsShown > StepsIn(SettleSeconds));
        });
        return before!.Value;
    }

    private void PressAt(Vector2 at, int finger)
    {
        fingers[finger] = at;
        Input.Feed.Press(finger, at);
        Step();
        Step();
    }

    private void Glide(int finger, Vector2 to, float seconds)
    {
        Vector2 from = fingers[finger];
        int steps = Math.Max(StepsIn(seconds), 1);
        for (int step = 1; step <= steps; step++)
        {
            fingers[finger] = Vector2.Lerp(from, to, (float)step / steps);
            Input.Feed.Move(finger, fingers[finger]);
            Step();
        }
    }
}
