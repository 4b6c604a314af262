/*
 * Tells GpuObjects which OpenGL calls create and delete an object.
 */
namespace GlimraTile.Engine;

internal enum GpuObjectKind
{
    Texture,
    Buffer,
    VertexArray,
    Program,
}
