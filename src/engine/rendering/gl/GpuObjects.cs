using System.Collections.Concurrent;
using Silk.NET.OpenGL;

namespace GlimraTile.Engine;

/// <summary>Creates the objects of one context, and deletes on its thread those that finalisers have given up.</summary>
internal sealed class GpuObjects(GL gl)
{
    private readonly ConcurrentQueue<(GpuObjectKind Kind, uint Id)> released = [];

    public int TextureCount { get; private set; }

    public GpuObject Create(GpuObjectKind kind)
    {
        // Here too, because a host may load screen after screen without drawing a frame.
        DeleteReleased();
        TextureCount += kind == GpuObjectKind.Texture ? 1 : 0;
        return new GpuObject(this, kind, kind switch
        {
            GpuObjectKind.Texture => gl.GenTexture(),
            GpuObjectKind.Buffer => gl.GenBuffer(),
            GpuObjectKind.VertexArray => gl.GenVertexArray(),
            _ => gl.CreateProgram(),
        });
    }

    public void DeleteLater(GpuObjectKind kind, uint id) => released.Enqueue((kind, id));

    public void DeleteReleased()
    {
        while (released.TryDequeue(out (GpuObjectKind Kind, uint Id) next))
        {
            TextureCount -= next.Kind == GpuObjectKind.Texture ? 1 : 0;
            switch (next.Kind)
            {
                case GpuObjectKind.Texture: gl.DeleteTexture(next.Id); break;
                case GpuObjectKind.Buffer: gl.DeleteBuffer(next.Id); break;
                case GpuObjectKind.VertexArray: gl.DeleteVertexArray(next.Id); break;
                default: gl.DeleteProgram(next.Id); break;
            }
        }
    }
}
