using System.Numerics;
using GlimraTile.Engine;

namespace Kv;

public static partial class Text
{
    /// <summary>The settings that a string is laid out and drawn with.</summary>
    public sealed class Environment
    {
        private const float DIAGONAL = 0.70710677f;

        private Font? font_;

        public Environment(int font_size, TextAlignment alignment, float pivot_x, float pivot_y, bool escape_sequence = true)
        {
            Init(font_size, alignment, pivot_x, pivot_y);
            EscapeSequence = escape_sequence;
        }

        public Environment(int font_size, TextAlignment alignment, float pivot_x, float pivot_y, Vector2[] edge_table)
            : this(font_size, alignment, pivot_x, pivot_y) => EdgeTable = edge_table;

        public Environment(int font_size, TextAlignment alignment, float pivot_x, float pivot_y, float edge_value)
            : this(font_size, alignment, pivot_x, pivot_y) => SetEdge(edge_value, ColorEx.Black);

        /// <summary>Also the height of a line.</summary>
        public int FontSize { get; set; }

        public TextAlignment Alignment { get; set; }

        /// <summary>The point of the block that lies on the anchor: -1 is its left edge, 1 its right.</summary>
        public float PivotX { get; set; }

        /// <summary>-1 is the block's bottom, 1 its top.</summary>
        public float PivotY { get; set; }

        /// <summary>The offsets of the copies that make up the outline; null for none.</summary>
        public Vector2[]? EdgeTable { get; set; }

        /// <summary>Its alpha is not used: the outline is as opaque as the text.</summary>
        public ColorEx EdgeCol { get; set; } = ColorEx.Black;

        /// <summary>Tints each glyph from its top to its bottom, in place of any colours within the string.</summary>
        public bool ApplyGradient { get; set; }

        public ColorEx GradientTop { get; set; }
        public ColorEx GradientBottom { get; set; }

        /// <summary>The extra distance between lines.</summary>
        public float SpacingY { get; set; }

        /// <summary>Whether '#' starts a colour rather than stands for itself.</summary>
        public bool EscapeSequence { get; set; }

        /// <summary>The share of a line's height that lies below the baseline.</summary>
        public float FontRate { get; private set; }

        /// <summary>Null, and so the default font, until it is set. Setting null chooses the engine's built-in font.</summary>
        public Font? Font
        {
            get => font_;
            set
            {
                font_ = value ?? Font.BuiltIn;
                FontRate = (font_.Size - font_.Ascent) / font_.Size;
            }
        }

        /// <summary>An outline of eight copies at that distance.</summary>
        public void SetEdge(float edge_value, ColorEx col)
        {
            float e = edge_value, a = edge_value * DIAGONAL;
            EdgeTable = [new(0, e), new(a, a), new(e, 0), new(a, -a), new(0, -e), new(-a, -a), new(-e, 0), new(-a, a)];
            EdgeCol = col;
        }

        internal void Init(int font_size, TextAlignment alignment, float pivot_x, float pivot_y)
        {
            (FontSize, Alignment, PivotX, PivotY) = (font_size, alignment, pivot_x, pivot_y);
            (EdgeTable, ApplyGradient, SpacingY, EscapeSequence) = (null, false, 0, true);
        }
    }
}
