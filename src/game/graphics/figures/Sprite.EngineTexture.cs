/*
 * Offers sprites for textures that belong to no atlas. The overloads form four groups by how the
 * place is given, and the shorter ones fill in the whole texture or white. Each group's fullest
 * overload turns its place into corners, and all of them end in the last one, which queues a
 * pooled DrawSprite. A Kv.Texture can be passed too, through its implicit conversion, which throws
 * if it holds no texture.
 */
using Engine = GlimraTile.Engine;

namespace Kv;

// Sprites from engine textures: by default the whole texture, upright and untinted.
public static partial class Sprite
{
    // At its pixel size, centred on a point.
    public static void Disp(Engine.Texture tex, float x, float y, Attribute attr) =>
        Disp(tex, x, y, Position4.INIT, ColorEx.White, attr);

    /// <summary>
    /// The uv corners choose what is shown but not the size: half a texture is still stretched over
    /// the full pixel size.
    /// </summary>
    public static void Disp(Engine.Texture tex, float x, float y, Position4 uv, Attribute attr) =>
        Disp(tex, x, y, uv, ColorEx.White, attr);

    public static void Disp(Engine.Texture tex, float x, float y, ColorEx col, Attribute attr) =>
        Disp(tex, x, y, Position4.INIT, col, attr);

    /// <summary>
    /// One pixel becomes one virtual unit. A 64 by 32 texture at (100, 50) spans (68, 34) to (132,
    /// 66).
    /// </summary>
    public static void Disp(Engine.Texture tex, float x, float y, Position4 uv, ColorEx col, Attribute attr) =>
        Disp(tex, Quads.Centred(x, y, tex.Width, tex.Height), uv, col, attr);

    // In a box centred on a point.
    public static void Disp(Engine.Texture tex, float x, float y, float w, float h, Attribute attr) =>
        Disp(tex, x, y, w, h, Position4.INIT, ColorEx.White, attr);

    public static void Disp(Engine.Texture tex, float x, float y, float w, float h, Position4 uv, Attribute attr) =>
        Disp(tex, x, y, w, h, uv, ColorEx.White, attr);

    public static void Disp(Engine.Texture tex, float x, float y, float w, float h, ColorEx col, Attribute attr) =>
        Disp(tex, x, y, w, h, Position4.INIT, col, attr);

    public static void Disp(Engine.Texture tex, float x, float y, float w, float h, Position4 uv, ColorEx col, Attribute attr) =>
        Disp(tex, Quads.Centred(x, y, w, h), uv, col, attr);

    // In a rectangle given by its bottom left corner.
    public static void Disp(Engine.Texture tex, Rect rect, Attribute attr) =>
        Disp(tex, rect, Position4.INIT, ColorEx.White, attr);

    public static void Disp(Engine.Texture tex, Rect rect, Position4 uv, Attribute attr) =>
        Disp(tex, rect, uv, ColorEx.White, attr);

    public static void Disp(Engine.Texture tex, Rect rect, ColorEx col, Attribute attr) =>
        Disp(tex, rect, Position4.INIT, col, attr);

    /// <summary>
    /// Rect(10, 20, 30, 40) gives a quad from (10, 20) to (40, 60).
    /// </summary>
    public static void Disp(Engine.Texture tex, Rect rect, Position4 uv, ColorEx col, Attribute attr) =>
        Disp(tex, Quads.Of(rect), uv, col, attr);

    // On four free corners.
    public static void Disp(Engine.Texture tex, Position4 pos, Attribute attr) =>
        Disp(tex, pos, Position4.INIT, ColorEx.White, attr);

    public static void Disp(Engine.Texture tex, Position4 pos, Position4 uv, Attribute attr) =>
        Disp(tex, pos, uv, ColorEx.White, attr);

    public static void Disp(Engine.Texture tex, Position4 pos, ColorEx col, Attribute attr) =>
        Disp(tex, pos, Position4.INIT, col, attr);

    /// <summary>
    /// Set reads Graphic.AddPass at this moment, so the call must come between Start and End of a
    /// mask to be limited by it. This Set overload passes no separate alpha texture.
    /// </summary>
    public static void Disp(Engine.Texture tex, Position4 pos, Position4 uv, ColorEx col, Attribute attr) =>
        GetDrawObject().Set(tex, pos, uv, col, attr).Disp();
}
