namespace Kv;

/// <summary>How a textured primitive blends with what is behind it; an index into <see cref="Graphic.MatTable"/>.</summary>
public enum Attribute
{
    NORMAL,
    PLUS,
    SCREEN,
    SEPIA,
    MONOCHROME,
    MAX,
}
