namespace GlimraTile.Engine;

/// <summary>Shows a model's mesh at its entity. All that share a mesh, a shader and a texture are one draw call.</summary>
public sealed class MeshRenderer(ModelMesh mesh, Material material) : Drawable(material)
{
    public ModelMesh Mesh { get; } = mesh;

    /// <summary>The root of the model that this mesh is part of. Shaders get its position, to treat the model as a whole.</summary>
    public Transform? Anchor { get; init; }

    internal override void Submit(DrawQueue queue) =>
        queue.AddInstance(Mesh, Material, Transform.LocalToWorld, (Anchor ?? Transform).Position);
}
