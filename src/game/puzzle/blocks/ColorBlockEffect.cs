using GlimraTile.Engine;

namespace GlimraTile.Puzzle;

/// <summary>A block's glow, and the chime <paramref name="se"/> that sounds when its colour code rises.</summary>
internal sealed class ColorBlockEffect(Entity go, Id.Se se)
{
    private readonly Material mat_ = BaseBlock.GlowOf(go);
    private int color_;

    public void SetColor(int color)
    {
        if (color > color_)
        {
            GameSound.PlaySe(se);
        }

        color_ = color;
        mat_.Color = GameMain.ColorTable[color];
    }
}
