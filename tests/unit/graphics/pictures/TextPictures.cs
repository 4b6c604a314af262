/*
 * Draws a sheet of text in several scripts and window sizes, and checks outline, gradient and
 * inline colours by counting pixels. Exact glyph shapes depend on the font, so the assertions use
 * areas and averages rather than single points. The font language is shared state: it is set
 * before any text is laid out and put back in Dispose.
 */
using GlimraTile.Engine;
using Kv;

namespace GlimraTile.Tests.Graphics;

public sealed class TextPictures : PictureTest
{
    private const uint Night = 0x141C3CFF, White = 0xFFFFFFFF, Coral = 0xFF6050FF, Gold = 0xFFD040FF, Sky = 0x40C0FFFF;
    private const string Latin = "Wick carries the light home, one tile at a time. Größe, déjà vu: 0123456789";
    private const int Size = 56;
    /// <summary>
    /// The middles of the three large lines, 80 apart, so that the boxes of height Size which Count
    /// reads do not overlap.
    /// </summary>
    private const float Outlined = 190, Graded = 110, Coloured = 30;

    [Theory]
    [InlineData("en", 960, "Little", " lantern", Latin)]
    [InlineData("en", 1500, "Little", " lantern", Latin)]
    [InlineData("ru", 960, "Тёплый", " фонарь", "Фитилёк несёт свет домой, шаг за шагом. Ещё чуть-чуть!")]
    [InlineData("ja", 960, "ちいさな", "灯台の光", "ブロックを動かして、光を受け皿まで届けよう。")]
    [InlineData("zh-TW", 960, "小小的", "燈塔之光", "移動方塊，把光線引導到接收器。")]
    public void TextIsOutlinedGradedAndColouredInEveryScript(string language, int width, string head, string tail, string sentence)
    {
        Display.Resize(width, width * Define.DISP_H / Define.DISP_W);
        Font.Language = language;
        Text.Environment outlined = Centred(Size), graded = Centred(Size);
        outlined.SetEdge(3, Coral);
        (graded.ApplyGradient, graded.GradientTop, graded.GradientBottom) = (true, 0xFFFF00FF, 0xFF0000FF);

        Photograph($"text-{language}-{width}", () =>
        {
            Fig.Square.Disp(0, 0, Define.DISP_W, Define.DISP_H, Night);
            Text.Disp(head + tail, 0, Outlined, outlined);
            Text.Disp(head + tail, 0, Graded, graded);
            Text.Disp($"#FFD040{head}#r{tail}", 0, Coloured, new ColorEx(Sky), Centred(Size));
            for (int size = 12; size <= 24; size += 3)
            {
                // The sizes 12, 15, 18, 21 and 24 give y = -56, -95, -134, -173 and -212, each
                // line further from the last as the text grows.
                Text.Disp(sentence, 0, 100 - size * 13, Centred(size));
            }
        });

        Assert.True(Count(0, Outlined, White) > 500 && Count(0, Outlined, Coral) > 500);
        // The gradient runs from yellow at the top to red at the bottom, so only green changes,
        // and it must be higher above the middle.
        Assert.True(MeanGreenOfInk(Graded + 12) > MeanGreenOfInk(Graded - 12) + 50);
        // The head is gold and stands left; #r returns to the base colour for the tail. The last
        // box starts at x = 50, beyond the end of the head.
        Assert.True(Count(-200, Coloured, Gold) > 200 && Count(200, Coloured, Sky) > 200 && Count(250, Coloured, Gold) == 0);

        // A script that no font covers would show one and the same box for each character.
        Assert.True((head + tail).Select(ch => Text.Font!.GetGlyph(ch, Size)).DistinctBy(g => (g.Width, g.Height)).Count() > 3);
    }

    public override void Dispose()
    {
        Font.Language = "en";
        base.Dispose();
    }

    private static Text.Environment Centred(int size) => new(size, TextAlignment.Center, 0, 0);

    private int Count(float x, float y, ColorEx color) => Within(x, y, 400, Size).Count(pixel => Alike(pixel, color));

    /// <summary>
    /// Both ends of the gradient have full red and the ground has little, so red picks out the ink.
    /// Average throws if no pixel qualifies, which fails the test.
    /// </summary>
    private double MeanGreenOfInk(float y) => Within(0, y, 400, 10).Where(pixel => pixel.r > 250).Average(pixel => pixel.g);
}
