using System.Numerics;

namespace GlimraTile.Engine;

/// <summary>
/// Triangles for <see cref="Painter.DrawMesh(Mesh)"/>. The arrays are read at every draw and never copied, so their
/// owner may rewrite them in place.
/// </summary>
public sealed class Mesh
{
    public Vector3[] Vertices { get; set; } = [];

    /// <summary>Texture coordinates, one for each vertex, or empty.</summary>
    public Vector2[] Uvs { get; set; } = [];

    /// <summary>One for each vertex, or empty for white.</summary>
    public Color[] Colors { get; set; } = [];

    /// <summary>Three vertex numbers for each triangle.</summary>
    public int[] Triangles { get; set; } = [];
}
