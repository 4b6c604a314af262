namespace GlimraTile.Puzzle;

// What each kind of block does to the light on its cell. The tables are indexed by the block's direction.
public sealed partial class Laser
{
    /// <summary>The groups that end on the two backs of a mirror or prism.</summary>
    private static readonly int[] MrStop = [AND_D | AND_L, AND_L | AND_U, AND_U | AND_R, AND_R | AND_D];

    /// <summary>Pairs of shifts: the group at the first leaves along the second.</summary>
    private static readonly int[,] MrBend =
    {
        { SFT_U, SFT_L, SFT_R, SFT_D },
        { SFT_R, SFT_U, SFT_D, SFT_L },
        { SFT_D, SFT_R, SFT_L, SFT_U },
        { SFT_U, SFT_R, SFT_L, SFT_D },
    };

    /// <summary>The group that ends on the back of a T splitter.</summary>
    private static readonly int[] TbStop = [AND_D, AND_L, AND_U, AND_R];

    private static readonly int[,] TbBend =
    {
        { SFT_R, SFT_D, SFT_L, SFT_D, SFT_U, SFT_R, SFT_U, SFT_L },
        { SFT_U, SFT_L, SFT_D, SFT_L, SFT_R, SFT_U, SFT_R, SFT_D },
        { SFT_R, SFT_U, SFT_L, SFT_U, SFT_D, SFT_R, SFT_D, SFT_L },
        { SFT_U, SFT_R, SFT_D, SFT_R, SFT_L, SFT_U, SFT_L, SFT_D },
    };

    /// <summary>The group that arrives on a receiver's input side.</summary>
    private static readonly ushort[] InAnd = [AND_D, AND_L, AND_U, AND_R];

    private static readonly short[] out_r = [RUi, RRi, RDi, RLi];
    private static readonly short[] out_g = [GUi, GRi, GDi, GLi];
    private static readonly short[] out_b = [BUi, BRi, BDi, BLi];

    private void ApplyBlock(ref MapBuf cell)
    {
        switch (cell.Kind)
        {
            case >= Block.B_COLR and <= Block.B_COLB: Tint(ref cell); break;
            case Block.B_MIR or (>= Block.B_PRZR and <= Block.B_PRZB): Deflect(ref cell, MrStop, MrBend); break;
            case Block.B_T: Deflect(ref cell, TbStop, TbBend); break;
            case (>= Block.B_OUTR and <= Block.B_OUTB) or Block.B_WALL: Absorb(ref cell); break;
            case >= Block.B_INR and <= Block.B_INW: Receive(ref cell); break;
        }
    }

    /// <summary>Adds the cube's colour to every group that carries another colour.</summary>
    private static void Tint(ref MapBuf cell)
    {
        int own = ColorMask(cell.Kind);
        int others = cell.laser_in_out.out_ & ~own;
        int added = 0;
        for (int direction = 0; direction < StageGrid.DirectionCount; direction++)
        {
            if (GroupColor(others, direction) != 0)
                added |= own & GroupMask(direction);
        }

        cell.laser_in_out.out_ |= (short)added;
        cell.block?.Color = added != 0 ? MixedColor(cell.laser_in_out.out_) : 0;
    }

    /// <summary>Mirrors, splitters and prisms: all but a prism's own colour is stopped on a back or bent.</summary>
    private static void Deflect(ref MapBuf cell, int[] stops, int[,] bends)
    {
        ref var light = ref cell.laser_in_out;
        int passing = ColorMask(cell.Kind);
        Stop(ref cell, light.in_ & stops[cell.muki] & ~passing);

        int arriving = light.out_ & ~passing;
        int bent = 0;
        for (int pair = 0; pair < bends.GetLength(1); pair += 2)
            bent |= ((arriving >> bends[cell.muki, pair]) & AND_U) << bends[cell.muki, pair + 1];

        light.out_ = (short)((light.out_ & passing) | bent);
        cell.block?.Color = MixedColor(bent);
    }

    private static void Absorb(ref MapBuf cell)
    {
        Stop(ref cell, cell.laser_in_out.in_);
        cell.laser_in_out.laser = 0;
    }

    private void Receive(ref MapBuf cell)
    {
        Absorb(ref cell);
        int input = InAnd[cell.muki];
        bool lit = (input & cell.stop) == (input & ColorMask(cell.Kind));
        cell.block?.In = lit;
        if (lit)
            in_clear_++;
        else
            clear_ = 0;
    }

    private static void Stop(ref MapBuf cell, int light)
    {
        cell.stop = (ushort)light;
        cell.block?.SetLaser(light, cell.muki);
        cell.laser_in_out.in_ &= (short)~light;
    }
}
