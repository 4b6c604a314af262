namespace GlimraTile.Content;

/// <summary>Baked lettering, fitted to a box: by default the whole sprite. Words come from <c>art.Language[key]</c>.</summary>
internal static class Labels
{
    /// <summary>The black edge around the texts that the game writes into windows: thin enough for the smallest
    /// size and for the strokes of Japanese and Chinese.</summary>
    public const float TextEdge = 1;

    /// <summary>The same for the dark letters on a pale or amber button, where a wider black edge would blot them.</summary>
    public const float TextEdgeOnLight = 0.5f;

    private const float Slack = 3;

    /// <summary>Cream unless a brush is given.</summary>
    public static Art Label(this Art art, Phrase words, float size, Brush? brush = null, SKRect? box = null, Align align = Align.Centre) =>
        art.Fill(Lettering.Fit(words, size, box ?? art.Inset(Slack), align), brush ?? Palette.Cream);

    /// <summary>A label set at one size with those that it is seen beside, in a box of the same size.</summary>
    public static Art Label(this Art art, Phrase words, IEnumerable<Phrase> alike, float size, Brush brush, SKRect box, Align align = Align.Centre) =>
        art.Fill(Lettering.Fit(words, alike, size, box, align), brush);

    /// <summary>Running text in the body face, wrapped.</summary>
    public static Art Body(this Art art, Phrase words, float size, Brush? brush = null, SKRect? box = null, Align align = Align.Centre) =>
        art.Fill(Lettering.Fit(words, size, box ?? art.Inset(Slack), align, body: true), brush ?? Palette.Cream);

    /// <summary>A label with a soft shadow, to stand on a picture.</summary>
    public static Art Heading(this Art art, Phrase words, float size, Brush? brush = null, SKRect? box = null, Align align = Align.Centre)
    {
        var shape = Lettering.Fit(words, size, box ?? art.Inset(Surfaces.Margin), align);
        return art.Shadow(shape).Fill(shape, brush ?? Palette.Cream);
    }

    /// <summary>Thick golden letters with a bronze side, like the logo's.</summary>
    public static Art Banner(this Art art, Phrase words, float size, SKRect? box = null)
    {
        var shape = Lettering.Fit(words, size, box ?? art.Inset(Surfaces.Margin));
        // The bold Noto that stands in for Japanese and Chinese has no room for more weight.
        float weight = size * (words.Language == Language.Japanese || words.Language == Language.Chinese ? 0.008f : 0.04f);
        return art.Shadow(shape)
            .At(0, size * 0.055f, side => side.Fill(shape, "#9A5A1E").Stroke(shape, "#9A5A1E", weight))
            .Stroke(shape, Palette.Gold, weight).Fill(shape, Palette.Gold);
    }

    /// <summary>A digit or any other single sign, centred and as tall as the sprite allows.</summary>
    public static Art Digit(this Art art, object sign, Brush? brush = null) =>
        art.Label($"{sign}", art.Bounds.Height * 0.9f, brush, Shape.Box(art.Bounds.Height * 2, art.Bounds.Height));
}
