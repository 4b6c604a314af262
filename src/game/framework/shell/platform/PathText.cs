using System.Text;

namespace GlimraTile.Framework;

/// <summary>A file's path as a dialog shows it: short, and broken after a separator where it is too long for a line.</summary>
public static class PathText
{
    private const string Home = "~";

    /// <summary>What a line of the shared dialog holds of a path's characters, with room to spare.</summary>
    private const int LineLength = 44;

    /// <summary>A path under the player's home starts with "~".</summary>
    public static string Shown(string path)
    {
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string shown = home.Length > 1 && path.StartsWith(home + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? Home + path[home.Length..]
            : path;

        var lines = new StringBuilder();
        int line = 0;
        foreach (string part in Parts(shown))
        {
            if (line > 0 && line + part.Length > LineLength)
            {
                lines.Append('\n');
                line = 0;
            }

            lines.Append(part);
            line += part.Length;
        }

        return lines.ToString();
    }

    /// <summary>The folders, each with the separator that ends it, and then the file.</summary>
    private static IEnumerable<string> Parts(string path)
    {
        for (int start = 0; start < path.Length;)
        {
            int end = path.IndexOf(Path.DirectorySeparatorChar, start + 1);
            end = end < 0 ? path.Length : end + 1;
            yield return path[start..end];
            start = end;
        }
    }
}
