namespace GlimraTile.Resources;

/// <summary>The fixed texts of the interface, in the current language.</summary>
public static class SystemText
{
    private static Data[] param_ = [];

    public static void Create()
    {
        var table = new CsvToByteReader(LanguageTable.PathOf("system_text_parameter"), column: 1);
        param_ = [.. Enumerable.Range(0, table.Count).Select(row => new Data(table.GetItemString(row, 0)!))];
    }

    public static void Destroy() => param_ = [];

    /// <summary>The text, with <paramref name="num"/> wherever it says "[n]".</summary>
    public static string Get(Id.SYSTEM_TEXT text, int num = 0)
    {
        Data data = param_[(int)text];
        return data.Format ? LanguageTable.WithNumber(data.Text, num) : data.Text;
    }

    private readonly record struct Data(string Text)
    {
        public bool Format { get; } = Text.Contains(LanguageTable.Placeholder);
    }
}
