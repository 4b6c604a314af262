using Engine = GlimraTile.Engine;

namespace Kv;

/// <summary>
/// Limits sprites, texts and flat particles to the inside of some shapes, through the depth buffer: a cover just before
/// the camera blocks the screen, the shapes open it again far behind, and what is masked lies in between.
/// The order is <see cref="Start"/>, <see cref="Clear"/>, a Disp for each shape, the masked drawing, <see cref="End"/>.
/// </summary>
public sealed partial class Mask
{
    /// <summary>How many times further from a perspective camera the shapes lie than the plane z = 0.</summary>
    internal const float SHAPE_DISTANCE = 4;

    /// <summary>From a perspective camera to the cover: just behind the near plane.</summary>
    private const float COVER_DISTANCE = 1.01f;

    private static float near_, near_w_, near_h_;
    private static float far_, rate_;

    private readonly Pool<DrawSet> pool_set_ = new();
    private readonly Pool<DrawSprite> pool_spr_ = new();
    private readonly Pool<DrawClear> pool_clear_ = new();
    private long rewound_in_frame_;

    public static void Init(bool three_d)
    {
        const float HALF_W = Define.DISP_W / 2f, HALF_H = Define.DISP_H / 2f;
        const float SHRINK = COVER_DISTANCE / Define.THREE_D_FAR;
        (near_, near_w_, near_h_) = three_d
            ? (COVER_DISTANCE - Define.THREE_D_FAR, (HALF_W + 1) * SHRINK, (HALF_H + 1) * SHRINK)
            : (-1, HALF_W, HALF_H);
        (far_, rate_) = three_d ? ((SHAPE_DISTANCE - 1) * Define.THREE_D_FAR, SHAPE_DISTANCE) : (1, 1);
    }

    /// <summary>Everything set from now until <see cref="End"/> is masked.</summary>
    public void Start()
    {
        Graphic.AddPass = Pass.MASKED;
        RewindOncePerFrame();
    }

    /// <summary>Covers the whole virtual screen. <paramref name="Z"/> has no effect.</summary>
    public void Clear(float Z) => pool_set_.GetObject().Disp();

    // A shape is open where its picture is opaque. With disp the picture itself is shown too.
    public void Disp(Engine.Texture tex, float x, float y, float w, float h, bool disp) =>
        Disp(tex, Quads.Centred(x, y, w, h), disp);

    public void Disp(Engine.Texture tex, Position4 pos, bool disp) =>
        pool_spr_.GetObject().Set(tex, null, pos, Position4.INIT, disp).Disp();

    public void Disp(Atlas.Texture tex, float x, float y, float w, float h, bool disp) =>
        Disp(tex, Quads.Trimmed(tex, x, y, w, h), disp);

    public void Disp(Atlas.Texture tex, Position4 pos, bool disp) =>
        pool_spr_.GetObject().Set(tex.Tex, tex.TexA, pos, tex.Uv, disp).Disp();

    public void End()
    {
        RewindOncePerFrame();
        pool_clear_.GetObject().Disp();
        Graphic.AddPass = Pass.PLAIN;
    }

    /// <summary>A second use in one frame must not be handed the objects that already stand in a display list.</summary>
    private void RewindOncePerFrame()
    {
        if (rewound_in_frame_ != Graphic.FrameCount)
        {
            rewound_in_frame_ = Graphic.FrameCount;
            pool_set_.Clear();
            pool_spr_.Clear();
            pool_clear_.Clear();
        }
    }
}
