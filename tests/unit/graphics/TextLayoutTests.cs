/*
 * Checks the layout of text through the glyph quads that Text.Disp leaves in Text.Drawn, without
 * reading any pixels. Each test displays text inside Step, because drawing belongs to a frame, and
 * then reads the glyphs in the order of their characters. Expected positions come from the font's
 * own metrics, so they hold for whichever font is loaded.
 */
using Kv;

namespace GlimraTile.Tests.Graphics;

public sealed class TextLayoutTests : GraphicsTest
{
    private const int Size = 20;

    private static float Advance => Text.Font!.GetGlyph('o', Size).Advance;

    /// <summary>
    /// A colour takes six digits, so the B after FF00a0 is drawn although it is a hexadecimal
    /// digit. In the third case the line break takes no digit's place and each z counts as 0, which
    /// gives 000011. An escape cut short by the end of the text draws nothing.
    /// </summary>
    [Theory]
    [InlineData("A#FF00a0B#rC", true, "A FFFFFF80, B FF00A080, C FFFFFF80")]
    [InlineData("#12r3", true, "3 FFFFFF80")]
    [InlineData("A#00\nzz11B#1", true, "A FFFFFF80, B 00001180")]
    [InlineData("#r", false, "# FFFFFF80, r FFFFFF80")]
    public void EscapesColourWhatFollowsAndKeepTheTextsOpacity(string text, bool escapes, string glyphs)
    {
        Step(() => Text.Disp(text, 0, 0, new ColorEx(0xFFFFFF80), new Text.Environment(Size, TextAlignment.Left, 0, 0, escapes)));

        Assert.Equal(glyphs, string.Join(", ", ListOf(Only().Glyphs).Select(glyph => $"{glyph.Ch} {glyph.Col.v:X8}")));
    }

    [Theory]
    [InlineData(TextAlignment.Left, 0)]
    [InlineData(TextAlignment.Center, 1)]
    [InlineData(TextAlignment.Right, 2)]
    public void LinesAlignToTheWidestAndThePivotLiesOnTheAnchor(TextAlignment alignment, int indent)
    {
        // The carriage return and the line feed each end a line, so an empty line lies between the
        // two visible ones. The block is 3 * 20 + 2 * 5 = 70 high, and the visible lines are 2 *
        // 25 = 50 apart.
        Step(() => Text.Disp("oo\r\noooo", 100, 50, new Text.Environment(Size, alignment, -1, 1) { SpacingY = 5 }));

        var glyphs = ListOf(Only().Glyphs);
        AssertBox(Only().Block, 100, 50 - 70, 100 + 4 * Advance, 50);
        Assert.Equal(100 + Text.Font!.GetGlyph('o', Size).MinX, glyphs[2].BottomLeft.X, 0.01f);
        // The upper line is two glyphs narrower than the lower, so it starts above the lower
        // line's glyph number 0, 1 or 2.
        Assert.Equal(glyphs[2 + indent].BottomLeft.X, glyphs[0].BottomLeft.X, 0.01f);
        Assert.Equal(50, glyphs[0].BottomLeft.Y - glyphs[2].BottomLeft.Y, 0.01f);
    }

    [Fact]
    public void APositiveAngleTurnsClockwise()
    {
        // 16384 is a quarter turn. The line then runs downwards, and the doubled width shows as a
        // step of two advances in y.
        Step(() => Text.Disp("oo", 0, 0, new Text.Environment(Size, TextAlignment.Left, -1, -1), scale_x: 2, rot: 16384));

        var glyphs = ListOf(Only().Glyphs);
        Assert.Equal(-2 * Advance, glyphs[1].BottomLeft.Y - glyphs[0].BottomLeft.Y, 0.01f);
        Assert.True(glyphs[0].TopLeft.X > glyphs[0].BottomLeft.X);
    }

    [Fact]
    public void LinesBeyondTheTableAreLeftOut()
    {
        Step(() => Text.Disp(string.Join('\n', Enumerable.Repeat('o', 60)), 0, 0));

        // With one glyph on each line, the count of glyphs is the count of lines kept.
        Assert.Equal(Define.TEXT_LINE_MAX, ListOf(Only().Glyphs).Count);
    }

    [Fact]
    public void StringsAlreadyLaidOutSurviveARebuildOfTheFontTexture()
    {
        string crowd = string.Concat(Enumerable.Range(0x4E00, 600).Select(code => (char)code));
        System.Numerics.Vector2 before = default;
        Step(() => Text.Disp("something else first", 0, 0));

        Step(() =>
        {
            // Q must be the first text of this frame, since Only accepts a single entry and the
            // last assertion reads entry 0.
            Text.Disp("Q", 0, 0);
            before = ListOf(Only().Glyphs)[0].UvTopRight;
            Text.Disp(crowd, 0, 0);
        });

        var now = Text.Font!.GetGlyph('Q', Define.TEXT_SIZE).UvTopRight;
        // This proves that the crowd really forced a rebuild that moved Q; without it the next
        // assertion could pass for nothing.
        Assert.NotEqual(before, now);
        Assert.Equal(now, ListOf(ListOf(Text.Drawn)[0].Glyphs)[0].UvTopRight);
    }

    private static Text.DrawText Only() => Assert.Single(ListOf(Text.Drawn));
}
