using Silk.NET.OpenGL;

namespace GlimraTile.Engine;

/// <summary>A model's mesh on the GPU, wired to the buffer that holds the placements of its copies.</summary>
internal sealed class MeshBuffers
{
    private const uint FirstInstanceInput = 5;

    private readonly GL gl;
    private readonly GpuObject layout;
    private readonly GpuObject vertices;
    private readonly GpuObject indices;

    public unsafe MeshBuffers(Gpu gpu, ModelMesh mesh, GpuObject instanceBuffer)
    {
        gl = gpu.Gl;
        layout = gpu.Objects.Create(GpuObjectKind.VertexArray);
        vertices = gpu.Objects.Create(GpuObjectKind.Buffer);
        indices = gpu.Objects.Create(GpuObjectKind.Buffer);
        Bind();
        gpu.Fill<int>(BufferTargetARB.ElementArrayBuffer, indices, mesh.Triangles, BufferUsageARB.StaticDraw);
        gpu.Fill<ModelVertex>(BufferTargetARB.ArrayBuffer, vertices, mesh.Vertices, BufferUsageARB.StaticDraw);
        gpu.DescribeInputs(0, [3, 4, 2, 3, 2], sizeof(ModelVertex));
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer.Id);
        gpu.DescribeInputs(FirstInstanceInput, [4, 4, 4, 4, 3], sizeof(MeshInstance), perInstance: true);
    }

    public bool IsFor(Gpu gpu) => layout.Owner == gpu.Objects;

    public void Bind() => gl.BindVertexArray(layout.Id);
}
