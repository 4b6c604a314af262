namespace GlimraTile.Resources;

/// <summary>How many cleared missions clear each planet.</summary>
public static class PlanetClearData
{
    private static List<Element> element_ = [];

    public static void Create() =>
        element_ = LanguageTable.Open("PlanetClear_parameter").ReadRecords(reader => new Element(reader.GetInt(), reader.GetInt()));

    public static void Destroy() => element_ = [];

    /// <summary>-1 for a planet that cannot be cleared.</summary>
    public static int GetClearCondition(Work.PLANET planet) =>
        element_.Find(element => element.Planet == (int)planet + 1)?.Mission ?? -1;

    /// <param name="Planet">Counted from 1.</param>
    /// <param name="Mission">The number of missions needed.</param>
    public sealed record Element(int Planet, int Mission);
}
