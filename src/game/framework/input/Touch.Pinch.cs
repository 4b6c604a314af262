using System.Numerics;

namespace Kv;

public static partial class Touch
{
    /// <summary>How the two fingers have moved, as a pair, since the last frame.</summary>
    public static class Pinch
    {
        private static bool running_;
        private static float distance_;
        private static Vector2 midpoint_;
        private static Vector2 movement_;

        public static bool Check => running_ && Enable;

        /// <summary>The distance between the fingers over what it was; 1 if they were on one point.</summary>
        public static float Scale { get; private set; } = 1f;

        public static float X => movement_.X;

        public static float Y => movement_.Y;

        internal static void Update()
        {
            if (count_ < FingerCount)
            {
                running_ = false;
                return;
            }

            var first = new Vector2(Touch.X(0), Touch.Y(0));
            var second = new Vector2(Touch.X(1), Touch.Y(1));
            float distance = Vector2.Sum(Vector2.Abs(second - first));
            Vector2 midpoint = (first + second) / 2f;

            Scale = running_ && distance_ > 0f ? distance / distance_ : 1f;
            movement_ = running_ ? midpoint - midpoint_ : Vector2.Zero;
            (running_, distance_, midpoint_) = (true, distance, midpoint);
        }
    }
}
