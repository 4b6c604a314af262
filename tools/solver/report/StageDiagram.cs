/*
 * Paints one stage on a canvas that the caller has already scaled, with one unit a cell and the
 * stage's corner at the origin. Draw traces the light of the starting position once, then paints
 * each cell's floor, beams and block in that order, and Wick last, on top. The shapes share one
 * paint, which Ink sets anew for each call.
 */
using GlimraTile.Bake;
using GlimraTile.Puzzle;
using SkiaSharp;
using static GlimraTile.Puzzle.Laser.Block;

namespace GlimraTile.Solver;

/// <summary>Draws a stage as it starts, seen from above, one unit a cell.</summary>
internal sealed class StageDiagram(SKCanvas canvas, StageSource stage) : IDisposable
{
    public static readonly SKColor Night = new(0xFF14132B), Cream = new(0xFFFFF3D9);

    private static readonly SKColor Slate = new(0xFF343B58), Stone = new(0xFF8D89A6), Brass = new(0xFFD9A659);

    /// <summary>By the three-bit colour; a mirror or splitter, which has none, is silver.</summary>
    private static readonly SKColor[] Colors =
        [0xFFC3CCE0, 0xFF4D86FF, 0xFF35D072, 0xFF45E3E8, 0xFFFF4B5C, 0xFFF263E8, 0xFFFFE24D, 0xFFFFFFFF];

    private readonly SKPaint paint_ = new() { IsAntialias = true };

    public void Draw()
    {
        var board = new Board(stage);
        var optics = new Optics(board);
        optics.Trace(board.Start);
        for (int z = 0; z < stage.Depth; z++)
        {
            for (int x = 0; x < stage.Width; x++)
            {
                // Undoes this cell's shift and turn at the end of each pass, or they would add up
                // from cell to cell.
                using var restore = new SKAutoCanvasRestore(canvas);
                canvas.Translate(x + 0.5f, z + 0.5f);
                if (stage[x, z] != MapData.NONE)
                    Square(0.47f, Slate);
                // Drawn before the turn, since beams run in the stage's directions and not the
                // block's, and before the block, which then covers them.
                DrawBeams(optics.Entering(x + z * board.Stride), passes: MapData.KindOf(stage[x, z]) is <= B_YUKA or B_HALF);
                canvas.RotateDegrees(90 * MapData.DirectionOf(stage[x, z]));
                DrawBlock(MapData.KindOf(stage[x, z]));
            }
        }

        // Wick is the only diamond.
        canvas.Translate(stage.StartX + 0.5f, stage.StartZ + 0.5f);
        // This shift and turn stay on the canvas, so the caller must reset it before drawing
        // elsewhere.
        canvas.RotateDegrees(45);
        Square(0.26f, Brass);
    }

    public void Dispose() => paint_.Dispose();

    private void DrawBeams(int light, bool passes)
    {
        for (int direction = 0; direction < StageGrid.DirectionCount; direction++)
        {
            // Colour 0 means no light here, but Colors[0] is silver and would show as a beam.
            if (Laser.GroupColor(light, direction) == 0)
                continue;

            var half = new SKPoint(StageGrid.StepX(direction) / 2f, StageGrid.StepZ(direction) / 2f);
            // For a step of (1, 0) the line runs from (-0.5, 0) to (0.5, 0), or ends at the centre
            // when the light does not pass.
            canvas.DrawLine(SKPoint.Empty - half, passes ? half : default, Ink(Colors[Laser.GroupColor(light, direction)], 0.1f));
        }
    }

    /// <summary>As it stands when it faces up.</summary>
    private void DrawBlock(Laser.Block kind)
    {
        var color = Colors[Board.ColorOf(kind)];
        switch (kind)
        {
            case >= B_COLR and <= B_COLB:
                Square(0.33f, color);
                break;
            case >= B_MIR and <= B_PRZB:
                // The lines lead out of the sides that light can use.
                Square(0.39f, color);
                // A splitter's bar reaches both arms. Any other ends at 0.08, half the stroke's
                // 0.16, to square off the corner with the line down.
                canvas.DrawLine(-0.39f, 0, kind == B_T ? 0.39f : 0.08f, 0, Ink(Night, 0.16f));
                canvas.DrawLine(0, 0, 0, 0.39f, Ink(Night, 0.16f));
                break;
            case >= B_OUTR and <= B_INW:
                // An emitter is a disc and a receiver a ring.
                canvas.DrawLine(0, -0.25f, 0, -0.5f, Ink(Brass, 0.34f));
                canvas.DrawCircle(0, 0, 0.34f, Ink(color));
                canvas.DrawCircle(0, 0, kind >= B_INR ? 0.19f : 0, Ink(Night));
                break;
            case B_WALL:
                Square(0.43f, Stone);
                break;
            case B_HALF:
                canvas.DrawRect(-0.35f, -0.35f, 0.7f, 0.7f, Ink(Stone, 0.14f));
                break;
        }
    }

    private void Square(float half, SKColor color) =>
        canvas.DrawRoundRect(-half, -half, 2 * half, 2 * half, 0.08f, 0.08f, Ink(color));

    /// <summary>
    /// Returns the same paint each time, so a result holds only until the next call. A width of 0
    /// means a fill.
    /// </summary>
    private SKPaint Ink(SKColor color, float strokeWidth = 0)
    {
        paint_.Color = color;
        paint_.StrokeWidth = strokeWidth;
        paint_.IsStroke = strokeWidth > 0;
        return paint_;
    }
}
