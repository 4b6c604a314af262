namespace GlimraTile.Engine;

/// <summary>The surface that is drawn on, in device pixels. The host keeps it current; it may change between any two steps.</summary>
public static class Display
{
    public const int DefaultWidth = 960;
    public const int DefaultHeight = 544;

    public static int Width { get; private set; } = DefaultWidth;

    public static int Height { get; private set; } = DefaultHeight;

    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
}
