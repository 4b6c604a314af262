using System.Numerics;
using GlimraTile.Engine;
using GlimraTile.Framework;

namespace GlimraTile.Puzzle;

// Which cell the pointer means: the floor under it, unless it shows a block beside Wick, which a drag lifts or pushes,
// or Wick while he carries one.
public sealed partial class GameMain
{
    // A block fills its cell but for a rim, and stands a little under one unit high.
    private const float BlockHalfWidth = 0.45f;
    private const float BlockHeight = 0.98f;

    // Wick's figure, from his boots to the top of his helmet, which is round: the flame and the crest are too thin to aim at.
    private const float FigureHalfWidth = 0.28f;
    private const float FigureHeight = 1.1f;

    private const float HalfCell = 0.5f;

    /// <summary>How Wick, and the block that he carries, count for the cell that the pointer shows.</summary>
    private enum WickSeen
    {
        /// <summary>He is looked through, to what lies behind him.</summary>
        Through,

        /// <summary>He means his own cell wherever he is seen.</summary>
        Whole,

        /// <summary>He means his own cell, but where a tile beside him lies behind him or his block, the tile is meant.</summary>
        BesideHim,
    }

    /// <summary>
    /// The cell of what the pointer shows first, for a tap or the start of a drag: a block beside Wick or the floor, and
    /// Wick while he carries, when a tap on him turns his block. Even then the tile north of him stays in reach: his helmet
    /// and his block hide most of it, and the block is drawn faint over it. Empty-handed he is looked through, since a tap
    /// on him does nothing, and on a block he would hide the tile behind. Blocks farther off are looked through as well: a
    /// tap there walks, and the tile that such a block hides in part is as likely to be meant as the block.
    /// </summary>
    private VectorI PointedCell => CellShown(player_.Having ? WickSeen.BesideHim : WickSeen.Through);

    private VectorI CellShown(WickSeen wickSeen)
    {
        if (Mouse.Camera is not { } camera)
        {
            return new VectorI(StageGrid.Outside, 0, StageGrid.Outside);
        }

        Ray ray = camera.RayThrough(Input.PointerPosition);
        float nearest = ray.HitLevel(0) is { } ground ? Vector3.Distance(ray.Origin, ground) : float.MaxValue;
        VectorI cell = FloorCell(ray.PointAt(nearest));
        for (int z = laser_.MapMinZ; z <= laser_.MapMaxZ; z++)
        {
            for (int x = laser_.MapMinX; x <= laser_.MapMaxX; x++)
            {
                if (IsOneStep(Offset(PlayerCell, new VectorI(x, 0, z)))
                    && IsStanding(laser_.GetMapBuf()[StageGrid.Index(x, z)].Kind)
                    && Hit(ray, new Vector3(x, 0, -z), BlockHalfWidth, BlockHeight) is { } distance && distance < nearest)
                {
                    (nearest, cell) = (distance, new VectorI(x, 0, z));
                }
            }
        }

        Vector3 wick = player_.State.v;
        bool seen = Hit(ray, wick, FigureHalfWidth, FigureHeight) < nearest
            || (player_.Having && Hit(ray, wick + player_.State.blk_v, BlockHalfWidth, BlockHeight) < nearest);
        return wickSeen switch
        {
            WickSeen.Whole when seen => PlayerCell,
            WickSeen.BesideHim when seen && !IsOneStep(Offset(PlayerCell, cell)) => PlayerCell,
            _ => cell,
        };
    }

    /// <summary>Blocks that stand in their cells; one that is being put down is still in Wick's hands.</summary>
    private static bool IsStanding(Laser.Block kind) => kind is not (Laser.Block.B_NULL or Laser.Block.B_PUT);

    private static VectorI FloorCell(Vector3 point) =>
        new((int)MathF.Floor(point.X + HalfCell), 0, (int)MathF.Floor(HalfCell - point.Z));

    /// <summary>How far along the ray it enters an upright box on a foot point; null if it misses.</summary>
    private static float? Hit(Ray ray, Vector3 foot, float halfWidth, float height)
    {
        Vector3 low = foot - new Vector3(halfWidth, 0, halfWidth), high = foot + new Vector3(halfWidth, height, halfWidth);
        float enter = 0, leave = float.MaxValue;
        for (int axis = 0; axis < 3; axis++)
        {
            float origin = ray.Origin[axis], direction = ray.Direction[axis];
            if (direction == 0)
            {
                if (origin < low[axis] || origin > high[axis])
                {
                    return null;
                }

                continue;
            }

            float a = (low[axis] - origin) / direction, b = (high[axis] - origin) / direction;
            (enter, leave) = (Math.Max(enter, Math.Min(a, b)), Math.Min(leave, Math.Max(a, b)));
        }

        return enter <= leave ? enter : null;
    }
}
