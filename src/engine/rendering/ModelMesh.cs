namespace GlimraTile.Engine;

/// <summary>Triangles that never change and so stay on the GPU. Seen from outside, their corners run clockwise.</summary>
public sealed class ModelMesh(ModelVertex[] vertices, int[] triangles)
{
    public ModelVertex[] Vertices { get; } = vertices;

    public int[] Triangles { get; } = triangles;

    /// <summary>How far the mesh reaches from its origin.</summary>
    public float Radius { get; } = vertices.Select(vertex => vertex.Position.Length()).DefaultIfEmpty().Max();

    internal MeshBuffers? Buffers { get; set; }
}
