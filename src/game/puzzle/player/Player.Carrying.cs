/*
 * Takes the block in front overhead, turns it there and sets it down again. Have and Put only
 * begin an action; the block changes hands as play_.actcnt counts down, in StepLift and StepPut.
 * From TakeBlock to LeaveBlock it is held in play_ and not in the map, with blk_v as its offset
 * from the character. A turn in the hands has no countdown: StepBlockTurn ends it when blk_r meets
 * blk_ra.
 */
using System.Numerics;
using GlimraTile.Resources;

namespace GlimraTile.Puzzle;

public sealed partial class Player
{
    // A block travels between the ground and overhead from _ACT to _END_ACT frames left.
    public const int HAVE_FLAME = 30;
    public const int HAVE_ACT = 15;
    public const int HAVE_END_ACT = 5;
    public const int PUT_FLAME = 12;
    public const int PUT_ACT = 11;
    public const int PUT_END_ACT = 4;
    public const int PUT_AFTER_FLAME = 14;

    // How far its path bulges.
    public const float BLKY_LIFT = 0.25f;
    public const float BLKY_PUT = 0.25f;

    private const int ArcAnglePerFrame = 4096;
    private const float CarryHeight = 1.3f;

    /// <summary>
    /// World z runs against grid z: facing up has dz -1 and gives (0, 0, 1).
    /// </summary>
    private Vector3 Ahead => new(play_.dx, 0, -play_.dz);

    public bool IsHave() => !Having && play_.hi == 0 && laser_.CheckHave(Front) && map_[Front].pos.movechk == 0;

    public bool IsPut() => Having && laser_.IsVacant(Front);

    public void Have() => Begin(ACT_HAVE, HAVE_FLAME, RAY_CUBEOFF_LIFT);

    /// <summary>Starts putting the block down and reserves the cell in front. False if that cell is not free.</summary>
    public bool Put()
    {
        if (!IsPut())
        {
            return false;
        }

        Begin(ACT_PUT, PUT_FLAME, RAY_CUBEON_DOWN);
        map_[Front].Kind = Laser.Block.B_PUT;
        (play_.va, play_.vb) = (play_.blk_v, Ahead);
        return true;
    }

    /// <summary>Turns the carried block a quarter clockwise.</summary>
    public void BlkRot()
    {
        Anime(RAY_CUBEON_TURN);
        SePlayer.PlaySoft(Id.Se.ROT);
        play_.actmode |= ACT_BLKROT;
        play_.blk_muki = (play_.blk_muki + 1) % StageGrid.DirectionCount;
        play_.blk_ra = play_.blk_muki * QuarterTurn;
    }

    private void StepLift()
    {
        switch (play_.actcnt)
        {
            // The cell is tested again because the block may have gone in the 15 frames since
            // Have; in that case nothing is taken and the action ends early.
            case HAVE_ACT when IsHave(): TakeBlock(ref map_[Front]); break;
            case HAVE_ACT: GiveUpLift(); break;
            case < HAVE_ACT and >= HAVE_END_ACT: SwingBlock(HAVE_ACT, HAVE_END_ACT, BLKY_LIFT); break;
            case 0: EndStanding(ACT_HAVE); break;
        }
    }

    private void GiveUpLift()
    {
        Anime(RAY_CUBEOFF_STAND, SlowFade);
        End(ACT_HAVE);
    }

    private void TakeBlock(ref Laser.MapBuf cell)
    {
        (play_.blk, play_.blk_type, play_.blk_muki) = (cell.block as BaseBlock, cell.type, cell.muki);
        (cell.block, cell.type) = (null, 0);
        play_.blk?.Have();
        play_.blk_r = play_.blk_muki * QuarterTurn;
        // The path starts where the block stood, one cell ahead, so it does not jump when Draw
        // begins to place it by blk_v.
        play_.va = play_.blk_v = Ahead;
        play_.vb = new Vector3(0, CarryHeight, 0);
        game_main_.Save(UndoDepth);
        game_main_.Lift(true);
        SePlayer.PlaySoft(Id.Se.LIFT);
    }

    private void StepPut()
    {
        switch (play_.actcnt)
        {
            case < PUT_ACT and > PUT_END_ACT: SwingBlock(PUT_ACT, PUT_END_ACT, BLKY_PUT); break;
            // With 5 frames left the swing has come 6/7 of the way, so this step sets the exact
            // end and drops the bulge.
            case PUT_END_ACT: play_.blk_v = play_.vb; break;
            case 0: LeaveBlock(ref map_[Front]); break;
        }
    }

    private void LeaveBlock(ref Laser.MapBuf cell)
    {
        (cell.block, cell.type, cell.muki) = (play_.blk, (byte)play_.blk_type, (byte)play_.blk_muki);
        (play_.blk, play_.blk_type) = (null, 0);
        EndStanding(ACT_PUT);
        play_.actcnt = PUT_AFTER_FLAME;
        game_main_.Lift(false);
        eff_block_?.PlayAt(play_.v, play_.muki);
        SePlayer.PlaySoft(Id.Se.PUT);
    }

    private void SwingBlock(int start, int end, float bulge)
    {
        // A lift with 10 frames left is at (15 - 10) / (15 - 5) = 0.5, half way.
        GameMain.Linear(ref play_.blk_v, play_.va, play_.vb, (float)(start - play_.actcnt) / (start - end));
        // The phase comes from the frames left, not from the progress, so changing the _ACT
        // constants also changes the shape of the arc.
        play_.blk_v.Y += bulge * Kv.Math.Sin(play_.actcnt * ArcAnglePerFrame);
    }

    private void StepBlockTurn()
    {
        // The wrap lets a turn from left to up end at 0. The test below is for equality, so
        // QuarterTurn has to be a multiple of TurnFrames for the angle to land on blk_ra.
        play_.blk_r = (play_.blk_r + QuarterTurn / TurnFrames) % FullTurn;
        if (play_.blk_r == play_.blk_ra)
        {
            EndStanding(ACT_BLKROT);
        }
    }
}
