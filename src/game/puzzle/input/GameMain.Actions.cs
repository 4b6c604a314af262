/*
 * Takes the pending action once and starts it if the character's state and the script allow it. A
 * handler shows the press on the HUD and then sets the character or the mode going. The returned
 * kind tells a waiting script what was done; null means that nothing it can wait for was taken,
 * which includes a step and a lift.
 */
using GlimraTile.Resources;
using static GlimraTile.Puzzle.Tutorial;

namespace GlimraTile.Puzzle;

// Carrying out the pending action, as far as a running script allows it.
public sealed partial class GameMain
{
    /// <summary>Returns the kind of action that a script can wait for, if one was taken.</summary>
    private BLOCK? PerformAction()
    {
        InGameAction action = pre_input_key_;
        // Cleared before the checks, so an action that is refused now is dropped and not tried
        // again later.
        pre_input_key_ = InGameAction.NONE;
        switch (action)
        {
            // The four directions are matched as a range, which relies on their place in the enum,
            // up to LEFT.
            case <= InGameAction.LEFT when Allows(BLOCK.MOVE): player_.Move(DirectionOf(action)); break;
            // Having decides what a button means: A puts down or lifts, and B turns or pushes.
            case InGameAction.A when player_.Having && Allows(BLOCK.DOWN): return PutBlock();
            case InGameAction.A when !player_.Having && Allows(BLOCK.LIFT): LiftBlock(); break;
            case InGameAction.B when player_.Having && Allows(BLOCK.TURN): return TurnBlock();
            case InGameAction.B when !player_.Having && Allows(BLOCK.PUSH): return PushBlock();
            case InGameAction.UNDO when IsUndo && Allows(BLOCK.UNDO): return BeginUndo(IsScripted ? Mode.M_UNDO3 : Mode.M_UNDO);
            case InGameAction.REDO when IsRedo && Allows(BLOCK.REDO): return BeginRedo(IsScripted ? Mode.M_REDO3 : Mode.M_REDO);
            case InGameAction.MENU when !IsScripted: Pause(); break;
            case InGameAction.VIEW when !IsScripted: EnterFreeView(); break;
        }

        return null;
    }

    private static int DirectionOf(InGameAction step) => step switch
    {
        InGameAction.UP => StageGrid.Up,
        InGameAction.DOWN => StageGrid.Down,
        InGameAction.RIGHT => StageGrid.Right,
        _ => StageGrid.Left,
    };

    // The character saves a lift and a push itself, in the frame in which they take effect, because they can still fail.
    private void LiftBlock()
    {
        // The press is shown even when there is nothing to lift.
        in_game_main_UI_.PushO();
        if (is_have_)
        {
            PreSave();
            player_.Have();
        }
    }

    private BLOCK? PushBlock()
    {
        in_game_main_UI_.PushX();
        if (!is_push_)
        {
            return null;
        }

        PreSave();
        player_.Push();
        // Counted when the push starts, and PUSH is returned then too, without waiting for it to
        // take effect.
        CountUp(ref Work.Gamebuf.KickCount);
        return BLOCK.PUSH;
    }

    private BLOCK? PutBlock()
    {
        in_game_main_UI_.PushO();
        // PreSave has to come before the character acts. Save follows only if the block was really
        // put down; otherwise the script gets null.
        PreSave();
        if (!player_.Put())
        {
            return null;
        }

        Save(MAX_UNDO);
        return BLOCK.DOWN;
    }

    private BLOCK TurnBlock()
    {
        in_game_main_UI_.PushX();
        player_.BlkRot();
        return BLOCK.TURN;
    }

    /// <summary>
    /// Relies on PerformAction having checked IsUndo. The mode passed in, which differs under a
    /// script, is handed to FlashTo.
    /// </summary>
    private BLOCK BeginUndo(Mode undo)
    {
        SePlayer.PlaySoft(Id.Se.UNDO);
        in_game_main_UI_.PushL();
        FlashTo(undo);
        return BLOCK.UNDO;
    }

    private BLOCK BeginRedo(Mode redo)
    {
        SePlayer.PlaySoft(Id.Se.REDO);
        in_game_main_UI_.PushR();
        FlashTo(redo);
        return BLOCK.REDO;
    }
}
