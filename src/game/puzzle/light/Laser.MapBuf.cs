using System.Runtime.InteropServices;

namespace GlimraTile.Puzzle;

public sealed partial class Laser
{
    /// <summary>One cell. A value, so that an undo snapshot is a plain copy.</summary>
    public struct MapBuf
    {
        /// <summary>What is left of the slide of a block that is moving into this cell.</summary>
        public MapBufPos pos;
        public MapBufLaser laser_in_out;
        public MapBufLaser old_laser_in_out;

        /// <summary>0 for no floor, 1 for floor.</summary>
        public byte yuka;

        /// <summary>The block's direction: 0 up, 1 right, 2 down, 3 left.</summary>
        public byte muki;

        /// <summary>The <see cref="Block"/> on the cell, 0 for none.</summary>
        public byte type;
        public sbyte work;

        /// <summary>The slide per frame, in quarter cells along the world's axes, of the last block that slid in.</summary>
        public sbyte ax, az;

        /// <summary>The light word that the block stopped in the last light step.</summary>
        public ushort stop;
        public IBlockObject? block;

        /// <summary>Light has just pushed a block in; its slide waits for the next light step.</summary>
        public bool move;

        /// <summary><see cref="type"/> by its name.</summary>
        public Block Kind
        {
            readonly get => (Block)type;
            set => type = (byte)value;
        }

        public readonly bool IsVacant => yuka != 0 && type == 0;
    }

    /// <summary>A slide offset in quarter cells along the world's axes.</summary>
    [StructLayout(LayoutKind.Explicit)]
    public struct MapBufPos
    {
        [FieldOffset(0)] public sbyte x;
        [FieldOffset(1)] public sbyte z;

        /// <summary>Both at once: not 0 exactly while the block slides.</summary>
        [FieldOffset(0)] public short movechk;
    }

    /// <summary>The light words on the two halves of a beam's way through a cell.</summary>
    [StructLayout(LayoutKind.Explicit)]
    public struct MapBufLaser
    {
        /// <summary>From the centre to the edge that the light leaves by.</summary>
        [FieldOffset(0)] public short out_;

        /// <summary>From the edge that the light entered by to the centre.</summary>
        [FieldOffset(2)] public short in_;

        /// <summary>Both at once, to copy, clear and compare them.</summary>
        [FieldOffset(0)] public int laser;
    }
}
