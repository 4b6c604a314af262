using GlimraTile.Engine;
using Engine = GlimraTile.Engine;

namespace Kv;

public static partial class Sprite
{
    /// <summary>One textured quad. It takes the pass of the moment when it is set, so an open mask applies to it.</summary>
    public sealed class DrawSprite : DrawObject, IPooled<DrawSprite>
    {
        private Position4 pos_, uv_;
        private ColorEx col_;
        private Attribute attr_;
        private Engine.Texture? tex_a_;
        private int pass_;

        public DrawSprite? Link { get; set; }

        public Position4 Pos => pos_;
        public Position4 Uv => uv_;
        public ColorEx Col => col_;

        public DrawSprite Set(Engine.Texture tex, in Position4 pos, in Position4 uv, ColorEx col, Attribute attr) =>
            Set(tex, null, pos, uv, col, attr);

        public DrawSprite Set(Atlas.Texture tex, in Position4 pos, in Position4 uv, ColorEx col, Attribute attr) =>
            Set(tex.Tex, tex.TexA, pos, uv, col, attr);

        public override void Draw()
        {
            // The picture of a deleted atlas would show as a white box.
            if (Tex is null)
            {
                return;
            }
            SetMaterial(Graphic.MatTable[(int)attr_], Tex, tex_a_, pass_);
            Painter.Color = col_;
            EmitQuad(pos_, uv_);
        }

        public override void Clear() => Tex = tex_a_ = null;

        private DrawSprite Set(
            Engine.Texture? tex, Engine.Texture? tex_a, in Position4 pos, in Position4 uv, ColorEx col, Attribute attr)
        {
            (Tex, tex_a_) = (tex, tex_a);
            (pos_, uv_, col_, attr_) = (pos, uv, col, attr);
            pass_ = Pass.For(Graphic.AddPass, tex_a);
            return this;
        }
    }
}
