using System.Numerics;
using GlimraTile.Engine;

namespace GlimraTile.Puzzle;

/// <summary>
/// Recognises the camera's two-finger gestures. A gesture is a pinch, a tilt or a twist, whichever shows first; one that
/// ends as none of them is a tap. The wheel and the right button stand in for all four.
/// </summary>
public struct SightTouch
{
    /// <summary>In virtual screen units.</summary>
    private const float MoveThreshold = 8;

    /// <summary>In 16-bit angle units.</summary>
    private const int TwistThreshold = 1024;

    private const float ScalePerUnit = 2;
    private const float DegreesPerUnit = 90f / Kv.Define.DISP_H;
    private const int HalfTurn = 0x8000;

    private Mode mode_;
    private Grip reference_;

    public enum Mode
    {
        NONE,
        SCALE,
        ROT_X,
        ROT_Y,
    }

    /// <summary>Fingers are making a gesture. The mouse never sets this, so that it moves the camera and nothing else.</summary>
    public bool Active { get; private set; }

    /// <summary>Positive as the fingers close.</summary>
    public float Scale { get; private set; }

    /// <summary>Positive as the fingers move up.</summary>
    public float RotX { get; private set; }

    /// <summary>Positive as the fingers turn clockwise.</summary>
    public float RotY { get; private set; }

    public bool Reset { get; private set; }

    public void Update()
    {
        CameraGesture mouse = Input.CameraGesture;
        (Scale, RotX, RotY, Reset) = (-mouse.Pinch, mouse.Tilt, -mouse.Twist, mouse.Tap);
        if (Kv.Touch.Push(0) && Kv.Touch.Push(1))
        {
            Follow(Grip.Read());
        }
        else if (Active && !Kv.Touch.Push(0) && !Kv.Touch.Push(1))
        {
            Active = false;
            Reset |= mode_ == Mode.NONE;
        }
    }

    private void Follow(Grip grip)
    {
        if (!Active)
        {
            (Active, mode_, reference_) = (true, Mode.NONE, grip);
        }

        float closing = reference_.Distance - grip.Distance;
        float rise = grip.Height - reference_.Height;
        int twist = (short)(reference_.Angle - grip.Angle);
        switch (mode_)
        {
            case Mode.SCALE: Scale = closing * ScalePerUnit; break;
            case Mode.ROT_X: RotX = rise * DegreesPerUnit; break;
            case Mode.ROT_Y: RotY = twist * 180f / HalfTurn; break;
            case Mode.NONE when Math.Abs(closing) > MoveThreshold: mode_ = Mode.SCALE; break;
            case Mode.NONE when Math.Abs(rise) > MoveThreshold: mode_ = Mode.ROT_X; break;
            case Mode.NONE when Math.Abs(twist) > TwistThreshold: mode_ = Mode.ROT_Y; break;
        }

        if (mode_ != Mode.NONE)
        {
            reference_ = grip;
        }
    }

    /// <summary>How the two fingers lie.</summary>
    private readonly record struct Grip(float Distance, float Height, int Angle)
    {
        public static Grip Read()
        {
            var span = new Vector2(Kv.Touch.X(0) - Kv.Touch.X(1), Kv.Touch.Y(0) - Kv.Touch.Y(1));
            return new Grip(span.Length(), (Kv.Touch.Y(0) + Kv.Touch.Y(1)) / 2, (int)(float.Atan2Pi(span.Y, span.X) * HalfTurn));
        }
    }
}
