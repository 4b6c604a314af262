/*
 * Checks how the bake breaks, sizes and vets translated text. LineBreaker.Wrap takes its measure
 * as a function, so its tests count characters and need no font. Lettering.Fit and TextBox.Wrap
 * work on phrases that may carry their language and their place in the source, and a text that
 * cannot fit is reported at that place. TranslationCheck looks at the raw source for hidden spaces
 * and at the translated phrases for differences from the English.
 */
using GlimraTile.Bake;
using SkiaSharp;

namespace GlimraTile.Tests.Bake;

public class TextFittingTests
{
    /// <summary>
    /// A bar marks each break. The soft hyphen shows up as "-" only where the line ends:
    /// "Lichtstrahl" fits a width of 11 although the string holds 12 characters. In "あい「うえ」" the
    /// opening bracket may not end a line nor the closing one begin one, so the first line stops at
    /// two characters.
    /// </summary>
    [Theory]
    [InlineData("aa bb cc dd", 9, "aa bb|cc dd")]
    [InlineData("one\ntwo", 10, "one|two")]
    [InlineData("Licht\u00ADstrahl ja", 9, "Licht-|strahl ja")]
    [InlineData("Licht\u00ADstrahl", 11, "Lichtstrahl")]
    [InlineData("あいう。えお", 3, "あい|う。|えお")]
    [InlineData("あい「うえ」", 3, "あい|「う|え」")]
    [InlineData("のプリズムを", 4, "の|プリズム|を")]
    public void BreaksOnlyWhereTheScriptAllows(string text, int width, string lines) =>
        Assert.Equal(lines, string.Join('|', LineBreaker.Wrap(text, width, line => line.Length)));

    /// <summary>
    /// Keeping words together can beat filling the line, or even the width. "Orientez-le" stays
    /// whole at 11 characters in a width of 9. "Он ушёл" would fit in 8, but the dash would then
    /// start a line, so "ушёл" moves down with it. Portuguese repeats the hyphen after a break, as
    /// in "guarda-|-chuva".
    /// </summary>
    [Theory]
    [InlineData("Fr", "Orientez-le bien", 9, "Orientez-le|bien")]
    [InlineData("Po", "Dá-lhes a luz", 4, "Dá-lhes|a|luz")]
    [InlineData("Ge", "Licht-Strahlen", 7, "Licht-|Strahlen")]
    [InlineData("Po", "guarda-chuva azul", 8, "guarda-|-chuva|azul")]
    [InlineData("Ru", "Он ушёл — домой", 8, "Он|ушёл —|домой")]
    [InlineData("Sp", "Sí – luego", 5, "Sí –|luego")]
    [InlineData("En", "Go on - now", 6, "Go|on -|now")]
    [InlineData("Sp", "casa de\u00A0la luz", 7, "casa|de la|luz")]
    public void AShortWordOrADashKeepsToTheWordBeforeIt(string code, string text, int width, string lines)
    {
        var language = Language.All.Single(each => each.Code == code);
        // No-break spaces in the result become plain ones, so that the expected lines can be typed
        // visibly.
        Assert.Equal(lines, string.Join('|', LineBreaker.Wrap(text, width, line => line.Length, language)).Replace('\u00A0', ' '));
    }

    /// <summary>
    /// The first two sources hold the real character and are refused at its line. The third holds a
    /// backslash and the code's letters, which is the accepted spelling.
    /// </summary>
    [Theory]
    [InlineData("a = \"de la\"\nb = \"de\u00A0la\"", 2)]
    [InlineData("a = \"le\u202F!\"", 1)]
    [InlineData("a = \"de\\u00A0la\"", null)]
    public void AnUnseenSpaceIsWrittenAsItsEscape(string source, int? line) =>
        Assert.Equal(line, Record.Exception(() => TranslationCheck.ShowsItsSpaces("words.toml", source)) is BakeException fault
            ? fault.Place?.Line
            : null);

    [Fact]
    public void LabelsSeenTogetherShareOneSize()
    {
        // Both phrases consist of the letters N and O, so the height of their bounds depends on
        // the size alone and can stand for it.
        SKRect box = Shape.Box(90, 20);
        Phrase shortWord = "NO", longWord = "NO NO NO NO";
        float alone = Lettering.Fit(shortWord, 14, box).TightBounds.Height;
        float paired = Lettering.Fit(shortWord, [longWord], 14, box).TightBounds.Height;
        Assert.True(paired < alone * 0.95f, $"{paired} against {alone}");
        Assert.Equal(Lettering.Fit(longWord, 14, box).TightBounds.Height, paired, 0.01f);
        Assert.Equal(paired, Lettering.Fit(longWord, [shortWord], 14, box).TightBounds.Height, 0.01f);
    }

    /// <summary>The cursive т is as wide as an m; the upright one is a T.</summary>
    [Fact]
    public void RussianLabelsDrawUprightCyrillic()
    {
        float Width(string letter) => Lettering.Fit(new Phrase(letter, Language.Russian), 100, Shape.Box(200, 200)).TightBounds.Width;
        Assert.InRange(Width("т") / Width("m"), 0.4f, 0.75f);
    }

    [Fact]
    public void ATextThatDoesNotFitIsAFaultAtItsLine()
    {
        var phrase = new Phrase("Mind the mirror, and mind the beam.", Language.English, () => new SourcePlace("words.toml", 7));
        Assert.Equal(2, new TextBox(20, 220, Lines: 2).Wrap(phrase).Split('\n').Length);
        Assert.Equal(7, Assert.Throws<BakeException>(() => new TextBox(20, 220).Wrap(phrase)).Place?.Line);
        // Fit shrinks a text only so far: a width of 120 is a fault, while in 300 the text fits
        // and fills at least 260.
        Assert.Equal(7, Assert.Throws<BakeException>(() => Lettering.Fit(phrase, 20, Shape.Box(120, 24))).Place?.Line);
        Assert.InRange(Lettering.Fit(phrase, 20, Shape.Box(300, 24)).TightBounds.Width, 260, 300);
    }

    /// <summary>
    /// A null key leaves the translation empty, and a null fault means that the check must pass.
    /// </summary>
    [Theory]
    [InlineData("slot", "Platz [n]", null)]
    [InlineData("slot", "Platz", "[n]")]
    [InlineData("slot", "Platz [n] \u0378", "U+0378")]
    [InlineData("slott", "Platz [n]", "English lacks")]
    [InlineData(null, "", "no translation")]
    public void ATranslationIsHeldAgainstTheEnglish(string? key, string text, string? fault)
    {
        Dictionary<string, Phrase> english = new() { ["slot"] = "Slot [n]" }, german = key == null ? [] : new() { [key] = text };
        string? found = Record.Exception(() => TranslationCheck.Run(english, german, Language.English))?.Message;
        Assert.True(fault == null ? found == null : found?.Contains(fault) == true, found);
    }
}
