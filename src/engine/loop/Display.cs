namespace GlimraTile.Engine;

/// <summary>
/// The surface that is drawn on, in device pixels. The host keeps it current; it may change between any
/// two steps.
/// </summary>
public static class Display
{
    public const int DefaultWidth = 960;
    public const int DefaultHeight = 544;

    public static int Width { get; private set; } = DefaultWidth;

    public static int Height { get; private set; } = DefaultHeight;

    /// <summary>The game's wish to fill the screen, for a host that has a window.</summary>
    public static bool FullScreen { get; set; }

    // The game's wishes for the bars that a phone lays over it. A desktop has neither.
    public static bool ShowsStatusBar { get; set; }

    public static bool ShowsNavigationBar { get; set; }

    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
}
