using System.Globalization;

namespace GlimraTile.Resources;

/// <summary>How each kind of achievement is worded in the current language.</summary>
public static class AchivementText
{
    private const int KindColumn = 0;
    private const int TextColumn = 1;

    private static Dictionary<int, string> param_ = [];

    public static void Create()
    {
        var table = new CsvToByteReader(LanguageTable.PathOf("achievement_parameter"), column: 2);
        param_ = Enumerable.Range(0, table.Count).ToDictionary(
            row => int.Parse(table.GetItemString(row, KindColumn)!, CultureInfo.InvariantCulture),
            row => table.GetItemString(row, TextColumn)!);
    }

    public static void Destroy() => param_ = [];

    public static string Get(Id.ACHIEVEMENT_TEXT e_id) => param_[(int)e_id];

    /// <summary>The text with its threshold filled in.</summary>
    public static string Get(Id.ACHIEVEMENT_TEXT e_id, int num) => LanguageTable.WithNumber(Get(e_id), num);
}
