/*
 * Runs a frame of free play, and the death, pause and free view that are reached from it.
 * UpdatePlay advances the clock and the character and then takes one of three ways: it reads input
 * ahead while the character is busy, begins the clear if the stage is solved, or lets buttons and
 * movement start an action. The character goes first, so that the idle test and the flags for
 * lifting, putting down and pushing belong to this frame.
 */
using GlimraTile.Engine;
using GlimraTile.Resources;
using static GlimraTile.Puzzle.Tutorial;

namespace GlimraTile.Puzzle;

// A frame of free play.
public sealed partial class GameMain
{
    /// <summary>In seconds: the most that the result's clock can show.</summary>
    private const float LongestTime = 3599.99f;

    private float time_count_;

    /// <summary>The character could lift, put down or push in this frame.</summary>
    private bool is_have_, is_put_, is_push_;

    public void AddCounter()
    {
        // A step beyond COUNT_MAX leaves the stored counter at that limit.
        CountUp(ref Work.Gamebuf.StepCount);
        in_game_main_UI_.AddCounter();
    }

    public void Lift(bool lift)
    {
        in_game_main_UI_.Lift = lift;
        AddCounter();
    }

    private void UpdatePlay()
    {
        // The pause and the free view do not call this method, so the time spent in them is not
        // added here.
        time_count_ = Math.Min(time_count_ + Time.Delta, LongestTime);
        UpdatePlayer();
        if (player_.Is(Player.ACT_DEAD))
        {
            // The rest of this frame still runs, but a dying character is not idle, so no clear
            // and no new action can begin. UpdateDeath takes over in the next frame.
            mode_ = Mode.M_DEAD;
        }

        if (!player_.IsIdle)
        {
            ReadAhead();
        }
        else if (laser_.GetClear() >= 1 && !laser_disp_.Moving)
        {
            // Reached only when the character is idle and the light's display has stopped moving,
            // so the last action is shown to its end before the stage counts as solved.
            NoteBestStep();
            BeginClear();
        }
        else
        {
            UpdateButton();
            UpdateMove();
            PerformAction();
        }
    }

    /// <summary>Advances the character, and lights the buttons of what it can do now.</summary>
    private void UpdatePlayer()
    {
        player_.Main();
        (is_have_, is_put_, is_push_) = (player_.IsHave(), player_.IsPut(), player_.IsPush());
        in_game_main_UI_.Lift = player_.Having;
        in_game_main_UI_.SetEnableO(CanUseO && (Allows(BLOCK.LIFT) || Allows(BLOCK.DOWN)));
        in_game_main_UI_.SetEnableX(CanUseX && (Allows(BLOCK.PUSH) || Allows(BLOCK.TURN)));
        in_game_main_UI_.SetEnableL(IsUndo && Allows(BLOCK.UNDO));
        in_game_main_UI_.SetEnableR(IsRedo && Allows(BLOCK.REDO));
        in_game_bottom_UI_.SetEnableStart(!IsScripted);
    }

    private void UpdateDeath()
    {
        player_.Main();
        // ACT_END stays set, so it is the change to M_DEAD_MAIN below that makes the death count
        // once and the menu open once.
        if (player_.Is(Player.ACT_END))
        {
            CountUp(ref Work.Gamebuf.DeadCount);
            menu_.Open(game_over: true);
            mode_ = Mode.M_DEAD_MAIN;
        }
    }

    private void Pause()
    {
        menu_.Open(game_over: false);
        in_game_bottom_UI_.PushStart();
        mode_ = Mode.M_MENU;
    }

    private void EnterFreeView()
    {
        ShowHud(false);
        sight_.Set(Sight.Mode.SIGHT_VIEW);
        mode_ = Mode.M_VIEW_MODE;
    }

    private void LeaveFreeView()
    {
        ShowHud(true);
        sight_.Set(Sight.Mode.SIGHT_RETURN);
        mode_ = Mode.M_GAME_MAIN;
    }

    private void ShowHud(bool shown)
    {
        in_game_main_UI_.SetDisp(shown);
        in_game_bottom_UI_.SetDisp(shown);
    }
}
