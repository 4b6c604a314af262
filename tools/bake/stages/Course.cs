namespace GlimraTile.Bake;

/// <summary>A planet or an extra course: six missions, in a folder of content/stages that bears its name.</summary>
/// <param name="Number">Its row in the game's planet table.</param>
/// <param name="MissionsToClear">How many missions clear a planet; 0 for an extra course.</param>
public sealed record Course(int Number, string Name, int MissionsToClear = 0, bool HasTest = false)
{
    public const int MissionCount = 6;

    public static IReadOnlyList<Course> All { get; } =
    [
        new(0, "mossa", MissionsToClear: 3, HasTest: true),
        new(1, "sirocco", MissionsToClear: 4, HasTest: true),
        new(2, "tidewell", MissionsToClear: 4, HasTest: true),
        new(3, "rime", MissionsToClear: 4, HasTest: true),
        new(4, "cinder", MissionsToClear: 4, HasTest: true),
        new(5, "ratchet", MissionsToClear: 4, HasTest: true),
        new(6, "aureole", MissionsToClear: 4, HasTest: true),
        new(7, "umbra", MissionsToClear: 6),
        new(8, "pocket"),
        new(9, "chain"),
        new(10, "grand"),
    ];

    public static IReadOnlyList<Course> Planets { get; } = [.. All.Where(course => course.IsPlanet)];

    public bool IsPlanet => MissionsToClear > 0;

    public IEnumerable<StageEntry> Missions => Enumerable.Range(0, MissionCount).Select(Mission);

    public StageEntry? Test => HasTest ? new(Id.Stage.TUT_STA_001 + Number, $"{Name}/test", this, StageEntry.TestMission) : null;

    /// <summary>A mission, counted from 0.</summary>
    public StageEntry Mission(int mission)
    {
        var first = IsPlanet
            ? Id.Stage.NOR_STA_001 + Number * MissionCount
            : Id.Stage.DLC_STA_001 + (Number - Planets.Count) * MissionCount;
        return new StageEntry(first + mission, $"{Name}/{mission + 1}", this, mission);
    }
}
