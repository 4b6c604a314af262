using System.Runtime.InteropServices;

namespace GlimraTile.Desktop;

/// <summary>Keeps the stack of a crash where the player can find it.</summary>
internal static class CrashReport
{
    private const string FileName = "crash.txt";

    /// <returns>What to tell the player: where the report is or, if it could not be written, the report itself.</returns>
    public static string Write(object crash)
    {
        string report = $"{GameWindow.Title} {typeof(CrashReport).Assembly.GetName().Version}, {DateTimeOffset.Now:u}\n"
            + $"{RuntimeInformation.OSDescription}, {RuntimeInformation.FrameworkDescription}\n\n{crash}\n";
        string file = Path.Combine(DesktopSystem.UserDataDirectory, FileName);
        try
        {
            Directory.CreateDirectory(DesktopSystem.UserDataDirectory);
            File.WriteAllText(file, report);
            return $"{GameWindow.Title} has crashed; the details are in {file}";
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return report;
        }
    }
}
