namespace GlimraTile.Content;

/// <summary>A pose of art/cast, such as "wick.gazing", with the place of its origin.</summary>
internal sealed record CastPose(string Name, float X = 0, float Y = 0, float Scale = 1, bool Mirrored = false)
{
    /// <summary>A square that holds any pose at scale 1, with the origin in its middle.</summary>
    private const float Room = 580;

    public float SpriteSize => MathF.Ceiling(Room * Scale);

    /// <summary>He is the short one: the others' faces must be placed higher to stand on the same line.</summary>
    public bool IsWick => Name.StartsWith("wick.", StringComparison.Ordinal);

    public bool Flies => Name.StartsWith("moth.", StringComparison.Ordinal);

    public void Draw(Art art) => art.At(X, Y, DrawAtOrigin);

    public void DrawAtOrigin(Art art) => art.At(0, 0, _ =>
    {
        string[] parts = Name.Split('.');
        art.Canvas.Scale(Mirrored ? -1 : 1, 1);
        art.SvgAt($"art/cast/{parts[0]}.svg", parts[1], scale: Scale);
    });
}
