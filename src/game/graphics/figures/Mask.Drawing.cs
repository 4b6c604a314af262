/*
 * Supplies what a mask puts in the display list: a cover near the camera, shapes far behind it,
 * and a closing depth clear. Mask takes these objects from its own pools and queues them in that
 * order, with the masked drawing before the last. They read the static depths and sizes that
 * Mask.Init computes, so Init has to run before anything is drawn.
 */
using GlimraTile.Engine;
using Engine = GlimraTile.Engine;

namespace Kv;

// The three draw objects of a mask.
public sealed partial class Mask
{
    // The passes of the mask shader. A shape's pass is a sum of the first two.
    private const int SHOWN = 1, SEPARATE_ALPHA = 2, COVER = 4;

    /// <summary>The cover.</summary>
    private sealed class DrawSet : DrawObject, IPooled<DrawSet>
    {
        public DrawSet? Link { get; set; }

        public override void Draw()
        {
            SetMaterial(Graphic.MatMask, COVER);
            EmitQuad(Quads.Between(-near_w_, -near_h_, near_w_, near_h_), Position4.INIT, near_);
        }
    }

    /// <summary>One shape.</summary>
    private sealed class DrawSprite : DrawObject, IPooled<DrawSprite>
    {
        private Position4 pos_, uv_;
        private int pass_;
        private Engine.Texture? tex_a_;

        public DrawSprite? Link { get; set; }

        public DrawSprite Set(Engine.Texture? tex, Engine.Texture? tex_a, in Position4 pos, in Position4 uv, bool disp)
        {
            (Tex, tex_a_, pos_, uv_) = (tex, tex_a, pos, uv);
            // With disp and a separate alpha texture the pass is 1 + 2 = 3; with neither it is 0.
            // The sum therefore stays below COVER.
            pass_ = (disp ? SHOWN : 0) + (tex_a is null ? 0 : SEPARATE_ALPHA);
            return this;
        }

        public override void Draw()
        {
            SetMaterial(Graphic.MatMask, Tex, tex_a_, pass_);
            Painter.Color = Color.White;
            // In perspective a shape four times as far away would look a quarter as large, so
            // rate_ enlarges it by the same factor of 4. Otherwise far_ and rate_ are both 1.
            EmitQuad(pos_, uv_, far_, scale: rate_);
        }

        /// <summary>
        /// Drops both references, so that the object no longer keeps a texture reachable.
        /// </summary>
        public override void Clear() => Tex = tex_a_ = null;
    }

    /// <summary>The end of the mask.</summary>
    private sealed class DrawClear : DrawObject, IPooled<DrawClear>
    {
        public DrawClear? Link { get; set; }

        public override void Draw()
        {
            SetMaterialNull();
            // Without this the depths of cover and shapes would go on limiting what is drawn after
            // the mask.
            Painter.ClearDepth();
        }
    }
}
