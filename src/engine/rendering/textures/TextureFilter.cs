/*
 * Names how a texture is sampled: blended, or the nearest texel.
 */
namespace GlimraTile.Engine;

public enum TextureFilter
{
    Linear,
    Nearest,
}
