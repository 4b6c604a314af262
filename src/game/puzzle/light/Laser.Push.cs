namespace GlimraTile.Puzzle;

// Sliding blocks, and light that pushes them.
public sealed partial class Laser
{
    /// <summary>One way in which light pushes a block: the way that it travels.</summary>
    /// <param name="and">The group whose stopped light pushes.</param>
    /// <param name="add">The index offset of the target cell.</param>
    /// <param name="x">The slide offset left after the first quarter, along world x.</param>
    /// <param name="z">The same along world z.</param>
    /// <param name="ax">The slide per frame along world x.</param>
    /// <param name="az">The same along world z.</param>
    public readonly record struct MapMoveBlock(int and, int add, sbyte x, sbyte z, sbyte ax, sbyte az)
    {
        /// <summary>Moves the block on cell <paramref name="map_add"/> if the light and the room allow it; 1 if so.</summary>
        public int Push(MapBuf[] map_buf, int map_play, int data, int map_add)
        {
            // World z runs against the grid's rows.
            if ((and & data) == 0 || !StageGrid.Contains(StageGrid.X(map_add) + ax, StageGrid.Z(map_add) - az))
                return 0;

            ref var source = ref map_buf[map_add];
            ref var target = ref map_buf[map_add + add];
            if (!target.IsVacant || map_play == map_add || map_play == map_add + add)
                return 0;

            target.type = source.type;
            target.muki = source.muki;
            target.pos.x = x;
            target.pos.z = z;
            target.ax = ax;
            target.az = az;
            target.move = true;
            target.laser_in_out.out_ &= (short)and;
            target.block = source.block;
            target.block?.Push(ax, az);

            source.block = null;
            source.type = 0;
            source.laser_in_out.in_ &= (short)and;
            return 1;
        }
    }

    private static readonly MapMoveBlock PushUp = new(AND_U, -StageGrid.Size, x: 0, z: -3, ax: 0, az: 1);
    private static readonly MapMoveBlock PushRight = new(AND_R, 1, x: -3, z: 0, ax: 1, az: 0);
    private static readonly MapMoveBlock PushDown = new(AND_D, StageGrid.Size, x: 0, z: 3, ax: 0, az: -1);
    private static readonly MapMoveBlock PushLeft = new(AND_L, -1, x: 3, z: 0, ax: -1, az: 0);

    /// <summary>By direction, the two ways that a mirror or prism is pushed. A T splitter has only the first.</summary>
    private static readonly MapMoveBlock[,] MrMove =
    {
        { PushDown, PushLeft },
        { PushLeft, PushUp },
        { PushUp, PushRight },
        { PushRight, PushDown },
    };

    private void SlideAndPush()
    {
        for (int index = 0; index < map_buf_.Length; index++)
        {
            ref var cell = ref map_buf_[index];
            if (cell.pos.movechk != 0)
                Slide(ref cell);
            else if (cell.stop == 0)
                continue;
            else if (cell.Kind == Block.B_T)
                MrMove[cell.muki, 0].Push(map_buf_, map_play_, cell.stop, index);
            else if (cell.Kind is Block.B_MIR or (>= Block.B_PRZR and <= Block.B_PRZB))
                PushMirror(cell, index);
        }
    }

    private static void Slide(ref MapBuf cell)
    {
        if (cell.move)
            return;

        cell.pos.x += cell.ax;
        cell.pos.z += cell.az;
        cell.block?.Push(cell.ax, cell.az);
    }

    /// <summary>With light on both backs, a block keeps to the way that it was going.</summary>
    private void PushMirror(in MapBuf cell, int index)
    {
        int muki = cell.muki;
        int light = cell.stop & ~ColorMask(cell.Kind);
        int first = cell.ax == MrMove[muki, 1].ax && cell.az == MrMove[muki, 1].az ? 1 : 0;
        if (MrMove[muki, first].Push(map_buf_, map_play_, light, index) == 0)
            MrMove[muki, 1 - first].Push(map_buf_, map_play_, light, index);
    }
}
