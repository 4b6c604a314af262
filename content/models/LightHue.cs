using GlimraTile.Bake.Models;
using GlimraTile.Engine;

namespace GlimraTile.Content.Models;

/// <summary>A colour of light, by its number in the game: 1 for blue, 2 for green and 4 for red, added up.</summary>
internal sealed record LightHue(string Name, int Number, uint Rgb)
{
    public static readonly LightHue Red = new("red", 4, 0xFF3B52);
    public static readonly LightHue Green = new("green", 2, 0x2DF57A);
    public static readonly LightHue Blue = new("blue", 1, 0x3D7BFF);
    public static readonly LightHue[] Primaries = [Red, Green, Blue];

    public static readonly LightHue[] All =
        [.. Primaries, new("cyan", 3, 0x2EF0FF), new("magenta", 5, 0xFF4BF0), new("yellow", 6, 0xFFEE38),
            new("white", 7, 0xFFFFFF)];

    public Color Color => Color.FromRgb(Rgb);

    /// <summary>The colour as paint, which must stay dimmer than a beam and carry a white mark.</summary>
    public Finish Enamel => new Finish(Color, Glow: 0.45f, Gloss: 0.3f).Towards(Surfaces.Night, this == Green ? 0.26f : 0.06f);

    /// <summary>What is left of white light without this colour.</summary>
    public LightHue Rest => All.Single(hue => hue.Number == 7 - Number);

    /// <summary>The level marks of its primaries, side by side within about that radius.</summary>
    public Solid Marks(float radius)
    {
        LightHue[] parts = [.. Primaries.Where(primary => (Number & primary.Number) != 0)];
        (float Size, (float X, float Z)[] Places) layout = parts.Length switch
        {
            1 => (1, [(0, 0)]),
            2 => (0.68f, [(-0.68f, 0), (0.68f, 0)]),
            _ => (0.58f, [(0, 0.62f), (-0.62f, -0.46f), (0.62f, -0.46f)]),
        };
        return Solid.Join(parts.Zip(layout.Places, (part, place) =>
            Solids.Plate(part.MarkOutline(radius * layout.Size)).Moved(place.X * radius, 0, place.Z * radius)));
    }

    private Footprint MarkOutline(float size) =>
        this == Red ? Footprint.Of((size, -0.75f * size), (0, size), (-size, -0.75f * size))
        : this == Green ? Footprint.Round(size * 0.88f, 16)
        : Footprint.Square(size * 0.76f);
}
