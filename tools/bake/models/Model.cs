namespace GlimraTile.Bake.Models;

/// <summary>An object template in the making. The game places its root, so clips leave the root alone.</summary>
public sealed class Model(string name)
{
    public ModelNode Root { get; } = new(name);

    /// <summary>A copy of the template starts in the first.</summary>
    public List<ModelClip> Clips { get; } = [];

    /// <summary>The resource's bytes, for a file with the extension ".glb".</summary>
    public byte[] ToGlb() => new GltfWriter().Write(this);
}
