/*
 * Draws quads in one plain colour. Each Disp reduces its box to four corners, then fills a pooled
 * DrawSquare and queues it; Draw later emits the stored quad. Update rewinds the pool, so an
 * object from GetDrawObject should not be kept past it.
 */
using GlimraTile.Engine;

namespace Kv;

public static partial class Fig
{
    public static class Square
    {
        private static readonly Pool<DrawSquare> pool_ = new();

        public static void Init() => pool_.Init(PREBUILT);

        public static void Update() => pool_.Clear();

        public static DrawSquare GetDrawObject() => pool_.GetObject();

        /// <summary>A box centred on a point.</summary>
        public static void Disp(float x, float y, float w, float h, ColorEx col) => Disp(Quads.Centred(x, y, w, h), col);

        public static void Disp(Rect rect, ColorEx col) => Disp(Quads.Of(rect), col);

        public static void Disp(Position4 pos, ColorEx col) => GetDrawObject().Set(pos, col).Disp();

        public sealed class DrawSquare : DrawObject, IPooled<DrawSquare>
        {
            private Position4 pos_;
            private ColorEx col_;

            public DrawSquare? Link { get; set; }

            public DrawSquare Set(in Position4 pos, ColorEx col)
            {
                (pos_, col_) = (pos, col);
                return this;
            }

            public override void Draw()
            {
                // The pass is fixed here rather than read from Graphic.AddPass, which is why an
                // open mask has no effect.
                SetMaterial(Graphic.MatColor, Pass.PLAIN);
                Painter.Color = col_;
                // No texture is set, so the uv corners only fill the parameter.
                EmitQuad(pos_, Position4.INIT);
            }
        }
    }
}
