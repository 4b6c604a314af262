namespace GlimraTile.Bake;

/// <summary>A fault in the content. Without a place, the bake names the innermost line of content code.</summary>
public sealed class BakeException(SourcePlace? place, string message) : Exception(message)
{
    public BakeException(string message) : this(null, message)
    {
    }

    public BakeException(string file, int line, string message) : this(new SourcePlace(file, line), message)
    {
    }

    public SourcePlace? Place { get; } = place;
}
