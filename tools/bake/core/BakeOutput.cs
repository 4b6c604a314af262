namespace GlimraTile.Bake;

/// <summary>Where a running job puts its resource files.</summary>
public sealed class BakeOutput
{
    private readonly string folder_;
    private readonly SortedSet<string> written_ = new(StringComparer.Ordinal);

    internal BakeOutput(string folder) => folder_ = folder;

    internal IReadOnlyCollection<string> Written => written_;

    /// <summary>Writes a resource path with its extension, such as "Stage/TUT_STA_001.stage".</summary>
    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        string file = Path.Combine(folder_, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
        lock (written_)
        {
            written_.Add(path);
        }
    }
}
