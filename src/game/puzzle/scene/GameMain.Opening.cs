/*
 * Leads a loaded stage from the loading screen to free play, one mode at a time. Uncover fades the
 * screen in and SwitchLightOn waits for the interface; a normal start then goes through
 * BeginOpening, CloseIn, BringHudIn and BeginPlay. With NoReadyGo set, M_READY_GO goes straight to
 * BringHudIn. A licence test branches off in SwitchLightOn and hands over to its script.
 */
using GlimraTile.Resources;

namespace GlimraTile.Puzzle;

// From the loading screen to the first move.
public sealed partial class GameMain
{
    public const int READYGO_WAIT = 94;

    // In seconds.
    private const float CoverTime = 0.4f;
    private const float JingleFade = 0.5f;

    /// <summary>Frames left of the opening or of a phase of the clear.</summary>
    private int clear_wait_;

    private bool OpeningHasEnded => Work.IsTutorial ? leady_go_clear_UI_.IsAeReady2 : leady_go_clear_UI_.IsAeReady;

    private bool InterfaceHasLoaded =>
        in_game_main_UI_.IsLoadEnd && in_game_bottom_UI_.IsLoadEnd && leady_go_clear_UI_.IsLoadEnd && menu_.IsLoadEnd;

    private void Uncover()
    {
        if (!Work.Gamebuf.NoReadyGo)
        {
            player_.ReadyGoAction();
        }

        GlimraFade.In(CoverTime);
        (mode_, next_mode_) = (Mode.M_FADE, Mode.M_LOADING);
    }

    private void SwitchLightOn()
    {
        if (!InterfaceHasLoaded || !cube_arrow_.IsLoadEnd)
        {
            return;
        }

        laser_on_ = true;
        mode_ = Work.IsTutorial ? Mode.M_TUTORIAL : Mode.M_READY_GO;
        if (Work.IsTutorial)
        {
            sight_.Set(Sight.Mode.SIGHT_TUTORIAL);
            player_.Start();
        }
    }

    private void BeginOpening()
    {
        if (Work.IsTutorial)
        {
            leady_go_clear_UI_.PlayReady2();
        }
        else
        {
            BgmPlayer.Play(Id.Bgm.GLIMRA_JINGLE_01, JingleFade, loop: false);
            leady_go_clear_UI_.PlayReady();
        }

        sight_.SetClear();
        sight_.Set(Sight.Mode.SIGHT_READYGO);
        // UpdateMode takes one off this in each frame of M_READY_GO2 and calls CloseIn when it
        // reaches 0.
        clear_wait_ = READYGO_WAIT;
        ArrowOnOff(true);
        mode_ = Mode.M_READY_GO2;
    }

    private void CloseIn()
    {
        sight_.SetClear2();
        ArrowOnOff(false);
        mode_ = Mode.M_READY_GO_WAIT;
    }

    private void BringHudIn()
    {
        SlideHudIn();
        player_.Start();
        mode_ = Mode.M_UI_IN_WAIT;
    }

    private void SlideHudIn()
    {
        in_game_main_UI_.PlayIn();
        in_game_bottom_UI_.PlayIn();
    }

    private void BeginPlay()
    {
        // With NoReadyGo set, the music was not stopped on leaving the last scene, so it is not
        // started again here.
        if (!Work.Gamebuf.NoReadyGo && !Work.IsTutorial)
        {
            GameSound.PlayBgm(CalcTrack());
        }

        // Cleared only now, because the loading, the opening and the test above all read it. From
        // here on, leaving the stage stops the music again unless Restart sets the flag anew.
        Work.Gamebuf.NoReadyGo = false;
        sight_.Set(Sight.Mode.SIGHT_PLAYER);
        mode_ = Mode.M_GAME_MAIN;
    }
}
