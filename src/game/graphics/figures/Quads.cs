using System.Numerics;

namespace Kv;

/// <summary>The ways in which drawing code arrives at a quad. Corners run anticlockwise from the bottom left.</summary>
public static class Quads
{
    public const int CORNERS = 4;

    public static Position4 Centred(float x, float y, float w, float h) => Of(CentredRect(x, y, w, h));

    public static Position4 Of(Rect rect) => new(rect.X, rect.Y, rect.W, rect.H);

    /// <summary>The part of a centred box that the picture's stored, trimmed rectangle covers.</summary>
    public static Position4 Trimmed(Atlas.Texture tex, float x, float y, float w, float h) => Trimmed(tex, CentredRect(x, y, w, h));

    public static Position4 Trimmed(Atlas.Texture tex, Rect rect) =>
        Between(rect.X + rect.W * tex.X0, rect.Y + rect.H * tex.Y0, rect.X + rect.W * tex.X1, rect.Y + rect.H * tex.Y1);

    public static Position4 Between(float left, float bottom, float right, float top) =>
        new(left, bottom, right, bottom, right, top, left, top);

    /// <summary>A rectangle in the frame that an origin and two axes span.</summary>
    public static Position4 OnAxes(Vector2 origin, Vector2 x_axis, Vector2 y_axis, float left, float bottom, float right, float top)
    {
        Vector2 p0 = origin + left * x_axis + bottom * y_axis;
        Vector2 p1 = origin + right * x_axis + bottom * y_axis;
        Vector2 p2 = origin + right * x_axis + top * y_axis;
        Vector2 p3 = origin + left * x_axis + top * y_axis;
        return new Position4(p0.X, p0.Y, p1.X, p1.Y, p2.X, p2.Y, p3.X, p3.Y);
    }

    public static Position4 Moved(this in Position4 pos, float x, float y) =>
        new(pos.X0 + x, pos.Y0 + y, pos.X1 + x, pos.Y1 + y, pos.X2 + x, pos.Y2 + y, pos.X3 + x, pos.Y3 + y);

    public static Vector2 Corner(this in Position4 pos, int no) => no switch
    {
        0 => new(pos.X0, pos.Y0),
        1 => new(pos.X1, pos.Y1),
        2 => new(pos.X2, pos.Y2),
        3 => new(pos.X3, pos.Y3),
        _ => throw new ArgumentOutOfRangeException(nameof(no)),
    };

    public static Vector2 Centre(this in Position4 pos) => (pos.Corner(0) + pos.Corner(2)) / 2;

    private static Rect CentredRect(float x, float y, float w, float h) => new(x - w / 2, y - h / 2, w, h);
}
