using System.Numerics;

namespace GlimraTile.Puzzle;

/// <summary>Finds the straight pieces of light in the cells: long runs where it is steady, half cells where it changes.</summary>
/// <param name="map">The light model's cells.</param>
/// <param name="pos">Where a beam passes through the centre of each cell.</param>
internal sealed class BeamTracer(Laser.MapBuf[] map, Vector3[] pos)
{
    /// <summary>The length of half a cell, in the world and in the beam texture alike.</summary>
    private const float Half = 0.5f;

    private const float ShrinkingTipU = 0;
    private const float GrowingTipU = Half;

    private static readonly int[] DrawOrder = [StageGrid.Right, StageGrid.Left, StageGrid.Down, StageGrid.Up];

    /// <summary>Light that appeared or vanished in the last light step.</summary>
    public List<LaserDisp.Prim> Heads { get; } = [];

    /// <summary>Steady light, one piece for each straight run of one colour.</summary>
    public List<LaserDisp.Prim> Bodies { get; } = [];

    public void Trace()
    {
        Heads.Clear();
        Bodies.Clear();
        for (int cell = 0; cell < map.Length; cell++)
        {
            int now = map[cell].laser_in_out.laser;
            int old = map[cell].old_laser_in_out.laser;
            if (now != old)
            {
                AddHeads(cell, new Laser.MapBufLaser { laser = now & ~old }, GrowingTipU);
                AddHeads(cell, new Laser.MapBufLaser { laser = old & ~now }, ShrinkingTipU);
            }
        }

        foreach (int direction in DrawOrder)
        {
            for (int line = 0; line < StageGrid.Size; line++)
            {
                AddBodies(direction, line);
            }
        }
    }

    private static Vector3 HalfStep(int direction) =>
        new Vector3(StageGrid.StepX(direction), 0, -StageGrid.StepZ(direction)) * Half;

    private static LaserDisp.Prim HalfCell(Vector3 from, int direction, int color, float u) =>
        new(from, from + HalfStep(direction), u, u + Half, color, H: StageGrid.StepX(direction) != 0);

    private void AddHeads(int cell, Laser.MapBufLaser light, float u)
    {
        foreach (int direction in DrawOrder)
        {
            AddHead(pos[cell] - HalfStep(direction), direction, Laser.GroupColor(light.in_, direction), u);
            AddHead(pos[cell], direction, Laser.GroupColor(light.out_, direction), u);
        }
    }

    private void AddHead(Vector3 from, int direction, int color, float u)
    {
        if (color != 0)
        {
            Heads.Add(HalfCell(from, direction, color, u));
        }
    }

    /// <summary>Walks one row or column the way that the light travels.</summary>
    private void AddBodies(int direction, int line)
    {
        int stride = StageGrid.StepX(direction) + StageGrid.StepZ(direction) * StageGrid.Size;
        int start = stride > 0 ? 0 : StageGrid.Size - 1;
        int cell = StageGrid.StepX(direction) != 0 ? StageGrid.Index(start, line) : StageGrid.Index(line, start);
        int previous = 0;
        for (int i = 0; i < StageGrid.Size; i++, cell += stride)
        {
            var steady = new Laser.MapBufLaser { laser = map[cell].laser_in_out.laser & map[cell].old_laser_in_out.laser };
            int entering = Laser.GroupColor(steady.in_, direction);
            int leaving = Laser.GroupColor(steady.out_, direction);
            if (entering != 0)
            {
                AddBody(HalfCell(pos[cell] - HalfStep(direction), direction, entering, 0), continues: entering == previous);
            }

            if (leaving != 0)
            {
                AddBody(HalfCell(pos[cell], direction, leaving, Half), continues: leaving == entering);
            }

            previous = leaving;
        }
    }

    private void AddBody(LaserDisp.Prim piece, bool continues)
    {
        if (continues)
        {
            Bodies[^1] = Bodies[^1] with { B = piece.B, Ub = Bodies[^1].Ub + Half };
        }
        else
        {
            Bodies.Add(piece);
        }
    }
}
