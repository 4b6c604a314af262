/*
 * Loads one record per planet from a binary table and answers lookups by planet, counted from 0.
 * Create must run before the getters, and after Destroy they throw, since the array is empty.
 */
namespace GlimraTile.Resources;

/// <summary>Each planet's texts, and the stage (an <see cref="Id.Stage"/> value) behind its test and its missions.</summary>
public static class PlanetStageData
{
    public const int PLANET_MAX = 11;
    /// <summary>
    /// Leaves out the test, which Work.MISSION_MAX (7) counts.
    /// </summary>
    public const int MISSION_MAX = 6;

    private static Element[] element_ = [];

    public static void Create()
    {
        Kv.BinaryReader reader = LanguageTable.Open("PlanetStage_parameter");
        element_ = [.. Enumerable.Range(0, PLANET_MAX).Select(_ => Read(reader))];
    }

    public static void Destroy() => element_ = [];

    public static string GetName(int id) => element_[id].Name;

    public static int GetMissionTut(int id) => element_[id].MissionTut;

    /// <summary>
    /// Takes 0 to 5; the test, MISSION.TUTORIAL (-1), has to go through GetMissionTut.
    /// </summary>
    public static int GetMission(int id, int mission_no) => element_[id].Mission[mission_no];

    public static string GetInfo(int id) => element_[id].Info;

    /// <summary>
    /// The reader moves forward with each call, so the arguments must stay in the order of the
    /// table.
    /// </summary>
    private static Element Read(Kv.BinaryReader reader) => new(
        reader.GetString(),
        reader.GetInt(),
        [.. Enumerable.Range(0, MISSION_MAX).Select(_ => reader.GetInt())],
        reader.GetString());

    private readonly record struct Element(string Name, int MissionTut, int[] Mission, string Info);
}
