/*
 * Draws a board of floor cells centred on a given point, then blocks, beams and trails over it.
 * The constructor paints the floor, and the drawing methods return the diagram so that calls
 * chain; what is called later covers what came before. Columns and rows may be fractions or lie
 * off the board, since Centre only scales them.
 */
namespace GlimraTile.Content;

/// <summary>A small stage seen from above, for the tutorial pictures. Columns and rows count from its top left cell.</summary>
internal sealed class Diagram
{
    private const string Blocks = "art/blocks.svg";
    /// <summary>
    /// The cell size for which drawings passed to On are laid out. On scales by cell_ / 34, so a
    /// board with cells of 68 shows them at double size.
    /// </summary>
    private const float IconCell = 34;

    private readonly Art art_;
    private readonly float cell_;
    private readonly SKPoint origin_;

    public Diagram(Art art, int columns, int rows, float cell = 56, float x = 0, float y = 0)
    {
        (art_, cell_) = (art, cell);
        // The middle of the top left cell. With 7 columns of 68 it lies 6 * 68 / 2 = 204 left of
        // x.
        origin_ = new SKPoint(x - (columns - 1) * cell / 2, y - (rows - 1) * cell / 2);
        for (int index = 0; index < columns * rows; index++)
        {
            var centre = Centre(index % columns, index / columns);
            art.Fill(Shape.Rounded(Shape.Box(cell - 3, cell - 3, centre.X, centre.Y), cell / 9), Brush.Down("#39466A", "#2C3656"));
        }
    }

    /// <summary>One group of blocks.svg, turned clockwise by quarters.</summary>
    public Diagram Block(string name, float column, float row, int quarters = 0, float opacity = 1) => On(column, row, art => art
        .Layer(layer => layer.At(0, 0, at => at.SvgAt(Blocks, name), turn: quarters * 90), opacity));

    public Diagram Beam(SKColor light, params (float Column, float Row)[] corners)
    {
        // Through gives points already in the art's own units, so the beam bypasses On and scales
        // its thickness itself.
        art_.Beam(light, Through(corners), cell_ / 11);
        return this;
    }

    /// <summary>A dotted trail with an arrowhead at its end.</summary>
    public Diagram Trail(params (float Column, float Row)[] corners)
    {
        // The dash has almost no length, so the round caps of the 4.5 wide stroke make it a dot,
        // and the gap of 9 leaves about 4.5 clear.
        using var dots = SKPathEffect.CreateDash([0.1f, 9], 0);
        using var paint = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 4.5f, StrokeCap = SKStrokeCap.Round };
        (paint.Color, paint.PathEffect) = (Palette.Amber, dots);
        art_.Canvas.DrawPath(Shape.Path(Through(corners)), paint);
        // Needs at least two corners, because the last leg sets the arrowhead's direction.
        var (from, to) = (corners[^2], corners[^1]);
        // Rows grow downwards, so the angle runs clockwise as the chevron's turn does: a last leg
        // straight down gives 90.
        float heading = float.RadiansToDegrees(MathF.Atan2(to.Row - from.Row, to.Column - from.Column));
        return On(to.Column, to.Row, art => art.Chevron(11, Palette.Amber, heading));
    }

    /// <summary>The mouse pointer, with a ring where it presses.</summary>
    public Diagram Pointer(float column, float row) => On(column, row, art =>
    {
        var arrow = Shape.Path("M0,0L13,9L7,10.5L3.5,16Z");
        art.Stroke(Shape.Circle(6), Palette.Glow, 1.3f)
            .Stroke(arrow, "#8A5A2B", 3.6f).Stroke(arrow, Palette.Cream, 1.6f).Fill(arrow, Palette.Cream);
    });

    private Diagram On(float column, float row, Action<Art> draw)
    {
        var centre = Centre(column, row);
        art_.At(centre.X, centre.Y, draw, cell_ / IconCell);
        return this;
    }

    private SKPoint Centre(float column, float row) => origin_ + new SKPoint(column * cell_, row * cell_);

    private string Through((float Column, float Row)[] corners) =>
        "M" + string.Join('L', corners.Select(corner => Centre(corner.Column, corner.Row)).Select(point => $"{point.X},{point.Y}"));
}
