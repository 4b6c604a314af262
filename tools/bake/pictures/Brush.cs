using SkiaSharp;

namespace GlimraTile.Bake;

/// <summary>A colour, or a gradient laid over the bounds of whatever it paints.</summary>
public sealed class Brush
{
    private readonly Func<SKRect, SKShader> shader_;

    private Brush(Func<SKRect, SKShader> shader) => shader_ = shader;

    public static implicit operator Brush(SKColor colour) => new(_ => SKShader.CreateColor(colour));

    public static implicit operator Brush(string hex) => SKColor.Parse(hex);

    /// <summary>Evenly spaced colours from top to bottom.</summary>
    public static Brush Down(params SKColor[] colours) =>
        new(box => SKShader.CreateLinearGradient(new(0, box.Top), new(0, box.Bottom), colours, SKShaderTileMode.Clamp));

    public static Brush Down(params string[] colours) => Down([.. colours.Select(SKColor.Parse)]);

    /// <summary>Evenly spaced colours from left to right.</summary>
    public static Brush Across(params SKColor[] colours) =>
        new(box => SKShader.CreateLinearGradient(new(box.Left, 0), new(box.Right, 0), colours, SKShaderTileMode.Clamp));

    /// <summary>Evenly spaced colours from the middle to the ellipse that fills the bounds.</summary>
    public static Brush Outward(params SKColor[] colours) => new(box => SKShader.CreateRadialGradient(
        SKPoint.Empty, 1, colours, null, SKShaderTileMode.Clamp,
        SKMatrix.CreateScaleTranslation(box.Width / 2, box.Height / 2, box.MidX, box.MidY)));

    internal SKPaint ToPaint(SKRect bounds, float blur) => new()
    {
        IsAntialias = true,
        Shader = shader_(bounds),
        MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null,
    };
}
