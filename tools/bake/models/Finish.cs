using GlimraTile.Engine;

namespace GlimraTile.Bake.Models;

/// <summary>
/// How a surface looks. Glow, from 0 to 1, is how far it ignores the lighting; gloss is the strength of its highlight.
/// </summary>
public readonly record struct Finish(Color Color, float Glow = 0, float Gloss = 0)
{
    public Finish(uint rgb, float glow = 0, float gloss = 0) : this(Color.FromRgb(rgb), glow, gloss)
    {
    }

    public Finish Towards(Color other, float amount) => this with { Color = Color.Lerp(Color, other, amount) };

    public Finish WithAlpha(float alpha) => this with { Color = Color with { A = alpha } };
}
