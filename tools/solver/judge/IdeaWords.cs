using System.Text.RegularExpressions;

namespace GlimraTile.Solver;

/// <summary>
/// The words of an idea line that name something a solution can be seen to do, each with what it claims. Only words
/// that the stages use for one thing are here: "lift" and "carry" name Wick's moves as often as the light's, so only
/// the light's own phrases ("the blue lift", "the red carries") count.
/// </summary>
public static partial class IdeaWords
{
    public static readonly (string Word, Regex Pattern, Use Use, string Claim)[] All =
    [
        ("belt", Belt(), Use.Belt, "light carries a block two cells or more in one go"),
        ("light push", LightPush(), Use.LightPush, "light moves a block"),
        ("stop", Stop(), Use.Stop, "a block that light carries comes to rest against another block"),
        ("push", Push(), Use.Push, "Wick pushes a block"),
        ("climbing", Climbing(), Use.Climb, "Wick climbs on a wall, a half block or a block"),
        ("bridge", Bridge(), Use.Bridge, "Wick walks over a block"),
        ("merge", Merge(), Use.Merge, "a splitter or prism joins light from two sides"),
        ("backwards prism", Backwards(), Use.PrismMerge, "a prism joins light from two sides"),
        ("split", Split(), Use.Split, "a splitter or prism parts light to two sides"),
        ("tint", Tint(), Use.Tint, "a cube adds its colour to a beam"),
        ("white", White(), Use.White, "white light runs"),
    ];

    /// <summary>The words that an idea line names.</summary>
    public static IEnumerable<(string Word, Use Use, string Claim)> In(string idea) =>
        from each in All where each.Pattern.IsMatch(idea) select (each.Word, each.Use, each.Claim);

    [GeneratedRegex(@"\b(belts?|conveyors?|rail|causeway)\b", RegexOptions.IgnoreCase)]
    private static partial Regex Belt();

    [GeneratedRegex(
        @"\b(shoves?|shoved|kicks?|shunts?|piston|sinks|drives?|by (itself|themselves)|(the|a) (\w+ )?lift\b"
        + @"|(light|beam|red|green|blue|yellow|white|cyan|magenta) (\w+ )?(carries|pushes))",
        RegexOptions.IgnoreCase)]
    private static partial Regex LightPush();

    [GeneratedRegex(@"\b(the stop|as a stop|to stop|stop it)\b", RegexOptions.IgnoreCase)]
    private static partial Regex Stop();

    [GeneratedRegex(@"(?<!(light|beam|red|green|blue) )\b(push|pushes|pushed|pushing)\b", RegexOptions.IgnoreCase)]
    private static partial Regex Push();

    [GeneratedRegex(@"(?<!light )\bclimb(s|ing)?\b|\bcross(es)? (the \w+ )?on a\b|\bstepping stones?\b", RegexOptions.IgnoreCase)]
    private static partial Regex Climbing();

    [GeneratedRegex(@"\b(bridges?|stepping stones?)\b", RegexOptions.IgnoreCase)]
    private static partial Regex Bridge();

    [GeneratedRegex(@"\b(merge[sd]?|merging|joins?)\b", RegexOptions.IgnoreCase)]
    private static partial Regex Merge();

    [GeneratedRegex(@"\bprism\b[^.:;]*\bbackwards\b", RegexOptions.IgnoreCase)]
    private static partial Regex Backwards();

    [GeneratedRegex(@"\bsplit(s)?\b", RegexOptions.IgnoreCase)]
    private static partial Regex Split();

    [GeneratedRegex(@"\btint(s|ed|ing)?\b", RegexOptions.IgnoreCase)]
    private static partial Regex Tint();

    [GeneratedRegex(@"\bwhite\b", RegexOptions.IgnoreCase)]
    private static partial Regex White();
}
