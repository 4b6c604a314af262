/*
 * Keeps a glyph from layout until drawing, so that a string is computed once and then only
 * emitted. Set builds the quad in block units; Place must follow just once, because it overwrites
 * the corners with their screen positions; Emit can then run as often as the outline and the fill
 * need.
 */
using System.Numerics;
using GlimraTile.Engine;

namespace Kv;

public static partial class Text
{
    public sealed partial class DrawText
    {
        /// <summary>One glyph of a string: its quad in virtual units and its place in the font's texture.</summary>
        internal sealed class CharInfo : IPooled<CharInfo>
        {
            public Vector3 BottomLeft, BottomRight, TopRight, TopLeft;
            public Vector2 UvBottomLeft, UvBottomRight, UvTopRight, UvTopLeft;
            public ColorEx Col;
            public int Line;
            public char Ch;

            public CharInfo? Link { get; set; }

            /// <summary>
            /// Writes everything but Link, so a reused object keeps nothing of its former string.
            /// </summary>
            public void Set(char ch, in Glyph glyph, Vector2 pen, int line, ColorEx col)
            {
                (Ch, Line, Col) = (ch, line, col);
                BottomLeft = new Vector3(pen.X + glyph.MinX, pen.Y + glyph.MinY, 0);
                TopRight = BottomLeft + new Vector3(glyph.Width, glyph.Height, 0);
                BottomRight = BottomLeft with { X = TopRight.X };
                TopLeft = BottomLeft with { Y = TopRight.Y };
                SetUv(glyph);
            }

            /// <summary>
            /// Also called alone after the font's texture was rebuilt: the glyph has moved within
            /// the texture, but its quad still holds.
            /// </summary>
            public void SetUv(in Glyph glyph)
            {
                (UvBottomLeft, UvBottomRight) = (glyph.UvBottomLeft, glyph.UvBottomRight);
                (UvTopLeft, UvTopRight) = (glyph.UvTopLeft, glyph.UvTopRight);
            }

            /// <summary>Moves the quad within its block, then takes it onto the screen.</summary>
            public void Place(Vector3 offset, in Matrix4x4 mat)
            {
                BottomLeft = Vector3.Transform(BottomLeft + offset, mat);
                BottomRight = Vector3.Transform(BottomRight + offset, mat);
                TopRight = Vector3.Transform(TopRight + offset, mat);
                TopLeft = Vector3.Transform(TopLeft + offset, mat);
            }

            public void Emit(Color bottom, Color top, Vector2 offset = default)
            {
                // Added after Place has applied the matrix, so the outline's distance is neither
                // scaled nor rotated with the text.
                var shift = new Vector3(offset, 0);
                Painter.Color = bottom;
                Painter.Vertex(BottomLeft + shift, UvBottomLeft);
                Painter.Vertex(BottomRight + shift, UvBottomRight);
                Painter.Color = top;
                Painter.Vertex(TopRight + shift, UvTopRight);
                Painter.Vertex(TopLeft + shift, UvTopLeft);
            }
        }
    }
}
