using System.Numerics;
using GlimraTile.Framework;

namespace GlimraTile.Puzzle;

/// <summary>The pointer in terms of cells, of which the framework knows nothing.</summary>
public static class MouseOnStage
{
    /// <summary>A cell is one unit wide, with whole coordinates at its centre.</summary>
    private const float HalfCell = 0.5f;

    extension(Mouse)
    {
        /// <summary>
        /// Seen from above, a block's top covers half of the cell behind it. A touch that meets a block at this height means
        /// the block. It is below the top, so that the middle of that cell can still be touched.
        /// </summary>
        public static float GripHeight => 0.65f;

        /// <summary>The cell under the pointer. Rows count against the world's z.</summary>
        public static VectorI MapPos => Mouse.MapPosAt(0);

        /// <summary>The cell over which the pointer is at some height above the ground.</summary>
        public static VectorI MapPosAt(float height)
        {
            // Rounded down, so that the half cell before the first column or row is -1, not 0.
            Vector3 point = Mouse.WorldPosAt(height);
            return new VectorI((int)MathF.Floor(point.X + HalfCell), 0, (int)MathF.Floor(HalfCell - point.Z));
        }
    }
}
