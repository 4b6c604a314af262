using System.Text;

namespace GlimraTile.Bake;

/// <summary>Writes the game's string and integer tables. Their header holds the row and column counts, which the game skips.</summary>
public static class TableWriter
{
    public static byte[] Strings(IEnumerable<string> column) => Strings(column.Select(cell => new[] { cell }));

    public static byte[] Strings(IEnumerable<string[]> rows) =>
        Write(rows, (writer, cell) => writer.Write(Encoding.Unicode.GetBytes(cell + '\0')));

    public static byte[] Integers(IEnumerable<int[]> rows) => Write(rows, (writer, cell) => writer.Write(cell));

    private static byte[] Write<T>(IEnumerable<T[]> rows, Action<BinaryWriter, T> writeCell)
    {
        var table = rows.ToList();
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(table.Count);
        writer.Write(table.FirstOrDefault()?.Length ?? 0);
        foreach (var cell in table.SelectMany(row => row))
        {
            writeCell(writer, cell);
        }

        return stream.ToArray();
    }
}
