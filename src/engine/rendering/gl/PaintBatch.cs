/*
 * Gathers vertices and indices in two lists and sends them to the GPU as one indexed draw. Shapes
 * and triangles both go through Add, which first draws what is pending when the state or primitive
 * type changes, so the order of drawing is kept. The last geometry waits in the lists until Flush
 * is called.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace GlimraTile.Engine;

/// <summary>Collects immediate geometry for as long as its state stays the same, and draws it in one call.</summary>
internal sealed class PaintBatch
{
    private readonly Gpu gpu;
    private readonly GpuObject layout;
    private readonly StreamBuffer<PaintVertex> vertexBuffer;
    private readonly StreamBuffer<int> indexBuffer;
    private readonly List<PaintVertex> vertices = [];
    private readonly List<int> indices = [];
    private DrawState state;
    private PrimitiveType primitive;

    public unsafe PaintBatch(Gpu gpu)
    {
        this.gpu = gpu;
        layout = gpu.Objects.Create(GpuObjectKind.VertexArray);
        vertexBuffer = new StreamBuffer<PaintVertex>(gpu, BufferTargetARB.ArrayBuffer);
        indexBuffer = new StreamBuffer<int>(gpu, BufferTargetARB.ElementArrayBuffer);
        gpu.Gl.BindVertexArray(layout.Id);
        vertexBuffer.Bind();
        // The counts follow the fields of PaintVertex and input locations 0 to 2 in ShaderProgram.
        // StreamBuffer renews its storage under the same id, so this layout stays valid.
        gpu.DescribeInputs(0, [3, 4, 2], sizeof(PaintVertex));
    }

    private static ReadOnlySpan<int> LineIndices => [0, 1];

    private static ReadOnlySpan<int> QuadIndices => [0, 1, 2, 0, 2, 3];

    /// <summary>Adds a line or a quad, by the number of its corners.</summary>
    public void AddShape(in DrawState next, ReadOnlySpan<PaintVertex> corners) =>
        corners.CopyTo(corners.Length == 2 ? Add(next, PrimitiveType.Lines, 2, LineIndices) : AddTriangles(next, 4, QuadIndices));

    /// <summary>Returns the room for the vertices, which the caller fills.</summary>
    public Span<PaintVertex> AddTriangles(in DrawState next, int vertexCount, ReadOnlySpan<int> triangles) =>
        Add(next, PrimitiveType.Triangles, vertexCount, triangles);

    public void ClearDepth()
    {
        // Pending geometry has to be drawn against the old depth.
        Flush();
        gpu.Clear(ClearMode.Depth, default);
    }

    public unsafe void Flush()
    {
        if (indices.Count > 0)
        {
            gpu.PrepareDraw(state);
            // The index buffer's binding belongs to the bound vertex array, so this precedes the
            // append of the indices.
            gpu.Gl.BindVertexArray(layout.Id);
            int firstVertex = vertexBuffer.Append(vertices);
            int firstIndex = indexBuffer.Append(indices);
            gpu.Gl.DrawElementsBaseVertex(
                primitive, (uint)indices.Count, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)), firstVertex);
        }
        vertices.Clear();
        indices.Clear();
        state = default;
    }

    private Span<PaintVertex> Add(in DrawState next, PrimitiveType type, int vertexCount, ReadOnlySpan<int> pattern)
    {
        if (next != state || type != primitive)
        {
            Flush();
            (state, primitive) = (next, type);
        }
        // Indices count from the start of the batch: a second quad gets 4, 5, 6, 4, 6, 7. Flush
        // adds the batch's place in the buffer.
        int first = vertices.Count;
        foreach (int index in pattern)
        {
            // The cast makes a negative index huge, so one test covers both ends.
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)vertexCount);
            indices.Add(first + index);
        }
        // The new items are not cleared, and a later Add may move the list's memory, so the caller
        // fills the whole span before adding more.
        CollectionsMarshal.SetCount(vertices, first + vertexCount);
        return CollectionsMarshal.AsSpan(vertices)[first..];
    }
}
