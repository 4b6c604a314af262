using System.Numerics;
using GlimraTile.Engine;

namespace Kv;

public static partial class Text
{
    /// <summary>One string of the frame. It is laid out when it is set; drawing only emits the prepared glyphs.</summary>
    public sealed partial class DrawText : DrawObject, IPooled<DrawText>
    {
        private static readonly Pool<CharInfo> char_pool_ = new();

        private ColorEx col_;
        private Environment environment_ = null!;
        private CharInfo? start_, end_;
        private int pass_;
        private Font? font_;

        /// <summary>The size laid out with; a shared environment may have another by the end of the frame.</summary>
        private int font_size_;

        public DrawText? Link { get; set; }

        public string Str { get; private set; } = "";

        /// <summary>The box around all lines, as placed on the screen.</summary>
        public Position4 Block { get; private set; }

        internal Chain<CharInfo> Glyphs => new(start_, end_);

        public override void Draw()
        {
            SetMaterial(Graphic.MatText, font_?.Texture, pass_);
            if (environment_.EdgeTable is { } offsets)
            {
                DrawOutline(offsets);
            }
            bool graded = environment_.ApplyGradient;
            foreach (CharInfo glyph in Glyphs)
            {
                glyph.Emit(
                    bottom: graded ? col_ * environment_.GradientBottom : glyph.Col,
                    top: graded ? col_ * environment_.GradientTop : glyph.Col);
            }
        }

        internal static void Init() => char_pool_.Init(PREBUILT);

        internal static void Update()
        {
            foreach (DrawText text in Drawn)
            {
                text.font_ = null;
            }
            char_pool_.Clear();
        }

        /// <summary>Renews the texture coordinates of the frame's strings after a rebuild of a font's texture.</summary>
        internal static void UpdateAfter()
        {
            // All requests come first, because any of them may move the glyphs once more.
            foreach (DrawText text in Drawn)
            {
                text.font_?.RequestCharacters(text.Str, text.font_size_);
            }
            foreach (DrawText text in Drawn)
            {
                text.SetUv();
            }
        }

        /// <summary>A frame's first string needs no repair: it looks its glyphs up after its own request.</summary>
        internal static void Rebuilt(Font font)
        {
            Chain<DrawText> texts = Drawn;
            rebuilt_call_ |= texts.MoveNext() && texts.MoveNext();
        }

        private static CharInfo GetCharInfoObject() => char_pool_.GetObject();

        private void SetUv()
        {
            foreach (CharInfo glyph in Glyphs)
            {
                glyph.SetUv(font_!.GetGlyph(glyph.Ch, font_size_));
            }
        }

        private void DrawOutline(Vector2[] offsets)
        {
            Color color = environment_.EdgeCol with { a = col_.a };
            foreach (CharInfo glyph in Glyphs)
            {
                foreach (Vector2 offset in offsets)
                {
                    glyph.Emit(color, color, offset);
                }
            }
        }
    }
}
