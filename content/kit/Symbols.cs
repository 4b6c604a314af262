namespace GlimraTile.Content;

/// <summary>Emblems, stars and small signs, drawn at the origin; move them with <c>Art.At</c>.</summary>
internal static class Symbols
{
    public static readonly string[] Ranks = ["E", "D", "C", "B", "A", "S", "SS", "SSS"];

    private const string Emblems = "art/emblems.svg";

    /// <summary>The emblem of rank 0 to 7. With its wings and glow it spans <paramref name="size"/>; the shield is half of that.</summary>
    public static Art Rank(this Art art, int rank, float size) => art.Emblem($"rank-{Ranks[rank].ToLowerInvariant()}", size);

    /// <summary>With its glow it spans <paramref name="size"/>; the star itself is half of that.</summary>
    public static Art Star(this Art art, bool earned, float size) => art.Emblem(earned ? "star" : "star-empty", size);

    public static Art Flame(this Art art, float height) => art.Emblem("flame", height * 80 / 48);

    /// <summary>A soft round light.</summary>
    public static Art Halo(this Art art, SKColor colour, float radius) => art.Fill(
        Shape.Circle(radius),
        Brush.Outward(colour, colour.Faint(0.55f), colour.Faint(0.22f), colour.Faint(0.06f), colour.Faint(0)));

    /// <summary>A four-pointed glint.</summary>
    public static Art Sparkle(this Art art, float radius, Brush? brush = null) => art.At(0, 0, at => at.Fill(
        Shape.Path("M0,-10Q1.4,-1.4 10,0Q1.4,1.4 0,10Q-1.4,1.4 -10,0Q-1.4,-1.4 0,-10Z"), brush ?? Palette.Cream), radius / 10);

    /// <summary>Points right; turn it for the other directions.</summary>
    public static Art Chevron(this Art art, float height, Brush? brush = null, float turn = 0) =>
        art.At(0, 0, at => at.Stroke(Shape.Path("M-2,-6L4,0L-2,6"), brush ?? Palette.Cream, 2.6f), height / 12, turn);

    public static Art Tick(this Art art, float height, Brush? brush = null) =>
        art.At(0, 0, at => at.Stroke(Shape.Path("M-7,0L-2,5L7,-5"), brush ?? Palette.Cream, 2.8f), height / 10);

    /// <summary>The mark of one primary light: red a triangle, green a circle, blue a square.</summary>
    public static Art Mark(this Art art, SKColor light, float radius, Brush? brush = null)
    {
        var shape = light == Palette.Red ? Shape.Path("M0,-8.5L9,7H-9Z")
            : light == Palette.Green ? Shape.Circle(8)
            : Shape.Rounded(Shape.Box(14, 14), 1);
        return art.At(0, 0, at => at.Fill(shape, brush ?? light).Stroke(shape, brush ?? light, 2), radius / 10);
    }

    /// <summary>A beam from one point to another: a bright core in a coloured glow.</summary>
    public static Art Beam(this Art art, SKColor light, string path, float thickness = 4) => art
        .Stroke(Shape.Path(path), light.Faint(0.7f), thickness * 2.4f, thickness)
        .Stroke(Shape.Path(path), light, thickness)
        .Stroke(Shape.Path(path), Palette.White.Faint(0.85f), thickness * 0.4f);

    /// <summary>Scatters faint stars over a box, the same for the same seed.</summary>
    public static Art StarField(this Art art, SKRect box, int count, int seed = 1)
    {
        var random = new Random(seed);
        for (int star = 0; star < count; star++)
        {
            float x = box.Left + random.NextSingle() * box.Width, y = box.Top + random.NextSingle() * box.Height;
            float size = random.NextSingle();
            art.Fill(Shape.Circle(0.5f + size * size, x, y), Palette.Cream.Faint(0.25f + 0.55f * random.NextSingle()));
        }

        return art;
    }

    private static Art Emblem(this Art art, string group, float size) => art.Svg(Emblems, group, Shape.Box(size, size));
}
