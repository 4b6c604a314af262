namespace GlimraTile.Content;

/// <summary>What the screens in the Guild Hall have in common.</summary>
internal static class Guild
{
    /// <summary>The middle of the great window. The captain stands to its left, and her bubble lies below it.</summary>
    public const float Centre = 606;

    public const float PlaqueWidth = 280;
    public const float PlaqueHeight = 58;

    /// <summary>A group of art/lobby/icons.svg, whose 80 units become <paramref name="size"/>.</summary>
    public static Art Sign(this Art art, string name, float size, float x = 0, float y = 0) =>
        art.Svg("art/lobby/icons.svg", name, Shape.Box(size, size, x, y));

    /// <summary>The globe is half of <paramref name="size"/> across.</summary>
    public static Art Globe(this Art art, int planet, float size, float x = 0, float y = 0, bool lit = true) =>
        art.Svg(PlanetArt.Source(planet), null, Shape.Box(size, size, x, y), lit ? null : ["light"]);

    /// <summary>A room's name, for the keystone of the window.</summary>
    public static Art Plaque(this Art art, string key) => art
        .Panel(Shape.Pill(art.Inset(Surfaces.Margin)), 1)
        .At(-112, 0, at => at.Sparkle(6, Palette.Brass))
        .At(112, 0, at => at.Sparkle(6, Palette.Brass))
        .Label(art.Language[key], 19, Palette.Glow, Shape.Box(200, 30));

    public static Layer OnKeystone(this Layer plaque, Cue enter, Cue leave) =>
        plaque.At(Centre, 35).SlideIn(enter, 0, -20).SlideOut(leave, 0, -20);

    /// <summary>An exclamation mark on a glowing disc, 56 units across with its glow.</summary>
    public static Art NewBadge(this Art art) => art
        .Halo(Palette.Red.Faint(0.8f), 28)
        .Fill(Shape.Circle(14), Brush.Down("#FF8A70", "#E0304E"))
        .Stroke(Shape.Circle(14), Palette.Cream, 1.8f)
        .Stroke(Shape.Path("M0,-7V1"), Palette.Cream, 4)
        .Fill(Shape.Circle(2.3f, 0, 7), Palette.Cream);

    /// <summary>A rim of light round a card of this size, to lie behind it.</summary>
    public static Art CardGlow(this Art art, float width, float height) => art.Highlight(Shape.Box(width + 6, height + 6), 19);
}
