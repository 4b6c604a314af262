namespace GlimraTile.Bake;

/// <summary>Which point of a text lies on its position. The values are the animation file's.</summary>
public enum Align
{
    Centre = 0,
    Left = 1,
    Right = 2,
}
