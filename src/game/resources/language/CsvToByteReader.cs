namespace GlimraTile.Resources;

/// <summary>A table of strings. The file holds no column count, so the reader supplies it.</summary>
public sealed class CsvToByteReader(string path, int column)
{
    private readonly List<List<string>> list_ = new Kv.BinaryReader(path) { Pos = LanguageTable.HeaderSize }
        .ReadRecords(reader => Enumerable.Range(0, column).Select(_ => reader.GetString()).ToList());

    public int Count => list_.Count;

    /// <summary>Null beyond the table.</summary>
    public string? GetItemString(int idx, int column) => GetItem(idx)?.ElementAtOrDefault(column);

    /// <summary>Null beyond the table.</summary>
    public List<string>? GetItem(int idx) => list_.ElementAtOrDefault(idx);
}
