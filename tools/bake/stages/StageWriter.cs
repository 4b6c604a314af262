/*
 * Lays a stage out as text in the order that the parser needs: idea, achievements, column letters,
 * rows, then moves. Columns must line up to the character, because the parser cuts rows at fixed
 * places.
 */
using System.Text;

namespace GlimraTile.Bake;

/// <summary>Writes a stage in the form that <see cref="StageParser"/> reads.</summary>
public static class StageWriter
{
    public static string Write(StageSource stage)
    {
        var text = new StringBuilder($"idea: {stage.Idea}\n");
        if (stage.Achievements.Count > 0)
            text.Append($"achievements: {string.Join(", ", stage.Achievements.Select(Describe))}\n");

        var columns = Enumerable.Range(0, stage.Width);
        text.Append($"\n   {string.Concat(columns.Select(x => $"  {StageNotation.ColumnName(x)}"))}\n");
        for (int z = 0; z < stage.Depth; z++)
        {
            // The start sign takes the place of the cell's own code, and the parser reads it back
            // as MapData.YUKA.
            var signs = columns.Select(
                x => (x, z) == (stage.StartX, stage.StartZ) ? StageNotation.Start : StageNotation.Sign(stage[x, z]));
            // Two places for the number and one blank make the first three characters; the other
            // blank opens the first cell.
            text.Append($"{z + 1,2}  {string.Join(' ', signs)}".TrimEnd()).Append('\n');
        }

        text.Append('\n');
        foreach (var move in stage.Solution)
            text.Append(Describe(move)).Append('\n');
        return text.ToString();
    }

    private static string Describe(StageAchievement achievement) =>
        StageNotation.Achievements[achievement.Kind].Replace("#", $"{achievement.Count}");

    private static string Describe(StageMove move) =>
        $"at {StageNotation.CellName(move.X, move.Z)} {move.Verb.ToString().ToLowerInvariant()} "
        + StageNotation.Directions[move.Direction]
        + (move.Block is { } code ? $" as {StageNotation.Sign(code).Trim()}" : "");
}
