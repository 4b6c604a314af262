namespace GlimraTile.Engine;

/// <summary>The types that the store can load: the extension of each one's file, and its loader.</summary>
internal static class ResourceFormats
{
    // A loader gets the resource's path and bytes. It may run on a worker thread, so it touches no entity and no OpenGL.
    private static readonly Dictionary<Type, Format> table = new()
    {
        [typeof(AudioClip)] = new([".wav", ".music"], AudioClip.FromFile),
        [typeof(Font)] = new([".font"], Font.FromFile),
        [typeof(Shader)] = new([".shader"], Shader.FromFile),
        [typeof(Template)] = new([".glb"], TemplateReader.Read),
        [typeof(Texture)] = new([".png"], Texture.FromPng),
    };

    public static Format Of(Type type) =>
        table.GetValueOrDefault(type) ?? throw new NotSupportedException($"{type.Name} is not a kind of resource.");

    public sealed record Format(string[] Extensions, Func<string, byte[], object> Load);
}
