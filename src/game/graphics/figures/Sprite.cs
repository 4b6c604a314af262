namespace Kv;

/// <summary>Draws one textured quad a call on the target layer.</summary>
public static partial class Sprite
{
    private const int PREBUILT = 32;

    private static readonly Pool<DrawSprite> pool_ = new();

    /// <summary>The sprites of the latest frame, in the order in which they were set.</summary>
    public static Chain<DrawSprite> Drawn => pool_.InUse;

    public static void Init() => pool_.Init(PREBUILT);

    public static void Update() => pool_.Clear();

    public static DrawSprite GetDrawObject() => pool_.GetObject();

    // A box or a rectangle stands for an atlas picture's whole frame, of which only the trimmed part is drawn.
    public static void Disp(Atlas.Texture tex, float x, float y, float w, float h, Attribute attr) =>
        Disp(tex, x, y, w, h, ColorEx.White, attr);

    public static void Disp(Atlas.Texture tex, float x, float y, float w, float h, ColorEx col, Attribute attr) =>
        Disp(tex, Quads.Trimmed(tex, x, y, w, h), col, attr);

    public static void Disp(Atlas.Texture tex, Rect rect, Attribute attr) => Disp(tex, rect, ColorEx.White, attr);

    public static void Disp(Atlas.Texture tex, Rect rect, ColorEx col, Attribute attr) =>
        Disp(tex, Quads.Trimmed(tex, rect), col, attr);

    // Four free corners are those of the trimmed part itself.
    public static void Disp(Atlas.Texture tex, Position4 pos, ColorEx col, Attribute attr) => Disp(tex, pos, tex.Uv, col, attr);

    public static void Disp(Atlas.Texture tex, Position4 pos, Position4 uv, ColorEx col, Attribute attr) =>
        GetDrawObject().Set(tex, pos, uv, col, attr).Disp();
}
