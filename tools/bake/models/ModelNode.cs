using System.Numerics;
using GlimraTile.Engine;

namespace GlimraTile.Bake.Models;

/// <summary>One object of a model: a joint, and whatever it carries.</summary>
public sealed class ModelNode(string name, Vector3 position = default)
{
    public string Name { get; } = name;

    public Placement Rest { get; set; } = new(position);

    /// <summary>
    /// Settings, written as JSON, for the components that the game registers with <see cref="TemplateComponents"/>.
    /// </summary>
    public Dictionary<string, object> Extras { get; } = [];

    internal List<ModelNode> Children { get; } = [];

    internal List<(Solid Solid, MaterialSource Material, string? MaterialName)> Meshes { get; } = [];

    /// <summary>Adds a child and returns it.</summary>
    public ModelNode Add(string childName, float x = 0, float y = 0, float z = 0)
    {
        Children.Add(new ModelNode(childName, new Vector3(x, y, z)));
        return Children[^1];
    }

    /// <summary>Adds a mesh and returns this node.</summary>
    public ModelNode Show(Solid solid, MaterialSource material, string? materialName = null)
    {
        Meshes.Add((solid, material, materialName));
        return this;
    }

    public ModelNode Emit(ParticleSettings particles)
    {
        Extras[Gltf.ParticlesKey] = particles;
        return this;
    }
}
