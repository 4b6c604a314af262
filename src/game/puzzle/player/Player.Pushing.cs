using System.Numerics;
using GlimraTile.Resources;

namespace GlimraTile.Puzzle;

public sealed partial class Player
{
    public const int PUSH_FLAME = 40;

    /// <summary>The frames left when the block moves.</summary>
    public const int PUSH_ACT = 20;

    public const int PUSH_AFTER_FRAME = 14;

    private const int UndoDepth = 8;
    private const int QuartersPerCell = 4;

    private static readonly Vector3 HandHeight = new(0, 0.5f, 0);

    public bool IsPush() => IsHave() && laser_.IsVacant(StageGrid.Neighbour(Front, play_.muki));

    public void Push() => Begin(ACT_PUSH, PUSH_FLAME, RAY_CUBEOFF_PUSH);

    private void StepPush()
    {
        if (play_.actcnt != PUSH_ACT)
        {
            return;
        }

        // Light may have moved a block during the wind-up.
        if (IsPush())
        {
            SlideBlock(ref map_[Front], ref map_[StageGrid.Neighbour(Front, play_.muki)]);
            play_.actcnt = PUSH_AFTER_FRAME;
            game_main_.Save(UndoDepth);
            game_main_.AddCounter();
            eff_push_?.PlayAt(play_.v + HandHeight, play_.muki);
            SePlayer.PlaySoft(Id.Se.PUSH);
        }

        EndStanding(ACT_PUSH);
    }

    private void SlideBlock(ref Laser.MapBuf from, ref Laser.MapBuf to)
    {
        (to.block, to.type, to.muki) = (from.block, from.type, from.muki);
        (from.block, from.type) = (null, 0);

        // Light that was already on its way past the block's new place must not slip through at the character.
        short oncoming = (short)Laser.GroupMask(StageGrid.Opposite(play_.muki));
        to.laser_in_out.out_ &= (short)~oncoming;
        from.laser_in_out.in_ &= (short)~oncoming;

        (to.ax, to.az) = (play_.dx, (sbyte)-play_.dz);
        (to.pos.x, to.pos.z) = ((sbyte)(-QuartersPerCell * to.ax), (sbyte)(-QuartersPerCell * to.az));
    }
}
