using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using GlimraTile.Bake;
using GlimraTile.Puzzle;

namespace GlimraTile.Solver;

/// <summary>
/// Keeps each verdict under a hash of what it depends on: the stage's whole source, its row, the budget and the
/// solver's own build. A stage that has not changed is judged again in no time; anything else is searched anew.
/// </summary>
public sealed class VerdictCache(string folder)
{
    private static readonly Lazy<string> Build = new(() => string.Concat(
        new[] { typeof(VerdictCache), typeof(StageSource), typeof(Laser) }.Select(type => type.Assembly.Location).Distinct()
            .Select(file => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file))))));

    public static VerdictCache Default { get; } = new(Path.Combine(Repository.Artifacts, "solver"));

    public string Folder => folder;

    /// <summary>The verdict, and whether it came from the cache.</summary>
    public (Verdict Verdict, bool Cached) Judge(StageEntry entry, StageSource stage, int budget, StageClock? clock = null)
    {
        string file = Path.Combine(folder, KeyOf(entry, stage, budget) + ".json");
        if (File.Exists(file) && JsonSerializer.Deserialize<Record>(File.ReadAllText(file)) is { } kept)
            return (kept.ToVerdict(entry, stage), true);

        var verdict = Verdict.Of(entry, stage, budget, clock);
        Directory.CreateDirectory(folder);

        // Written whole and then renamed, so that a run that is stopped leaves no half a record.
        string partial = $"{file}.{Environment.ProcessId}";
        File.WriteAllText(partial, JsonSerializer.Serialize(Record.Of(verdict)));
        File.Move(partial, file, overwrite: true);
        return (verdict, false);
    }

    public static string KeyOf(StageEntry entry, StageSource stage, int budget) => Convert.ToHexString(SHA256.HashData(
        Encoding.UTF8.GetBytes($"{entry.Name}\n{budget}\n{Build.Value}\n{StageWriter.Write(stage)}")))[..32];

    private sealed record Record(
        int RuledOut, string[] Faults, long Size, bool SizeKnown, int? Layouts, string Without, int Travel, int LightPushes,
        string IdeaChecked, int Traced, string Untraced)
    {
        public static Record Of(Verdict verdict) => new(
            verdict.RuledOut, [.. verdict.Faults], verdict.Size, verdict.SizeKnown, verdict.Layouts, verdict.Without,
            verdict.Travel, verdict.LightPushes, verdict.IdeaChecked, verdict.Traced, verdict.Untraced);

        public Verdict ToVerdict(StageEntry entry, StageSource stage) =>
            new(entry, stage, RuledOut, Faults, Size, SizeKnown, Layouts, Without, Travel, LightPushes, IdeaChecked, Traced, Untraced);
    }
}
