namespace GlimraTile.Content;

/// <summary>Panels, buttons and cursors. Without a box, each fills its sprite less <see cref="Margin"/> on every side.</summary>
internal static class Surfaces
{
    /// <summary>Room for shadow and glow. It counts as part of a picture's touch area, so keep sprites from overlapping.</summary>
    public const float Margin = 10;

    private const float Edge = 1.2f;
    private const float Softness = 3.2f;

    public static Art Panel(this Art art, SKRect? box = null, float radius = 16, float opacity = 0.9f) =>
        art.Panel(Shape.Rounded(box ?? art.Inset(Margin), radius), opacity);

    /// <summary>Dark glass with a thin brass edge, in any shape.</summary>
    public static Art Panel(this Art art, SKPath shape, float opacity = 0.9f) => art
        .Shadow(shape)
        .Layer(glass => glass.Fill(shape, Palette.GlassFill), opacity)
        .Stroke(shape, Palette.BrassEdge, Edge);

    /// <summary>A quiet hollow inside a panel.</summary>
    public static Art Well(this Art art, SKRect box, float radius = 12) => art
        .Fill(Shape.Rounded(box, radius), Palette.Night.Faint(0.42f))
        .Stroke(Shape.Rounded(box, radius), Palette.Mist.Faint(0.14f), 1);

    /// <summary>The picture on a card, cut to a rounded box inside a faint brass line.</summary>
    public static Art Framed(this Art art, SKRect box, Action<Art> scene)
    {
        var frame = Shape.Rounded(box, 11);
        return art.Within(frame, scene).Stroke(frame, Palette.Brass.Faint(0.35f), 1);
    }

    /// <summary>A pill, or a disc if its box is square.</summary>
    public static Art Button(this Art art, ButtonStyle style, SKRect? box = null, float? radius = null)
    {
        var face = box ?? art.Inset(Margin);
        float corner = radius ?? Math.Min(face.Width, face.Height) / 2;
        var shape = Shape.Rounded(face, corner);
        return style switch
        {
            ButtonStyle.Primary => art.Fill(shape, Palette.Amber.Faint(0.5f), Softness)
                .Raised(face, corner, Brush.Down("#FFDC8A", "#FFB840", "#F29B32"), "#A8621F", Palette.Glow),
            ButtonStyle.Pale => art.Shadow(shape)
                .Raised(face, corner, Brush.Down("#E6E4F8", "#C3C1E6", "#A9A6D6"), "#55538A", "#F2F0FF"),
            ButtonStyle.Pressed => art.Fill(shape, Brush.Down("#B86E22", "#E0952F", "#EBA53C")).Stroke(shape, "#8A5A2B", Edge),
            ButtonStyle.Disabled => art.Fill(shape, Palette.Glass.Faint(0.6f)).Stroke(shape, Palette.Slate.Faint(0.55f), Edge),
            _ => art.Panel(shape),
        };
    }

    /// <summary>The glowing rim of whatever is chosen.</summary>
    public static Art Highlight(this Art art, SKRect? box = null, float radius = 16)
    {
        var shape = Shape.Rounded(box ?? art.Inset(Margin), radius);
        return art.Stroke(shape, Palette.Amber.Faint(0.8f), 4, Softness).Stroke(shape, Palette.Glow, 2.2f);
    }

    /// <summary>Four corner brackets.</summary>
    public static Art Brackets(this Art art, SKRect? box = null, float arm = 10)
    {
        var frame = box ?? art.Inset(Margin);
        foreach ((int x, int y) in new[] { (-1, -1), (1, -1), (1, 1), (-1, 1) })
        {
            var corner = Shape.Path($"M0,{-y * arm}V{-y * 4}Q0,0 {-x * 4},0H{-x * arm}");
            art.At(frame.MidX + x * frame.Width / 2, frame.MidY + y * frame.Height / 2, at => at
                .Stroke(corner, Palette.Amber.Faint(0.6f), 4, 2).Stroke(corner, Palette.Glow, 2.6f));
        }

        return art;
    }

    /// <summary>A brass hairline that fades at both ends.</summary>
    public static Art Rule(this Art art, float width, float x = 0, float y = 0) => art.Fill(
        Shape.Rounded(Shape.Box(width, 1, x, y), 0),
        Brush.Across(Palette.Brass.Faint(0), Palette.Brass, Palette.Brass, Palette.Brass.Faint(0)));

    public static Art Shadow(this Art art, SKPath shape) =>
        art.At(0, 2.5f, below => below.Fill(shape, Palette.Night.Faint(0.45f), Softness - 0.6f));

    private static Art Raised(this Art art, SKRect face, float corner, Brush fill, Brush lip, Brush rim)
    {
        var shape = Shape.Rounded(face, corner);
        var gloss = SKRect.Create(face.Left + corner * 0.6f, face.Top + 2.5f, face.Width - corner * 1.2f, face.Height * 0.3f);
        return art.At(0, 3, below => below.Fill(shape, lip))
            .Fill(shape, fill)
            .Within(shape, inside => inside.Fill(Shape.Pill(gloss), Brush.Down(Palette.White.Faint(0.5f), Palette.White.Faint(0))))
            .Stroke(shape, rim, 1);
    }
}
