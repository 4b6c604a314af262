using System.Numerics;

namespace GlimraTile.Engine;

/// <summary>
/// Immediate drawing, from <see cref="Component.OnAfterRender"/>, in the world of the camera that has just drawn and with
/// the pass last chosen by <see cref="Material.UsePass"/>. Whatever follows in one state becomes a single draw call.
/// </summary>
public static class Painter
{
    private static readonly Stack<Matrix4x4> savedMatrices = [];
    private static readonly PaintVertex[] corners = new PaintVertex[4];
    private static Matrix4x4 matrix = Matrix4x4.Identity;
    private static DrawState state;
    private static Color materialColor = Color.White;
    private static int cornersPerShape;
    private static int cornerCount;

    /// <summary>The colour of the vertices that follow.</summary>
    public static Color Color { get; set; } = Color.White;

    /// <summary>Places what is drawn in the world, for row vectors. Every camera starts with the identity.</summary>
    public static ref Matrix4x4 Matrix => ref matrix;

    public static void SaveMatrix() => savedMatrices.Push(matrix);

    public static void RestoreMatrix() => matrix = savedMatrices.Pop();

    /// <summary>Every four vertices from here to <see cref="End"/> are the corners of a quad, in order around it.</summary>
    public static void BeginQuads() => (cornersPerShape, cornerCount) = (4, 0);

    /// <summary>Every two vertices from here to <see cref="End"/> are the ends of a line one pixel wide.</summary>
    public static void BeginLines() => (cornersPerShape, cornerCount) = (2, 0);

    public static void End() => (cornersPerShape, cornerCount) = (0, 0);

    public static void Vertex(float x, float y, float z, float u = 0, float v = 0) =>
        Vertex(new Vector3(x, y, z), new Vector2(u, v));

    public static void Vertex(Vector3 position, Vector2 uv = default)
    {
        if (cornersPerShape == 0)
        {
            throw new InvalidOperationException("A vertex needs BeginQuads or BeginLines first.");
        }
        corners[cornerCount++] = new PaintVertex(Vector3.Transform(position, matrix), Color * materialColor, uv);
        if (cornerCount == cornersPerShape)
        {
            Renderer.ActiveBatch?.AddShape(state, corners.AsSpan(0, cornerCount));
            cornerCount = 0;
        }
    }

    public static void DrawMesh(Mesh mesh) => DrawMesh(mesh, Matrix4x4.Identity);

    public static void DrawMesh(Mesh mesh, in Matrix4x4 placement)
    {
        if (Renderer.ActiveBatch is not { } batch || mesh.Triangles.Length == 0)
        {
            return;
        }
        Matrix4x4 toWorld = placement * matrix;
        Span<PaintVertex> vertices = batch.AddTriangles(state, mesh.Vertices.Length, mesh.Triangles);
        for (int i = 0; i < vertices.Length; i++)
        {
            vertices[i] = new PaintVertex(
                Vector3.Transform(mesh.Vertices[i], toWorld),
                mesh.Colors.Length == 0 ? materialColor : mesh.Colors[i] * materialColor,
                mesh.Uvs.Length == 0 ? default : mesh.Uvs[i]);
        }
    }

    /// <summary>Forgets the depth of everything drawn so far. The colours stay.</summary>
    public static void ClearDepth() => Renderer.ActiveBatch?.ClearDepth();

    internal static void Use(ShaderPass pass, Texture? main, Texture? alpha, Color color) =>
        (state, materialColor) = (new DrawState(pass, main, alpha), color);

    /// <summary>Also lets go of the textures, which would otherwise outlive their screen.</summary>
    internal static void Reset()
    {
        End();
        savedMatrices.Clear();
        (matrix, state, Color) = (Matrix4x4.Identity, default, Color.White);
    }
}
