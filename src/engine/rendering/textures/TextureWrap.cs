/*
 * Names what texture coordinates beyond the edge give: clamping or repetition.
 */
namespace GlimraTile.Engine;

public enum TextureWrap
{
    Clamp,
    Repeat,
}
