namespace GlimraTile.Bake;

/// <summary>A departure from a layer's resting pose. Offsets and turns (clockwise degrees) add up, the others multiply.</summary>
public sealed record Shift(float X = 0, float Y = 0, float Scale = 1, float Turn = 0, float Alpha = 1, float ScaleX = 1, float ScaleY = 1)
{
    public static readonly Shift None = new();

    public Shift Then(Shift other) => new(
        X + other.X, Y + other.Y, Scale * other.Scale, Turn + other.Turn, Alpha * other.Alpha,
        ScaleX * other.ScaleX, ScaleY * other.ScaleY);

    public Shift Towards(Shift other, float t) => new(
        float.Lerp(X, other.X, t), float.Lerp(Y, other.Y, t), float.Lerp(Scale, other.Scale, t), float.Lerp(Turn, other.Turn, t),
        Math.Clamp(float.Lerp(Alpha, other.Alpha, t), 0, 1), float.Lerp(ScaleX, other.ScaleX, t), float.Lerp(ScaleY, other.ScaleY, t));
}
