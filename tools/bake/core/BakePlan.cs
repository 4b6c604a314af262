using System.Runtime.CompilerServices;

namespace GlimraTile.Bake;

/// <summary>The list of jobs that the recipes ask for.</summary>
public sealed class BakePlan
{
    private readonly Dictionary<string, BakeJob> jobs_ = [];

    internal IReadOnlyCollection<BakeJob> Jobs => jobs_.Values;

    /// <summary>Adds a job that writes any number of resource files, or none if it only checks something.</summary>
    public void Add(string name, Action<BakeOutput> make, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        Add(name, BakeJob.UsualMegabytes, make, file, line);

    /// <summary>Adds a job that holds more memory than most while it runs, given in megabytes.</summary>
    public void Add(string name, int megabytes, Action<BakeOutput> make, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
    {
        var place = new SourcePlace(file, line);
        if (!jobs_.TryAdd(name, new BakeJob(name, make, place, megabytes)))
        {
            throw new BakeException(place, $"{name} is already made at {jobs_[name].Place}");
        }
    }

    /// <summary>Adds a job that makes one file, given as a resource path with its extension.</summary>
    public void File(string path, Func<byte[]> make, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        Add(path, output => output.Write(path, make()), file, line);
}
