using System.Globalization;
using GlimraTile.Resources;

namespace GlimraTile.Story;

/// <summary>Every line that a character says, in one language.</summary>
public sealed class TalkText
{
    /// <summary>Stands in the table for no portrait, no title or no picture.</summary>
    public const string None = "NONE";

    private const int ColumnCount = 9;

    private readonly List<Param> param_;

    public TalkText(string path)
    {
        var table = new CsvToByteReader(path, ColumnCount);
        param_ = new List<Param>(table.Count);
        for (int row = 0; row < table.Count; row++)
        {
            string Cell(int column) => table.GetItemString(row, column)!;
            int Number(int column) => int.Parse(Cell(column), CultureInfo.InvariantCulture);
            param_.Add(new Param(Number(0), Number(1), Number(2), Cell(3), Cell(4), Cell(5), Cell(6), Cell(7), Number(8)));
        }
    }

    /// <summary>Line <paramref name="order"/> of a talk, counted from 1. Of two rows for one line, the later holds.</summary>
    public Param? Get(int id, int order) => param_.FindLast(line => line.Id == id && line.Order == order);

    /// <summary>The lines of a talk, which ends at the first missing one.</summary>
    public IEnumerable<Param> Lines(int id)
    {
        for (int order = 1; Get(id, order) is { } line; order++)
        {
            yield return line;
        }
    }

    /// <summary>One line. Its speaker, its listener and its image are names of textures.</summary>
    public sealed record Param(
        int Id, int Order, int WindowType, string Speaker, string Listener, string Text, string Title, string Image, int Curtain);
}
