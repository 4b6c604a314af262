namespace GlimraTile.Engine;

/// <summary>An OpenGL object that is deleted once nothing refers to it.</summary>
internal sealed class GpuObject(GpuObjects owner, GpuObjectKind kind, uint id)
{
    ~GpuObject() => Release();

    public GpuObjects Owner { get; } = owner;

    public uint Id { get; private set; } = id;

    public void Release()
    {
        if (Id != 0)
        {
            Owner.DeleteLater(kind, Id);
            Id = 0;
        }
    }
}
