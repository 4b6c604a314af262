/*
 * Runs a licence test's script frame by frame: UpdateTutorial updates the player, then reads
 * records from tutorial_ and hands each to RunCommand until one cannot finish. A finished command
 * is followed by the next in the same frame; an unfinished one is read again in the next frame.
 * precmd_ keeps the command at which the loop stopped, and AwaitsPlayer depends on it. EndScript
 * leaves M_TUTORIAL, which stops the limits in Allows.
 */
using GlimraTile.Framework;
using GlimraTile.Resources;
using static GlimraTile.Puzzle.Tutorial;

namespace GlimraTile.Puzzle;

// The interpreter of a licence test's script.
public sealed partial class GameMain
{
    private readonly Tutorial tutorial_ = new();

    /// <summary>The command that was read last.</summary>
    private CMD precmd_ = CMD.MAX;

    /// <summary>The script is waiting for the player to do something on the stage.</summary>
    public bool AwaitsPlayer => IsScripted && precmd_ == CMD.WAIT;

    public Tutorial Script => tutorial_;

    private bool IsScripted => mode_ == Mode.M_TUTORIAL;

    private bool Allows(BLOCK action) => !IsScripted || tutorial_.IsEnable(action);

    /// <summary>
    /// Goes by Work.IsTutorial instead of mode_, so leaving M_TUTORIAL does not by itself lift the
    /// limits of the last ENABLE.
    /// </summary>
    private bool IsSwitchedOn(BLOCK action) => !Work.IsTutorial || tutorial_.IsEnable(action);

    private void InitTutorial()
    {
        arrow_ = [.. Enumerable.Range(0, Math.Max(1, laser_.GetInMax())).Select(_ => new Arrow())];
        if (Work.IsTutorial)
        {
            tutorial_.Create((int)Work.Gamebuf.Planet);
        }
    }

    private void DestroyTutorial()
    {
        tutorial_.Destroy();
        Array.ForEach(arrow_, static arrow => arrow.Destroy());
    }

    private void UpdateTutorial()
    {
        UpdatePlayer();
        if (Work.Gamebuf.NoReadyGo)
        {
            EndScript();
            return;
        }

        do
        {
            precmd_ = tutorial_.GetCmd();
            if (RunCommand(precmd_))
            {
                tutorial_.NextCmd();
            }
        }
        while (tutorial_.IsOnemore());

        // A finished command lets the loop go on, so TALK or DIALOG is seen here only while it is
        // still running.
        game_main_black_.DispOn2 = precmd_ is CMD.TALK or CMD.DIALOG;
        sight_.KeyEnable = precmd_ is CMD.END or CMD.WAIT;
    }

    /// <summary>True when the command has finished; otherwise it runs again in the next frame.</summary>
    private bool RunCommand(CMD command)
    {
        switch (command)
        {
            case CMD.ELSE: tutorial_.IfFlg = !tutorial_.IfFlg; break;
            case CMD.ENDIF: tutorial_.IfFlg = true; break;
            // Must stay below ELSE and ENDIF, which have to work while a branch is skipped. After
            // IF DEAD with a living player, records pass without effect until ELSE turns the flag
            // back to true.
            case var _ when !tutorial_.IfFlg: break;
            case CMD.IF: tutorial_.IfFlg = Holds((BLOCK)tutorial_.GetArg(0)); break;
            case CMD.DO: tutorial_.SetLoop(); break;
            // Returning false ends this frame's loop, so the body restarts from DO in the next
            // frame. Once GetClear reaches 1, no case matches and the script moves past WHILE.
            case CMD.WHILE when laser_.GetClear() < 1: tutorial_.BackLoop(); return false;
            case CMD.TALK or CMD.DIALOG: return RunTalk();
            case CMD.WAIT: return RunWait();
            case CMD.CAMERA: return RunCamera();
            case CMD.AE: return RunAnimation();
            case CMD.TIME: return RunTime();
            case CMD.ENABLE: RunEnable(); break;
            case CMD.ARROW: RunArrow(); break;
            case CMD.UNDO: BeginUndo(Mode.M_UNDO4); break;
            case CMD.UIIN: SlideHudIn(); break;
            case CMD.BGM: GameSound.PlayBgm(CalcTrack()); break;
            case CMD.END: EndScript(); return false;
            case CMD.CLEAR: PassTest(); return false;
        }

        return true;
    }

    private bool Holds(BLOCK condition) => condition switch
    {
        BLOCK.DEAD => player_.Is(Player.ACT_DEAD | Player.ACT_END),
        BLOCK.NODEAD => Work.Gamebuf.DeadCount == 0,
        _ => true,
    };

    private void EndScript()
    {
        sight_.Set(Sight.Mode.SIGHT_PLAYER);
        mode_ = Mode.M_READY_GO;
    }

    private void PassTest()
    {
        AFlyer.SendTutorial();
        BeginClear();
    }
}
