/*
 * Draws lines through pooled objects: the static Disp takes a DrawLine from the pool, fills it by
 * Set and calls the Disp it inherits, while its Draw sends the two end points to Painter. Update
 * clears the pool.
 */
using GlimraTile.Engine;

namespace Kv;

public static partial class Fig
{
    /// <summary>Lines one device pixel wide.</summary>
    public static class Line
    {
        private static readonly Pool<DrawLine> pool_ = new();

        public static void Init() => pool_.Init(PREBUILT);

        public static void Update() => pool_.Clear();

        public static DrawLine GetDrawObject() => pool_.GetObject();

        public static void Disp(float x1, float y1, float x2, float y2, ColorEx col) =>
            GetDrawObject().Set(x1, y1, x2, y2, col).Disp();

        public sealed class DrawLine : DrawObject, IPooled<DrawLine>
        {
            private float x1_, y1_, x2_, y2_;
            private ColorEx col_;

            public DrawLine? Link { get; set; }

            /// <summary>
            /// Overwrites the end points and the colour together, so a reused object keeps nothing
            /// of its earlier line.
            /// </summary>
            public DrawLine Set(float x1, float y1, float x2, float y2, ColorEx col)
            {
                (x1_, y1_, x2_, y2_, col_) = (x1, y1, x2, y2, col);
                return this;
            }

            public override void Draw()
            {
                SetMaterialLine(Graphic.MatColor, Pass.PLAIN);
                Painter.Color = col_;
                Painter.Vertex(x1_, y1_, 0);
                Painter.Vertex(x2_, y2_, 0);
            }
        }
    }
}
