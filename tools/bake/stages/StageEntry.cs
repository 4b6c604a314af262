namespace GlimraTile.Bake;

/// <summary>A row of the game's stage table and the source that fills it.</summary>
/// <param name="Name">Such as "mossa/1", "rime/test" or "spare/07".</param>
/// <param name="Course">Null for a spare row, which no planet uses.</param>
/// <param name="Mission">0 to 5, or <see cref="TestMission"/>.</param>
public sealed record StageEntry(Id.Stage Row, string Name, Course? Course = null, int Mission = 0)
{
    public const int TestMission = -1;

    private const int AchievementCount = 3;

    /// <summary>Every row: each course's test and missions in the order of play, then the spare rows.</summary>
    public static IReadOnlyList<StageEntry> All { get; } = ListAll();

    public bool IsMission => Course != null && Mission != TestMission;

    public string SourcePath => $"stages/{Name}.stage";

    public string ResourcePath => Asset.Resource.StagePath[(int)Row] + ".stage";

    public static StageEntry Named(string name) =>
        All.FirstOrDefault(entry => entry.Name == name) ?? throw new BakeException($"there is no stage \"{name}\"");

    public static StageEntry At(Id.Stage row) => All.First(entry => entry.Row == row);

    public StageSource Load()
    {
        var stage = StageParser.Parse(SourcePath, Sources.ReadText(SourcePath));
        int wanted = IsMission && Course!.IsPlanet ? AchievementCount : 0;
        return stage.Achievements.Count == wanted && stage.Achievements.DistinctBy(each => each.Kind).Count() == wanted
            ? stage
            : throw new BakeException(SourcePath, 1, $"this stage takes {wanted} achievements, each of its own kind");
    }

    private static StageEntry[] ListAll()
    {
        var used = Course.All.SelectMany(course => course.Missions.Prepend(course.Test)).OfType<StageEntry>().ToList();
        var spare = Enumerable.Range(0, Asset.Resource.StagePath.Length).Select(row => (Id.Stage)row)
            .Except(used.Select(entry => entry.Row))
            .Select((row, index) => new StageEntry(row, $"spare/{index + 1:00}"));
        return [.. used, .. spare];
    }
}
