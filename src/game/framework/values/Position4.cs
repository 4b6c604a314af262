namespace Kv;

/// <summary>A quad of four free corners in drawing order: the shape of everything drawn, and of what can be touched.</summary>
public struct Position4(float x1, float y1, float x2, float y2, float x3, float y3, float x4, float y4)
{
    /// <summary>The unit square, which as texture coordinates covers a whole texture.</summary>
    public static readonly Position4 INIT = new(0f, 0f, 1f, 1f);

    public float X0 = x1;
    public float Y0 = y1;
    public float X1 = x2;
    public float Y1 = y2;
    public float X2 = x3;
    public float Y2 = y3;
    public float X3 = x4;
    public float Y3 = y4;

    /// <summary>An axis-aligned quad, counter-clockwise from the corner (x, y).</summary>
    public Position4(float x, float y, float w, float h)
        : this(x, y, x + w, y, x + w, y + h, x, y + h)
    {
    }

    /// <summary>Whether the point lies in the quad, of either winding. The edges P0-P1 and P2-P3 are outside.</summary>
    public readonly bool CheckHit(float x, float y)
    {
        (float X, float Y) d0 = (x - X0, y - Y0), d1 = (x - X1, y - Y1), d2 = (x - X2, y - Y2), d3 = (x - X3, y - Y3);
        return InTriangle(d0, d1, d2) || InTriangle(d2, d3, d0);
    }

    /// <summary>Takes the point's offsets from three corners; the edge between the first two is outside.</summary>
    private static bool InTriangle((float X, float Y) a, (float X, float Y) b, (float X, float Y) c)
    {
        float ab = Cross(a, b);
        float bc = Cross(b, c);
        float ca = Cross(c, a);
        return (ab > 0f && bc >= 0f && ca >= 0f) || (ab < 0f && bc <= 0f && ca <= 0f);
    }

    private static float Cross((float X, float Y) a, (float X, float Y) b) => (a.X * b.Y) - (a.Y * b.X);
}
