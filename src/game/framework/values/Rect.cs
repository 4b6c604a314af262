using System.Drawing;

namespace Kv;

/// <summary>An axis-aligned rectangle: its corner of least x and y, and its size.</summary>
public struct Rect(float x, float y, float w, float h)
{
    public float X = x;
    public float Y = y;
    public float W = w;
    public float H = h;

    public static implicit operator RectangleF(Rect rect) => new(rect.X, rect.Y, rect.W, rect.H);

    public static implicit operator Rect(RectangleF rect) => new(rect.X, rect.Y, rect.Width, rect.Height);
}
