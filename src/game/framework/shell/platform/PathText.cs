namespace GlimraTile.Framework;

/// <summary>A file's path as a dialog shows it, short enough for its lines.</summary>
public static class PathText
{
    private const string Home = "~";

    /// <summary>A path under the player's home starts with "~".</summary>
    public static string Shown(string path)
    {
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return home.Length > 1 && path.StartsWith(home + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? Home + path[home.Length..]
            : path;
    }
}
