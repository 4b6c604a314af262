namespace Kv;

public static partial class Touch
{
    /// <summary>A shape that gestures are tested against. Each is a value, so that a test allocates nothing.</summary>
    private interface IArea
    {
        bool Contains(float x, float y);
    }

    private static Box Centred(float x, float y, float w, float h) => new(x - (w / 2f), y - (h / 2f), x + (w / 2f), y + (h / 2f));

    private static Box Cornered(Rect rect) => new(rect.X, rect.Y, rect.X + rect.W, rect.Y + rect.H);

    /// <summary>The top edge is outside, so that rows of buttons do not overlap.</summary>
    private readonly record struct Box(float Left, float Bottom, float Right, float Top) : IArea
    {
        public bool Contains(float x, float y) => Left <= x && x <= Right && Bottom <= y && y < Top;
    }

    private readonly record struct Quad(Position4 Corners) : IArea
    {
        public bool Contains(float x, float y) => Corners.CheckHit(x, y);
    }

    private readonly record struct Circle(float X, float Y, float Radius) : IArea
    {
        public bool Contains(float x, float y) => ((X - x) * (X - x)) + ((Y - y) * (Y - y)) <= Radius * Radius;
    }
}
