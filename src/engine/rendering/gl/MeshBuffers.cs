using Silk.NET.OpenGL;

namespace GlimraTile.Engine;

/// <summary>A model's mesh on the GPU.</summary>
internal sealed class MeshBuffers
{
    private const uint FirstInstanceInput = 5;

    private readonly Gpu gpu;
    private readonly GpuObject layout;
    private readonly GpuObject vertices;
    private readonly GpuObject indices;

    public unsafe MeshBuffers(Gpu gpu, ModelMesh mesh)
    {
        this.gpu = gpu;
        layout = gpu.Objects.Create(GpuObjectKind.VertexArray);
        vertices = gpu.Objects.Create(GpuObjectKind.Buffer);
        indices = gpu.Objects.Create(GpuObjectKind.Buffer);
        gpu.Gl.BindVertexArray(layout.Id);
        gpu.Fill<int>(BufferTargetARB.ElementArrayBuffer, indices, mesh.Triangles);
        gpu.Fill<ModelVertex>(BufferTargetARB.ArrayBuffer, vertices, mesh.Vertices);
        gpu.DescribeInputs(0, [3, 4, 2, 3, 2], sizeof(ModelVertex));
    }

    public bool IsFor(Gpu other) => gpu == other;

    /// <summary>Makes it the mesh to draw, with its copies placed by the bound array buffer from that index on.</summary>
    public unsafe void Bind(int firstInstance)
    {
        gpu.Gl.BindVertexArray(layout.Id);
        gpu.DescribeInputs(
            FirstInstanceInput, [4, 4, 4, 4, 3], sizeof(MeshInstance), perInstance: true, firstInstance * sizeof(MeshInstance));
    }
}
