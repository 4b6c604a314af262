using GlimraTile.Bake;

namespace GlimraTile.Tests.Bake;

public class TextFittingTests
{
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

    [Fact]
    public void ATextThatDoesNotFitIsAFaultAtItsLine()
    {
        var phrase = new Phrase("Mind the mirror, and mind the beam.", Language.English, () => new SourcePlace("words.toml", 7));
        Assert.Equal(2, new TextBox(20, 220, Lines: 2).Wrap(phrase).Split('\n').Length);
        Assert.Equal(7, Assert.Throws<BakeException>(() => new TextBox(20, 220).Wrap(phrase)).Place?.Line);
        Assert.Equal(7, Assert.Throws<BakeException>(() => Lettering.Fit(phrase, 20, Shape.Box(120, 24))).Place?.Line);
        Assert.InRange(Lettering.Fit(phrase, 20, Shape.Box(300, 24)).TightBounds.Width, 260, 300);
    }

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
