/*
 * Plays out the two endings, the cheer and the knock-out by light. Clear and Dead each begin a
 * countdown in play_.actcnt. StepDeath shrinks a carried block away during the first 30 frames of
 * a death, and EndAtZero replaces whichever ending ran with ACT_END.
 */
using System.Numerics;
using GlimraTile.Resources;

namespace GlimraTile.Puzzle;

public sealed partial class Player
{
    public const int DEAD_FLAME = 120;

    /// <summary>The frames left when a carried block has whirled away.</summary>
    public const int DEAD_ACT = 90;

    public const int CLEAR_FLAME = 200;

    private const float WhirlHeight = 3;
    private const int WhirlPerFrame = 4096;

    /// <summary>Starts the cheer.</summary>
    public void Clear()
    {
        Begin(ACT_CLEAR, CLEAR_FLAME, RAY_STAGECLEAR);
        face_?.Change(PlayerFace.Cheering);
    }

    /// <summary>Light on the character's cell knocks it out, turned towards the source, unless it stands on a block.</summary>
    private void Dead()
    {
        Laser.MapBufLaser light = map_[Cell].laser_in_out;
        if (light.laser == 0 || play_.hi != 0 || play_.invin != 0)
        {
            return;
        }

        int travel = StageGrid.Up;
        // Tries up, right and down in turn and falls back on left untested, because light.laser
        // was not 0. Light travelling right (1) turns the character to (1 + 2) % 4 = 3, left.
        while (travel < StageGrid.Left && Laser.GroupColor(light.in_, travel) == 0)
        {
            travel++;
        }

        Rot(StageGrid.Opposite(travel));
        Begin(ACT_DEAD, DEAD_FLAME, RAY_CUBEOFF_DEAD);
        eff_dead_?.Tint(Laser.GroupColor(light.in_, travel));
        eff_dead_?.PlayAt(play_.v, play_.muki);
        face_?.Change(PlayerFace.Dazed);
        SePlayer.PlaySoft(Id.Se.MISS);
    }

    private void StepDeath()
    {
        if (Having && play_.actcnt >= DEAD_ACT)
        {
            // With 105 frames left this is 15 / 30 = 0.5: half size, at height 2.15.
            float gone = (float)(DEAD_FLAME - play_.actcnt) / (DEAD_FLAME - DEAD_ACT);
            // The scale lives in the block's entity, not in PlayBuf, so a restored snapshot does
            // not bring it back; PreUndo does.
            play_.blk?.Block.Transform.LocalScale = new Vector3(1 - gone);
            play_.blk_v.Y = float.Lerp(CarryHeight, WhirlHeight, gone);
            play_.blk_r += WhirlPerFrame;
        }
    }

    private void EndAtZero()
    {
        if (play_.actcnt == 0)
        {
            End(ACT_DEAD | ACT_CLEAR);
            play_.actmode |= ACT_END;
        }
    }
}
