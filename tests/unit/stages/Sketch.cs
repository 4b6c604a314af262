using GlimraTile.Bake;

namespace GlimraTile.Tests.Stages;

/// <summary>Small stages written in place.</summary>
internal static class Sketch
{
    /// <summary>The rows are two characters a cell, without the blanks and rulers of a source file.</summary>
    public static StageSource Of(string[] rows, params string[] moves)
    {
        var columns = Enumerable.Range(0, rows.Max(row => row.Length) / 2).Select(x => $"  {StageNotation.ColumnName(x)}");
        var grid = rows.Select((row, z) => $"{z + 1,2}  {string.Join(' ', row.Chunk(2).Select(cell => new string(cell)))}");
        return StageParser.Parse("sketch", string.Join('\n', ["idea: A sketch.", $"   {string.Concat(columns)}", .. grid, .. moves]));
    }
}
