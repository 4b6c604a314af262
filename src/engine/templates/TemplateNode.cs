using System.Text.Json;

namespace GlimraTile.Engine;

/// <summary>One object of a template. It may have particles, and any number of meshes, each with its material.</summary>
internal sealed record TemplateNode(string Name, int Parent, Pose Rest)
{
    public (ModelMesh Mesh, Material Material)[] Meshes { get; init; } = [];

    public (ParticleSettings Settings, Material Material)? Particles { get; init; }

    /// <summary>The settings of components that the game registers, by key.</summary>
    public KeyValuePair<string, JsonElement>[] Extras { get; init; } = [];

    public Entity Instantiate(Entity? parent, Transform? root)
    {
        Entity entity = new(Name, parent);
        Rest.ApplyTo(entity.Transform);
        foreach ((ModelMesh mesh, Material material) in Meshes)
        {
            entity.Add(new MeshRenderer(mesh, material.Clone()) { Anchor = root });
        }
        if (Particles is { } particles)
        {
            entity.Add(new ParticleSystem(particles.Settings, particles.Material.Clone()));
        }
        return entity;
    }
}
