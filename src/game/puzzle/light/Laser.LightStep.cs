namespace GlimraTile.Puzzle;

// The light step: every beam advances by half a cell.
public sealed partial class Laser
{
    /// <summary>The index offset of the neighbour in each direction.</summary>
    private static readonly short[] addp = [-StageGrid.Size, 1, StageGrid.Size, -1];

    private void StepLight()
    {
        foreach (ref var cell in map_buf_.AsSpan())
        {
            cell.stop = 0;
            cell.old_laser_in_out = cell.laser_in_out;
            cell.laser_in_out.laser = 0;
            cell.move = false;
        }

        // The outer ring passes no light on, so every cell here has its four neighbours.
        for (int z = 1; z < StageGrid.Size - 1; z++)
        {
            for (int x = 1; x < StageGrid.Size - 1; x++)
                Propagate(x + z * StageGrid.Size);
        }

        in_clear_ = 0;
        clear_ = 1;
        move_ = 0;
        foreach (ref var cell in map_buf_.AsSpan())
        {
            if (cell.type != 0)
                ApplyBlock(ref cell);
            if (cell.laser_in_out.laser != cell.old_laser_in_out.laser)
                move_ = 1;
        }
    }

    private void Propagate(int index)
    {
        ref var cell = ref map_buf_[index];
        cell.laser_in_out.out_ = cell.old_laser_in_out.in_;
        int leaving = (ushort)cell.old_laser_in_out.out_ | Emitted(cell);
        if (leaving == 0)
            return;

        for (int direction = 0; direction < StageGrid.DirectionCount; direction++)
            map_buf_[index + addp[direction]].laser_in_out.in_ |= (short)(leaving & GroupMask(direction));
    }

    private static int Emitted(in MapBuf cell) => cell.Kind switch
    {
        Block.B_OUTR => out_r[cell.muki],
        Block.B_OUTG => out_g[cell.muki],
        Block.B_OUTB => out_b[cell.muki],
        _ => 0,
    };
}
