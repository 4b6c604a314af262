/*
 * Searches the game's source text for calls that play an effect and compares the way of each with
 * those its score names. Patches are read first because the scores refer to them. A call that
 * passes its own volume is left out.
 */
using System.Text.RegularExpressions;
using GlimraTile.Bake;
using GlimraTile.Bake.Sound;
using GlimraTile.Puzzle;
using GlimraTile.Resources;

namespace GlimraTile.Tests.Sound;

/// <summary>The bake judges each effect at the volumes that its score says the game plays it at; the game's calls agree.</summary>
public partial class EffectVolumeTests
{
    [Fact]
    public void EveryWayInWhichTheGameCallsAnEffectIsOneThatItsScoreNames()
    {
        var patches = Directory.EnumerateFiles(Path.Combine(Repository.Content, "sound"), "*.patch", SearchOption.AllDirectories)
            .SelectMany(file => PatchReader.Read(file, File.ReadAllText(file))).ToDictionary(patch => patch.Name);
        var effects = Directory.EnumerateFiles(Path.Combine(Repository.Content, "sound"), "*.score", SearchOption.AllDirectories)
            .SelectMany(file => ScoreReader.Read(file, File.ReadAllText(file), patches))
            .Where(score => score.IsEffect).ToDictionary(score => score.Path);
        // Some calls compute their id from SE_FIRST and name no single effect, so such a call
        // stands for this whole run of SE_MAX ids.
        var lights = Enumerable.Range((int)GameSound.SE_FIRST, GameSound.SE_MAX).Select(id => ((Id.Se)id).ToString());

        var calls = Directory.EnumerateFiles(Path.Combine(Repository.Root, "src"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => Call().Matches(File.ReadAllText(file)))
            .Where(call => !call.Groups["args"].Value.Contains("vol:", StringComparison.Ordinal))
            .SelectMany(call => (call.Groups["args"].Value.Contains(nameof(GameSound.SE_FIRST), StringComparison.Ordinal)
                    ? lights
                    : EffectId().Matches(call.Groups["args"].Value).Select(id => id.Groups[1].Value))
                .Select(id => (Id: id, Way: call.Groups["way"].Value == nameof(SePlayer.PlaySoft) ? Score.Soft : Score.Full)))
            .Distinct().ToList();

        // Assert.All passes on an empty list, so these two make sure that the patterns still find
        // soft calls and computed ids.
        Assert.Contains(calls, call => call.Way == Score.Soft);
        Assert.Contains(calls, call => call.Way == Score.Full && lights.Contains(call.Id));
        Assert.All(calls, call =>
            Assert.Contains(call.Way, effects[Asset.Resource.SePath[(int)Enum.Parse<Id.Se>(call.Id)]].PlayedAs));
    }

    /// <summary>
    /// The arguments run to the next semicolon, across lines and nested brackets, so both ids of a
    /// conditional expression are found.
    /// </summary>
    [GeneratedRegex(@"SePlayer\.(?<way>PlaySoft|Play)\((?<args>[^;]*)")]
    private static partial Regex Call();

    [GeneratedRegex(@"Id\.Se\.(\w+)")]
    private static partial Regex EffectId();
}
