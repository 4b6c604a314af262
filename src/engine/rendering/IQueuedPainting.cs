namespace GlimraTile.Engine;

/// <summary>Something that draws itself with <see cref="Painter"/> when its turn among the 3D objects comes.</summary>
internal interface IQueuedPainting
{
    void Paint(Camera camera);
}
