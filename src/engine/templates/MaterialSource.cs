namespace GlimraTile.Engine;

/// <summary>A material as a template stores it: the resource paths of its shader and of its texture.</summary>
public sealed record MaterialSource(string Shader, string? Texture = null)
{
    internal Material Load(string name) => new(ResourceStore.Load<Shader>(Shader))
    {
        Name = name,
        MainTexture = Texture == null ? null : ResourceStore.Load<Texture>(Texture),
    };
}
