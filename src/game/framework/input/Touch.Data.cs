/*
 * Turns one finger's successive touch reports into the per-frame state that the gesture tests
 * read. Follow compares each report with the remembered held_ to set the flags, then MoveTo
 * derives travel in virtual units. Rest clears the flags and restores the tap limits.
 */
using System.Numerics;
using GlimraTile.Engine;

namespace Kv;

public static partial class Touch
{
    /// <summary>The state of one finger.</summary>
    public struct Data
    {
        private const float LongTapSeconds = 0.5f;
        private const float TapAllowance = 32f;

        public bool Push;
        public bool Edge;
        public bool Move;
        public bool End;
        public float X;
        public float Y;
        public float Dx;
        public float Dy;
        public float StartX;
        public float StartY;

        /// <summary>The seconds left until the touch is a long tap.</summary>
        public float LongTapTime;

        /// <summary>How far the finger may still travel, along both axes together, and count as not moved.</summary>
        public float Over;

        /// <summary>The finger was reported in this frame.</summary>
        public bool Flag;

        private bool held_;

        internal void Follow(TouchPoint touch)
        {
            Flag = true;
            // Push stays true in the frame of release: held_ true with IsDown false gives End and
            // Push together, which the tap and flick tests need. held_ may change only after these
            // three.
            Edge = !held_ && touch.IsDown;
            End = held_ && !touch.IsDown;
            Push = held_ || touch.IsDown;
            Move = false;
            held_ = touch.IsDown;
            if (Push)
            {
                MoveTo(ToVirtual(touch.Position));
            }
        }

        internal void Rest()
        {
            (Push, Edge, Move, End) = (false, false, false, false);
            RestartLimits();
        }

        private void MoveTo(Vector2 point)
        {
            // On a new touch X and Y still hold the last touch's point, so a difference would
            // report a false jump.
            if (Edge)
            {
                (StartX, StartY) = (point.X, point.Y);
                (Dx, Dy) = (0f, 0f);
                RestartLimits();
            }
            else
            {
                (Dx, Dy) = (point.X - X, point.Y - Y);
                Move = Dx != 0f || Dy != 0f;
                // Travel adds up regardless of direction: a step of (3, -4) takes 7 from 32, and
                // the step back takes 7 more.
                Over -= MathF.Abs(Dx) + MathF.Abs(Dy);
                LongTapTime -= Time.UnscaledDelta;
            }

            (X, Y) = (point.X, point.Y);
        }

        private void RestartLimits() => (LongTapTime, Over) = (LongTapSeconds, TapAllowance);
    }

    internal static Vector2 ToVirtual(Vector2 pixels)
    {
        Graphic.ChangePositionOrginalToVirtual(ref pixels.X, ref pixels.Y);
        return pixels;
    }
}
