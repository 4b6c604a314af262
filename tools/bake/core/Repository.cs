/*
 * Finds the checkout by climbing from the program's own folder to the nearest one that holds
 * GlimraTile.slnx, and derives the other folders from it.
 */
namespace GlimraTile.Bake;

/// <summary>The folders of the checkout that the running tool was built in.</summary>
public static class Repository
{
    /// <summary>
    /// Static initializers run from top to bottom, so this must stay above the properties that
    /// build on it.
    /// </summary>
    public static string Root { get; } = FindRoot();

    public static string Content { get; } = Path.Combine(Root, "content");

    public static string Artifacts { get; } = Path.Combine(Root, "artifacts");

    public static string Resources { get; } = Path.Combine(Artifacts, "resources");

    public static string Relative(string path) => Path.GetRelativePath(Root, path).Replace('\\', '/');

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "GlimraTile.slnx")))
            {
                return folder.FullName;
            }
        }

        throw new DirectoryNotFoundException("The tools run only from inside a checkout of Glimra Tile.");
    }
}
