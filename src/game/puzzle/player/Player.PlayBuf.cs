using System.Numerics;

namespace GlimraTile.Puzzle;

public sealed partial class Player
{
    /// <summary>The character's whole state. A value, so that an undo snapshot is a plain copy. Angles are 16-bit.</summary>
    public struct PlayBuf
    {
        /// <summary>The cell; a step enters its target in its first frame.</summary>
        public sbyte x, z;

        /// <summary>The cell in front.</summary>
        public sbyte fx, fz;

        /// <summary>The grid step of the facing.</summary>
        public sbyte dx, dz;

        /// <summary>Light does no harm while this is not 0.</summary>
        public short invin;

        /// <summary>1 while standing on a block.</summary>
        public short hi;

        /// <summary>The animation state that was last asked for.</summary>
        public string? anime;

        /// <summary>Frames left of the timed action.</summary>
        public int actcnt;

        /// <summary>The ACT_ bits; 0 while idle.</summary>
        public int actmode;

        /// <summary>The facing angle, the angle at which the turn ends, and the turn's step a frame.</summary>
        public int r, ra, radd;

        /// <summary>The facing: 0 up, 1 right, 2 down, 3 left.</summary>
        public int muki;

        public BaseBlock? blk;

        /// <summary>The kind of the carried block, 0 when empty-handed, and its direction.</summary>
        public int blk_type, blk_muki;

        /// <summary>The carried block's angle, and the angle at which its turn ends.</summary>
        public int blk_r, blk_ra;

        /// <summary>The position in the world.</summary>
        public Vector3 v;

        /// <summary>The start and end of the current movement: the character's or the carried block's.</summary>
        public Vector3 va, vb;

        /// <summary>The carried block's offset from the character.</summary>
        public Vector3 blk_v;
    }
}
