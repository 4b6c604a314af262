/*
 * Checks how a stage code is found in pasted text. FindJxCode returns the code as it stands in the
 * text, or null if no run decodes. Fixed texts cover the known cases, while generated ones check
 * that a found code is really in the text and that a valid code is found among other words.
 */
using CsCheck;
using EditMode;
using GlimraTile.Save;

namespace GlimraTile.Tests.Editor;

/// <summary>A paste takes the code out of whatever text holds it, such as the post that the game shares.</summary>
public sealed class PastedCodeTests
{
    private const string Code = Kv.Define.SAMPLE_STAGE_JX_CODE;

    /// <summary>The sample code with its last symbol changed, which its check refuses.</summary>
    private static readonly string Broken = Code[..^1] + (Code[^1] == 'Z' ? 'Y' : 'Z');

    /// <summary>
    /// Null means that nothing is found. A run counts as a whole: a K in front spoils the code, and
    /// so does a space inside it. Sixty Zs that do not decode must not hide the code after them.
    /// </summary>
    public static TheoryData<string, string?> Texts => new()
    {
        { Code, Code },
        { $"#JXコード #グリムラタイル #GlimraTile Round the houses \n{Code} \n https://example.org/", Code },
        { $"  {Code}\r\n", Code },
        { $"{new string('Z', 60)} and then {Code}", Code },
        { $"{Code[..12]} {Code[12..]}", null },
        { $"K{Code}", null },
        { Broken, null },
        { Code.ToLowerInvariant(), null },
        { "", null },
        { new string('A', 5000), null },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void TheLongestRunThatDecodesIsTaken(string text, string? found) => Assert.Equal(found, MissionDataEx.FindJxCode(text));

    [Fact]
    public void AnyTextIsRefusedOrYieldsACodeThatItHolds() =>
        Gen.String.Sample(text =>
        {
            string? found = MissionDataEx.FindJxCode(text);
            return found == null || (text.Contains(found, StringComparison.Ordinal) && Decodes(found));
        }, iter: 2000);

    /// <summary>
    /// The space and the line break keep the random words from joining the code. Those words might
    /// hold a longer run that decodes, so the test asks for at least the code's length and not for
    /// the code itself.
    /// </summary>
    [Fact]
    public void ACodeAmongAnyWordsIsFound() =>
        Gen.Select(Gen.String, Gen.String).Sample((before, after) =>
            MissionDataEx.FindJxCode($"{before} {Code}\n{after}") is { } found && Decodes(found) && found.Length >= Code.Length,
            iter: 2000);

    /// <summary>
    /// Decodes into a record that is thrown away, since just the verdict matters.
    /// </summary>
    private static bool Decodes(string code) =>
        MissionDataEx.SetJxCode(new MissionData(), MissionDataEx.ToSymbols(code), code.Length);
}
