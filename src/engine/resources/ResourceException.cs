namespace GlimraTile.Engine;

/// <summary>A resource is missing or malformed. The message names its path.</summary>
public sealed class ResourceException(string path, string problem, Exception? cause = null)
    : Exception($"The resource \"{path}\" {problem}", cause)
{
    public string ResourcePath { get; } = path;
}
