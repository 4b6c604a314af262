using GlimraTile.Desktop;

namespace GlimraTile.Piloting;

/// <summary>The yardstick for the game's launch: its window and OpenGL context with one black frame, and no game.</summary>
internal static class EmptyWindow
{
    public const string Verb = "empty-window";
    public const string Shown = "The window is up.";

    public static int Show()
    {
        using GameWindow window = GameWindow.Open();
        window.Draw();
        Console.Error.WriteLine(Shown);
        return 0;
    }
}
