using System.Numerics;
using GlimraTile.Resources;

namespace GlimraTile.Puzzle;

public sealed partial class Player
{
    public const int MOVE_FLAME = 16;
    public const int JUMP_FLAME = 18;
    public const int FALL_FLAME = 18;

    // The frames left when the feet leave the ground.
    public const int JUMP_ACT = 12;
    public const int FALL_ACT = 12;

    /// <summary>Whether the character could stand on a cell. False beyond the grid.</summary>
    public bool CheckMove(int mp)
    {
        if ((uint)mp >= map_.Length)
        {
            return false;
        }

        ref readonly Laser.MapBuf cell = ref map_[mp];
        bool passable = cell.yuka != 0 && Laser.MAP_TBL[cell.type].move != 0;
        return passable && (cell.type != 0 ? !Having : cell.laser_in_out.laser == 0 || play_.invin != 0);
    }

    /// <summary>Steps in a direction. With a block in hand, or towards one that could be handled, it turns first.</summary>
    public void Move(int muki)
    {
        int target = StageGrid.Neighbour(Cell, muki);
        if (CheckMove(target))
        {
            bool turnsFirst = muki != play_.muki && (Having || (play_.hi == 0 && laser_.CheckHave(target)));
            if (turnsFirst)
            {
                play_.actcnt = TurnFrames;
            }
            else
            {
                StepTo(target);
                Rot(muki);
            }
        }

        if (muki != play_.muki)
        {
            Rot(muki);
        }
    }

    /// <summary>Faces a direction at once.</summary>
    public void Dir(int a)
    {
        Face(a);
        play_.r = RestAngle(a);
    }

    /// <summary>Starts a turn: a quarter the short way, a half always clockwise.</summary>
    public void Rot(int a)
    {
        int quarters = (a - play_.muki + 1 + StageGrid.DirectionCount) % StageGrid.DirectionCount - 1;
        play_.ra = RestAngle(play_.muki) + quarters * QuarterTurn;
        play_.radd = quarters * QuarterTurn / TurnFrames;
        play_.actmode |= ACT_ROT;
        Face(a);
    }

    /// <summary>A whole turn is added, so that turning left never takes the angle below 0.</summary>
    private static int RestAngle(int direction) => FullTurn + direction * QuarterTurn;

    private void Face(int direction)
    {
        play_.muki = direction;
        play_.dx = (sbyte)StageGrid.StepX(direction);
        play_.dz = (sbyte)StageGrid.StepZ(direction);
    }

    private void StepTo(int target)
    {
        short height = HeightOf(target);
        if (height == play_.hi)
        {
            Begin(ACT_MOVE, MOVE_FLAME, Having ? RAY_CUBEON_WALK : RAY_CUBEOFF_WALK);
        }
        else if (height > play_.hi)
        {
            Begin(ACT_JUMP, JUMP_FLAME, RAY_CUBEOFF_GETON);
        }
        else
        {
            Begin(ACT_FALL, FALL_FLAME, RAY_CUBEOFF_GETOFF);
        }

        (play_.x, play_.z, play_.hi) = ((sbyte)StageGrid.X(target), (sbyte)StageGrid.Z(target), height);
        (play_.va, play_.vb) = (play_.v, new Vector3(play_.x, height, -play_.z));
        laser_.SetPlayXz(play_.x, play_.z);
    }

    /// <summary>Moves the character during the last <paramref name="frames"/> of the countdown. True on arrival.</summary>
    private bool Travel(int frames)
    {
        if (play_.actcnt < frames)
        {
            GameMain.Linear(ref play_.v, play_.va, play_.vb, (float)(frames - play_.actcnt) / frames);
        }

        return play_.actcnt == 0;
    }

    private void StepWalk()
    {
        if (Travel(MOVE_FLAME))
        {
            End(ACT_MOVE);
        }
    }

    private void StepTurn()
    {
        play_.r += play_.radd;
        if (play_.r == play_.ra)
        {
            play_.r = play_.ra = RestAngle(play_.muki);
            End(ACT_ROT);
        }
    }

    private void StepClimb()
    {
        if (play_.actcnt == JUMP_ACT)
        {
            eff_jump_?.PlayAt(play_.v);
            SePlayer.PlaySoft(Id.Se.JUMP);
        }

        if (Travel(JUMP_ACT))
        {
            EndStanding(ACT_JUMP);
        }
    }

    private void StepDescent()
    {
        if (Travel(FALL_ACT))
        {
            EndStanding(ACT_FALL);
            SePlayer.PlaySoft(Id.Se.JUMP);
        }
    }
}
