using System.Text;

namespace GlimraTile.Bake;

/// <summary>Writes the game's string and integer tables. Their header holds the row and column counts, which the game skips.</summary>
public static class TableWriter
{
    public static byte[] Strings(IEnumerable<string> column) => Strings(column.Select(cell => new[] { cell }));

    public static byte[] Strings(IEnumerable<string[]> rows) => Write(rows);

    public static byte[] Integers(IEnumerable<int[]> rows) => Write(rows);

    /// <summary>Each cell is a string or an integer.</summary>
    public static byte[] Mixed(IEnumerable<object[]> rows) => Write(rows);

    private static byte[] Write<T>(IEnumerable<T[]> rows)
    {
        var table = rows.ToList();
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(table.Count);
        writer.Write(table.FirstOrDefault()?.Length ?? 0);
        foreach (var cell in table.SelectMany(row => row))
        {
            switch (cell)
            {
                case string text: writer.Write(Encoding.Unicode.GetBytes(text + '\0')); break;
                case int number: writer.Write(number); break;
                default: throw new BakeException($"a table holds strings and integers, not {cell}");
            }
        }

        return stream.ToArray();
    }
}
