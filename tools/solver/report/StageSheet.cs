/*
 * Lays the verdicts out on a grid of equal tiles and saves the picture as a PNG. Write groups them
 * by course, in the order in which the courses first appear, and breaks a group that is too long
 * into further rows. It moves the canvas to each tile's corner, where DrawTile writes the caption
 * and fits a StageDiagram below it.
 */
using GlimraTile.Bake;
using SkiaSharp;

namespace GlimraTile.Solver;

/// <summary>A top view of every stage on one picture: a course a row, its test first, and then the spare stages.</summary>
public static class StageSheet
{
    private const int Columns = Course.MissionCount + 1;
    private const int TileWidth = 340, TileHeight = 230, CaptionHeight = 30, Margin = 12;
    private const float LargestCell = 26;

    public static void Write(string path, IReadOnlyList<Verdict> verdicts)
    {
        var rows = verdicts.GroupBy(verdict => verdict.Entry.Course).SelectMany(course => course.Chunk(Columns)).ToList();
        using var surface = SKSurface.Create(new SKImageInfo(Columns * TileWidth, rows.Count * TileHeight));
        surface.Canvas.Clear(StageDiagram.Night);
        foreach (var (row, verdictsOfRow) in rows.Index())
        {
            foreach (var (index, verdict) in verdictsOfRow.Index())
            {
                // Mission 0 goes to column 1, so a stage missing from a course leaves a gap and
                // does not shift the others.
                int column = verdict.Entry.Course == null ? index : verdict.Entry.Mission + 1;
                // The last tile's shift, scale and turn are still in force and would carry over.
                surface.Canvas.ResetMatrix();
                surface.Canvas.Translate(column * TileWidth, row * TileHeight);
                DrawTile(surface.Canvas, verdict);
            }
        }

        using var image = surface.Snapshot();
        using var png = image.Encode();
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, png.ToArray());
    }

    private static void DrawTile(SKCanvas canvas, Verdict verdict)
    {
        var stage = verdict.Stage;
        using var font = new SKFont(SKTypeface.Default, 15);
        using var ink = new SKPaint { IsAntialias = true, Color = verdict.Faults.Count > 0 ? SKColors.Tomato : StageDiagram.Cream };
        string caption = $"{verdict.Entry.Name}   par {stage.Par}{(verdict.Proven ? ", proven" : "")}";
        canvas.DrawText(caption, TileWidth / 2f, CaptionHeight - 8, SKTextAlign.Center, font, ink);

        float room = TileHeight - CaptionHeight - Margin;
        // A stage of 10 by 8 gets the least of 26, 316 / 10 and 188 / 8, which is 23.5 pixels a
        // cell.
        float cell = Math.Min(LargestCell, Math.Min((TileWidth - 2f * Margin) / stage.Width, room / stage.Depth));
        // Shifted before scaling, so that the offsets count in pixels and not in cells.
        canvas.Translate((TileWidth - cell * stage.Width) / 2, CaptionHeight + (room - cell * stage.Depth) / 2);
        canvas.Scale(cell);
        using var diagram = new StageDiagram(canvas, stage);
        diagram.Draw();
    }
}
