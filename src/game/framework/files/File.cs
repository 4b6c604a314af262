using GlimraTile.Engine;
using SystemFile = System.IO.File;

namespace Kv;

/// <summary>The player's files. Every name is a complete path; the game's own content comes from the resources instead.</summary>
public partial class File
{
    private const string ArchivePrefix = "jar:file://";
    private const string TemporarySuffix = ".tmp";

    // The three directories end in a slash. They are asked for each time, because a host may bring its own.
    public static string DataPath => SystemServices.DataDirectory + "/";

    public static string StreamAssetPath => ResourceStore.Root.Replace(ArchivePrefix, "") + "/";

    public static string TempDataPath => SystemServices.TempDirectory + "/";

    public static bool Exist(string filename) => SystemFile.Exists(filename);

    public static void Delete(string filename)
    {
        if (Exist(filename))
        {
            SystemFile.Delete(filename);
        }
    }

    public static int GetSize(string filename)
    {
        using FileStream stream = SystemFile.OpenRead(filename);
        return (int)stream.Length;
    }

    /// <summary>The whole file, or null when it is missing or cannot be read.</summary>
    public static byte[]? Read(string filename)
    {
        byte[]? data = null;
        return Exist(filename) && Attempt(() => data = SystemFile.ReadAllBytes(filename)) ? data : null;
    }

    /// <summary>Replaces the file once the new bytes are on the disk. On failure: false, and the old file is intact.</summary>
    /// <param name="filename">The file, in a directory that exists.</param>
    /// <param name="data">Its new contents.</param>
    /// <param name="keepOldAs">A name under which the file that is replaced stays on.</param>
    public static bool Write(string filename, byte[] data, string? keepOldAs = null)
    {
        string temporary = filename + TemporarySuffix;
        if (Attempt(() => WriteThrough(temporary, data)) && Attempt(() => Replace(temporary, filename, keepOldAs)))
        {
            return true;
        }

        Attempt(() => Delete(temporary));
        return false;
    }

    /// <summary>Creates a directory with its missing parents; false when that fails.</summary>
    public static bool CreateDirectory(string path) => Attempt(() => Directory.CreateDirectory(path));

    private static void WriteThrough(string filename, byte[] data)
    {
        using var stream = new FileStream(filename, FileMode.Create, FileAccess.Write, FileShare.None);
        stream.Write(data);
        stream.Flush(flushToDisk: true);
    }

    private static void Replace(string source, string destination, string? keepOldAs)
    {
        if (keepOldAs != null && Exist(destination))
        {
            SystemFile.Replace(source, destination, keepOldAs);
        }
        else
        {
            SystemFile.Move(source, destination, overwrite: true);
        }
    }

    private static bool Attempt(Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning(failure.Message);
            return false;
        }
    }
}
