/*
 * Carries out the commands of a licence test's script, with their arguments read from tutorial_. A
 * command that takes time has to be called frame after frame until it returns true, so it
 * remembers what it has begun: talk_id_ for a talk, tuto_ae_ for an animation,
 * tutorial_wait_count_ for a pause, and the step in sight_ for the camera. The first three are
 * reset at the end, so that the same command can run again. RunWait hands control to the player
 * through the same input methods as free play.
 */
using GlimraTile.Resources;
using GlimraTile.Story;
using static GlimraTile.Puzzle.Tutorial;

namespace GlimraTile.Puzzle;

// The script's commands. Those that take time return true in the frame in which they finish.
public sealed partial class GameMain
{
    private const int NoTalk = -1;

    /// <summary>As a camera target: wherever the character is.</summary>
    private const int PlayersCell = -1;

    /// <summary>The number of arguments of a WAIT or a CAMERA that names a cell.</summary>
    private const int CellForm = 3;

    /// <summary>Each test's first talk.</summary>
    private static readonly Id.PROGRESSION[] tutorial_offset_ =
    [
        Id.PROGRESSION.ERANK_TUTORIAL01, Id.PROGRESSION.ERANK_TUTORIAL100, Id.PROGRESSION.ERANK_TUTORIAL200,
        Id.PROGRESSION.ERANK_TUTORIAL300, Id.PROGRESSION.ERANK_TUTORIAL400, Id.PROGRESSION.ERANK_TUTORIAL500,
        Id.PROGRESSION.ERANK_TUTORIAL600,
    ];

    private int talk_id_ = NoTalk;

    /// <summary>The animation that is being waited for.</summary>
    private BLOCK? tuto_ae_;

    private int tutorial_wait_count_;

    private bool RunTalk()
    {
        // The script counts talks from 1: an argument of 1 gives the test's first talk, and 3 the
        // one two places after it.
        int id = ProgressionData.GetEventID(tutorial_offset_[(int)Work.Gamebuf.Planet] + tutorial_.GetArg(1) - 1);
        if (id != talk_id_)
        {
            CharaTalk.Start(talk_id_ = id);
            return false;
        }

        // Going back to NoTalk at the end lets a later command start the same talk again instead
        // of taking it for one already running.
        talk_id_ = CharaTalk.IsEnd ? NoTalk : id;
        return CharaTalk.IsEnd;
    }

    private void RunEnable()
    {
        // Everything is switched off first, so that only the actions named in this command stay
        // allowed.
        tutorial_.AllSetEnable(false);
        for (int i = 0; i < tutorial_.GetArgSize(); i++)
        {
            tutorial_.SetEnable((BLOCK)tutorial_.GetArg(i), true);
        }
    }

    private bool RunWait()
    {
        // Every frame of a death counts a miss; a test only asks whether there was none.
        bool dead = player_.Is(Player.ACT_DEAD);
        if (dead)
        {
            CountUp(ref Work.Gamebuf.DeadCount);
        }

        // While the character is busy, only an awaited death can end the wait. All other
        // conditions are tested once it is idle.
        if (!player_.IsIdle)
        {
            ReadAhead();
            return dead && tutorial_.CheckWait(BLOCK.DEAD);
        }

        // The order has effects: on the awaited cell the wait ends before any input is read, and
        // the carried block is looked at only after this frame's input.
        return StandsOnAwaitedCell() || PlayAwaitedAction() || CarriesAwaitedBlock();
    }

    private bool StandsOnAwaitedCell() =>
        tutorial_.GetArgSize() == CellForm
        && (BLOCK)tutorial_.GetArg(0) == BLOCK.MOVE
        && PlayerCell == new VectorI(tutorial_.GetArg(1), 0, tutorial_.GetArg(2));

    private bool PlayAwaitedAction()
    {
        // A solved stage takes no more input here, whatever the script waits for, but the wait
        // ends only if it is for CLEAR.
        if (laser_.GetClear() >= 1)
        {
            return tutorial_.CheckWait(BLOCK.CLEAR);
        }

        UpdateButton();
        UpdateMove();
        if (!Allows(BLOCK.MOVE))
        {
            ResetAutoMove();
        }

        // A null result means that no action was begun, and the wait goes on.
        return PerformAction() is { } done && tutorial_.CheckWait(done);
    }

    /// <summary>
    /// Looks at what is in hand, not at the act of lifting, so a block picked up earlier also
    /// counts. Only the pairs for B_MIR and B_COLR match; another second argument gives false.
    /// </summary>
    private bool CarriesAwaitedBlock() =>
        tutorial_.CheckWait(BLOCK.LIFT)
        && ((BLOCK)tutorial_.GetArg(1), (Laser.Block)player_.State.blk_type)
            is (BLOCK.B_MIR, Laser.Block.B_MIR) or (BLOCK.B_COLR, Laser.Block.B_COLR);

    private bool RunCamera()
    {
        // Three arguments name a cell by x and z before the last number. In the other form the
        // camera goes to the character, and the last argument is still passed on.
        bool toCell = tutorial_.GetArgSize() == CellForm;
        (int x, int z) = toCell ? (tutorial_.GetArg(0), tutorial_.GetArg(1)) : (PlayersCell, PlayersCell);
        // The target is compared as well, because a move to a cell leaves the step at END. Without
        // that, the next camera command would finish before it had begun.
        if (sight_.TutorialStep == Sight.TUTORIAL_STEP.END && (sight_.TutorialTargetX, sight_.TutorialTargetZ) == (x, z))
        {
            sight_.TutorialStep = toCell ? Sight.TUTORIAL_STEP.END : Sight.TUTORIAL_STEP.NONE;
            return true;
        }

        if (sight_.TutorialStep != Sight.TUTORIAL_STEP.MOVE)
        {
            sight_.SetTargetTutorial(x, z, tutorial_.GetArg(tutorial_.GetArgSize() - 1));
        }

        return false;
    }

    private bool RunAnimation()
    {
        var animation = (BLOCK)tutorial_.GetArg(0);
        if (tuto_ae_ == animation)
        {
            // Any animation other than GOOD is played and awaited as Ready2, here and in the start
            // below.
            bool ended = animation == BLOCK.GOOD ? leady_go_clear_UI_.IsAeGood : leady_go_clear_UI_.IsAeReady2;
            tuto_ae_ = ended ? null : animation;
            return ended;
        }

        tuto_ae_ = animation;
        if (animation == BLOCK.GOOD)
        {
            leady_go_clear_UI_.PlayGood();
            SePlayer.PlaySoft(Id.Se.PRESS_ANY_KEY);
        }
        else
        {
            leady_go_clear_UI_.PlayReady2();
        }

        return false;
    }

    private bool RunTime()
    {
        // An argument of 3 returns true in the third call, and 0 already in the first.
        bool over = ++tutorial_wait_count_ >= tutorial_.GetArg(0);
        tutorial_wait_count_ = over ? 0 : tutorial_wait_count_;
        return over;
    }

    private void RunArrow()
    {
        arrow_[0].SetActive(tutorial_.GetArg(0) != 0);
        // Rows run towards negative Z in the world, as in the character's own placing, so row 4
        // lies at Z -4. Only the first arrow is used, and it must exist by now.
        arrow_[0].SetPos(tutorial_.GetArg(1), tutorial_.GetArg(2), -tutorial_.GetArg(3));
    }
}
