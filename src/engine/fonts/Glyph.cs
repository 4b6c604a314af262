using System.Numerics;

namespace GlimraTile.Engine;

/// <summary>
/// A character at one size. The quad is given from the pen's place on the baseline, y up, in the units of that size.
/// The texture coordinates hold until the font's texture is next rebuilt.
/// </summary>
public readonly record struct Glyph(
    float Advance, float MinX, float MinY, float Width, float Height, Vector2 UvBottomLeft, Vector2 UvTopRight)
{
    public Vector2 UvBottomRight => new(UvTopRight.X, UvBottomLeft.Y);

    public Vector2 UvTopLeft => new(UvBottomLeft.X, UvTopRight.Y);
}
