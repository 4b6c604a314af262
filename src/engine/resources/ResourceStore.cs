namespace GlimraTile.Engine;

/// <summary>
/// The baked resources, by path without extension. Objects are shared between those who load them; raw bytes
/// belong to the caller. A missing or malformed resource is a <see cref="ResourceException"/>.
/// </summary>
public static class ResourceStore
{
    private static readonly Dictionary<string, WeakReference<object>> loaded = [];

    // Keeps what was loaded since the last release, so that loading it again is free until then.
    private static readonly HashSet<object> recent = new(ReferenceEqualityComparer.Instance);
    private static ResourceIndex index = new(FindDefaultRoot());
    private static bool releaseRequested;

    /// <summary>The directory of the resources: by default "resources" beside the program, or in the build's output.</summary>
    public static string Root
    {
        get => index.Root;
        set => index = new ResourceIndex(value);
    }

    public static bool Exists(string path) => FindFile(path) != null;

    /// <summary>The full name of a resource's file, or null. It is always inside <see cref="Root"/>.</summary>
    public static string? FindFile(string path, string? extension = null) => index.Find(path, extension);

    /// <summary>The contents of a resource's file, whatever its extension.</summary>
    public static byte[] ReadBytes(string path) => Read(path, RequireFile(path, null), static (_, bytes) => bytes);

    public static ResourceRequest<byte[]> ReadBytesAsync(string path) => new(() => ReadBytes(path));

    public static T Load<T>(string path) where T : class
    {
        ResourceFormats.Format format = ResourceFormats.Of(typeof(T));
        string file = index.Find(path, format.Extensions) ?? throw new ResourceException(path, "is missing.");
        return (T)(Share(file, null) ?? Share(file, Read(path, file, format.Load)))!;
    }

    /// <summary>For a resource that the game can do without: a failure is logged and gives null.</summary>
    public static T? LoadOrNull<T>(string path) where T : class => OrNull(() => Load<T>(path));

    public static ResourceRequest<T> LoadAsync<T>(string path) where T : class => new(() => Load<T>(path));

    /// <summary>Frees, at the end of this step, every resource that nothing refers to any more. Cheap to call often.</summary>
    public static void ReleaseUnused() => releaseRequested = true;

    internal static void EndStep()
    {
        if (!releaseRequested)
        {
            return;
        }
        releaseRequested = false;
        lock (loaded)
        {
            recent.Clear();
        }
        // Finalisers hand the GPU objects of the collected resources back to the renderer.
        GC.Collect();
        GC.WaitForPendingFinalizers();
    }

    internal static T? OrNull<T>(Func<T> load) where T : class
    {
        try
        {
            return load();
        }
        catch (ResourceException failure)
        {
            Log.Error(failure.Message);
            return null;
        }
    }

    /// <summary>The live object of a file. When two threads load one file, the first to arrive here is the one shared.</summary>
    private static object? Share(string file, object? candidate)
    {
        lock (loaded)
        {
            object? shared = loaded.TryGetValue(file, out var known) && known.TryGetTarget(out object? live) ? live : candidate;
            if (shared != null && recent.Add(shared))
            {
                loaded[file] = new WeakReference<object>(shared);
            }
            return shared;
        }
    }

    private static string RequireFile(string path, string? extension) =>
        FindFile(path, extension) ?? throw new ResourceException(path, "is missing.");

    private static T Read<T>(string path, string file, Func<string, byte[], T> load)
    {
        try
        {
            return load(path, File.ReadAllBytes(file));
        }
        catch (Exception cause) when (cause is not ResourceException)
        {
            throw new ResourceException(path, $"cannot be read: {cause.Message}", cause);
        }
    }

    private static string FindDefaultRoot()
    {
        string beside = Path.Combine(AppContext.BaseDirectory, "resources");
        // A build puts its programs in artifacts/bin/<project>/<configuration>/ and its resources in artifacts/resources/.
        return Directory.Exists(beside) ? beside : Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "resources");
    }
}
