/*
 * Turns a string into placed glyphs and the box around them. SetDownGlyphs takes a pooled CharInfo
 * for each character that is neither a line break nor part of an escape, and sums up the line
 * widths; PlaceBlock needs those widths complete to align the lines. The width table and the glyph
 * pool are shared by all strings, so one layout has to end before the next begins.
 */
using System.Numerics;
using GlimraTile.Engine;

namespace Kv;

public static partial class Text
{
    // Glyphs are first set down from the first line's bottom left corner, then aligned and placed as a block.
    public sealed partial class DrawText
    {
        /// <summary>The width of each line of the string being laid out.</summary>
        private static readonly float[] line_data_ = new float[Define.TEXT_LINE_MAX];

        private float Pitch => font_size_ + environment_.SpacingY;

        /// <param name="rot_scale">False when only the matrix' x and y translation counts.</param>
        public void Set(string str, in Matrix4x4 mat, bool rot_scale, ColorEx col, Environment environment)
        {
            (Str, col_, environment_) = (str, col, environment);
            (pass_, font_size_) = (Graphic.AddPass, environment.FontSize);
            // Font and FontRate must come from the same environment, as the baseline depends on
            // the font; size and spacing stay the string's own.
            Environment with_font = environment.Font is null ? Default : environment;
            font_ = with_font.Font!;
            font_.RequestCharacters(str, font_size_);

            // Reading the spare before and after the layout bounds this string's run of glyphs,
            // end excluded; an empty string gives an empty run.
            start_ = char_pool_.Spare;
            int lines = SetDownGlyphs(font_, baseline: with_font.FontRate * font_size_);
            end_ = char_pool_.Spare;
            PlaceBlock(lines, rot_scale ? mat : Matrix4x4.CreateTranslation(mat.M41, mat.M42, 0));
        }

        /// <summary>Returns the number of lines. Those beyond the line table are left out.</summary>
        private int SetDownGlyphs(Font font, float baseline)
        {
            var escapes = new ColorEscapes(col_, environment_.EscapeSequence);
            int line = 0;
            line_data_[0] = 0;
            foreach (char ch in Str)
            {
                if (ch is '\r' or '\n')
                {
                    if (line + 1 == line_data_.Length)
                    {
                        break;
                    }
                    line_data_[++line] = 0;
                }
                else if (!escapes.Take(ch))
                {
                    Glyph glyph = font.GetGlyph(ch, font_size_);
                    var pen = new Vector2(line_data_[line], baseline - line * Pitch);
                    GetCharInfoObject().Set(ch, glyph, pen, line, escapes.Color);
                    line_data_[line] += glyph.Advance;
                }
            }
            return line + 1;
        }

        private void PlaceBlock(int lines, in Matrix4x4 mat)
        {
            float widest = 0;
            foreach (float width in line_data_.AsSpan(0, lines))
            {
                widest = float.Max(widest, width);
            }
            // Spacing counts only between lines: three lines of size 20 with spacing 4 give 24 * 3
            // - 4 = 68.
            float height = Pitch * lines - environment_.SpacingY;
            // For a width of 100, pivots of -1, 0 and 1 put the left edge at 0, -50 and -100.
            float left = widest * (environment_.PivotX + 1) * -0.5f;
            float top = height * (environment_.PivotY - 1) * -0.5f;
            float share_of_slack = environment_.Alignment switch
            {
                TextAlignment.Center => 0.5f,
                TextAlignment.Right => 1,
                _ => 0,
            };

            foreach (CharInfo glyph in Glyphs)
            {
                // In a block 100 wide, a line of 60 is indented by 20 when centred and by 40 when
                // right-aligned.
                float indent = (widest - line_data_[glyph.Line]) * share_of_slack;
                // The glyphs were set down with y = 0 at the first line's bottom, one font size
                // below the block's top.
                glyph.Place(new Vector3(left + indent, top - font_size_, 0), mat);
            }
            Block = Quads.OnAxes(
                new Vector2(mat.M41, mat.M42), new Vector2(mat.M11, mat.M12), new Vector2(mat.M21, mat.M22),
                left, top - height, left + widest, top);
        }
    }
}
