using System.Globalization;

namespace GlimraTile.Engine;

/// <summary>
/// The game's door to the system around it. Dialogs and screenshots happen between this step and the
/// next, in order.
/// </summary>
public static class SystemServices
{
    private const string PageExtension = ".html";

    private static readonly Queue<Action> requests = [];

    public static ISystemHost Host { get; set; } = new RecordingHost();

    /// <inheritdoc cref="ISystemHost.DataDirectory"/>
    public static string DataDirectory => Host.DataDirectory;

    public static string TempDirectory => Path.TrimEndingDirectorySeparator(Path.GetTempPath());

    /// <summary>The language and region that the player's system is set to.</summary>
    public static CultureInfo Locale => Host.Locale;

    public static string Clipboard
    {
        get => Host.Clipboard;
        set => Host.Clipboard = value;
    }

    /// <summary>Shows the native yes/no dialog. The answer, true for yes, arrives before the next step.</summary>
    public static void Ask(Question question, Action<bool> answered) => requests.Enqueue(() => answered(Host.Ask(question)));

    /// <summary>Writes this step's picture to a PNG file. A failure is only logged.</summary>
    public static void SaveScreenshot(string file) => requests.Enqueue(() => WriteScreenshot(file));

    /// <summary>Opens a page that ships with the game, by its resource path. Any other address is refused.</summary>
    /// <param name="file">The page's file, which the player may open by hand if no browser could; null if there is none.</param>
    /// <returns>Whether a browser took the page.</returns>
    public static bool OpenPage(string path, out string? file)
    {
        file = ResourceStore.FindFile(path, PageExtension);
        if (file == null)
        {
            Log.Warning($"\"{path}\" is not one of the game's pages.");
            return false;
        }

        return Host.OpenPage(file);
    }

    /// <summary>An analytics event is a line in the log; nothing leaves the machine.</summary>
    public static void RecordEvent(string name) => Log.Info($"Event: {name}");

    internal static void ServeRequests()
    {
        while (requests.TryDequeue(out Action? request))
        {
            request();
        }
    }

    private static void WriteScreenshot(string file)
    {
        try
        {
            if (Host.CaptureScreen() is { } png)
            {
                File.WriteAllBytes(file, png);
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The screenshot was not written: {failure.Message}");
        }
    }
}
