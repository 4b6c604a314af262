namespace GlimraTile.Resources;

/// <summary>The achievements that the missions offer: three consecutive records each.</summary>
public static class MissionAchievementData
{
    private static List<Element> element_ = [];

    public static void Create() => element_ = LanguageTable.Open("mission_parameter")
        .ReadRecords(reader => new Element(reader.GetInt(), reader.GetInt(), reader.GetInt(), reader.GetInt()));

    public static void Destroy() => element_ = [];

    /// <summary>Achievement <paramref name="index"/> of a mission, all counted from 0. Null for a mission without any.</summary>
    public static Element? GetAchieveData(int planet, int mission, int index)
    {
        int first = element_.FindIndex(element => element.Planet == planet + 1 && element.Mission == mission + 1);
        return first < 0 ? null : element_[first + index];
    }

    /// <param name="Planet">Counted from 1.</param>
    /// <param name="Mission">Counted from 1.</param>
    /// <param name="Type">An <see cref="Id.ACHIEVEMENT_TEXT"/>.</param>
    /// <param name="Count">The threshold.</param>
    public sealed record Element(int Planet, int Mission, int Type, int Count);
}
