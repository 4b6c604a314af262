using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace GlimraTile.Engine;

/// <summary>
/// A buffer for data that is drawn once. Each draw's data goes behind the last, so the driver neither allocates nor waits;
/// a full buffer is exchanged for a fresh one.
/// </summary>
internal sealed class StreamBuffer<T>(Gpu gpu, BufferTargetARB target) where T : unmanaged
{
    private const int UsualCapacity = 16384;

    private readonly GL gl = gpu.Gl;
    private readonly GpuObject buffer = gpu.Objects.Create(GpuObjectKind.Buffer);
    private int capacity;
    private int used;

    public void Bind() => gl.BindBuffer(target, buffer.Id);

    /// <summary>Returns the index of the first item, and leaves the buffer bound.</summary>
    public unsafe int Append(List<T> items)
    {
        Bind();
        if (used + items.Count > capacity)
        {
            (capacity, used) = (Math.Max(UsualCapacity, items.Count), 0);
            gl.BufferData(target, (nuint)(capacity * sizeof(T)), null, BufferUsageARB.StreamDraw);
        }
        void* room = gl.MapBufferRange(target, used * sizeof(T), (nuint)(items.Count * sizeof(T)),
            MapBufferAccessMask.WriteBit | MapBufferAccessMask.UnsynchronizedBit | MapBufferAccessMask.InvalidateRangeBit);
        CollectionsMarshal.AsSpan(items).CopyTo(new Span<T>(room, items.Count));
        gl.UnmapBuffer(target);
        used += items.Count;
        return used - items.Count;
    }
}
