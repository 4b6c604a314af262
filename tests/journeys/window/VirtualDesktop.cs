using SkiaSharp;

namespace GlimraTile.Tests.Window;

/// <summary>An X server with a window manager and no sound card, and a home in which the real game keeps its files.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    private const string GameTitle = "Glimra Tile";

    private readonly Stack<Child> running = [];
    private readonly Child server;

    public VirtualDesktop()
    {
        Environment["XDG_DATA_HOME"] = Environment["XDG_RUNTIME_DIR"] = Home.FullName;
        // The server picks a free display and prints its number.
        server = Start("Xvfb", "-displayfd", "1", "-screen", "0", "1280x800x24", "-noreset", "-nolisten", "tcp");
        server.Until("the X server", () => server.Lines.Any(IsNumber));
        Environment["DISPLAY"] = $":{server.Lines.First(IsNumber)}";
        Start("openbox").Until("the window manager", () => Run("wmctrl", "-m").Contains("Name: Openbox"));
    }

    public DirectoryInfo Home { get; } = Directory.CreateTempSubdirectory();

    /// <summary>What differs from the test's own environment for the programs started from now on.</summary>
    public Dictionary<string, string?> Environment { get; } = new()
    {
        ["WAYLAND_DISPLAY"] = null,
        ["SDL_VIDEO_DRIVER"] = null,
        ["SDL_AUDIO_DRIVER"] = "none",
        ["LC_ALL"] = "C.UTF-8",
    };

    /// <summary>The windows that carry the game's title: its own, and then any dialog.</summary>
    public string[] GameWindows =>
        [.. Run("wmctrl", "-l").Where(line => line.EndsWith(GameTitle, StringComparison.Ordinal))
            .Select(line => line.Split(' ')[0])];

    /// <summary>Ends the X server under whatever runs on it.</summary>
    public void StopServer() => server.Dispose();

    public Child StartGame(string? folder = null) =>
        Start("dotnet", Path.Combine(folder ?? AppContext.BaseDirectory, "glimra-tile.dll"));

    public string[] Run(params string[] command)
    {
        using var child = new Child(command, Environment);
        child.WaitForExit();
        return child.Lines;
    }

    public SKBitmap Photograph(string window)
    {
        string file = Path.Combine(Home.FullName, "window.png");
        Run("import", "-silent", "-window", window, file);
        return SKBitmap.Decode(file);
    }

    public void Dispose()
    {
        while (running.TryPop(out Child? child))
        {
            child.Dispose();
        }
        Home.Delete(recursive: true);
    }

    private static bool IsNumber(string line) => int.TryParse(line, out _);

    private Child Start(params string[] command)
    {
        running.Push(new Child(command, Environment));
        return running.Peek();
    }
}
