/*
 * Plays a story demo or the staff roll as a step machine that UpdateMain advances once per call.
 * Load requests the animations, WAIT holds until IsReady has them all, and MAIN runs until a touch
 * or the last frame. A story picture then fades out and leaves, while the roll is marked as seen
 * and saved before its fade. TelopID picks the content and must be set before the scene loads.
 */
using GlimraTile.Framework;
using GlimraTile.Resources;
using GlimraTile.Save;
using GlimraTile.Screens;

namespace GlimraTile.Story;

/// <summary>Plays the caption demo <see cref="TelopID"/>: a story picture with lines of text over it. A touch skips it.</summary>
public sealed partial class EventDemo : Kv.BaseScene
{
    private const float FadeInTime = 0.25f;
    private const float FadeOutTime = 0.5f;
    private const float MusicFadeTime = 0.5f;

    /// <summary>
    /// OnDestroy also reads this: at LOAD nothing has been requested yet, so there is nothing to
    /// release.
    /// </summary>
    private STEP step_;
    /// <summary>
    /// The lobby is the default; LandOn replaces it when a planet demo ends.
    /// </summary>
    private string next_scene_ = SceneNames.Lobby;

    public enum STEP
    {
        LOAD = 0,
        WAIT = 1,
        FADE_IN = 2,
        IN = 3,
        INIT = 4,
        MAIN = 5,
        NEXT = 6,
        AUTO = 7,
        AUTO_CLOSE = 8,
        CLOSE = 9,
        CLOSE2 = 10,
        FADE_OUT = 11,
        SAVE = 12,
        SAVE2 = 13,
        ERR_DIALOG = 14,
        ERR_DIALOG2 = 15,
        ERR_FADE = 16,
        END = 17,
    }

    /// <summary>Set by the screen that loads this scene.</summary>
    public static Id.TELOP TelopID { get; set; }

    public STEP Step => step_;

    /// <summary>
    /// Looks at the static TelopID each time, so a change during play would change the path;
    /// OnDestroy uses hasNoise_ for that reason.
    /// </summary>
    private static bool IsStaffRoll => TelopID == Id.TELOP.EVDEMO_STAFF;

    private static Id.Bgm Music => TelopID switch
    {
        Id.TELOP.EVDEMO_OP => Id.Bgm.GLIMRA_BGM_02,
        Id.TELOP.EVDEMO_STAFF => Id.Bgm.GLIMRA_BGM_15,
        _ => Id.Bgm.GLIMRA_BGM_05,
    };

    public override void UpdateMain()
    {
        // In MAIN the touch is tested before the last frame, so it wins when both fall together. A
        // touch closes a picture at once but sends the roll to AUTO, which waits for Hurry and
        // then for the end of the animation.
        step_ = step_ switch
        {
            STEP.LOAD => Load(),
            STEP.WAIT when IsReady() => STEP.FADE_IN,
            STEP.FADE_IN => FadeIn(),
            STEP.IN => Play(),
            STEP.MAIN when Kv.Touch.Edge(0) => IsStaffRoll ? STEP.AUTO : STEP.CLOSE,
            STEP.MAIN when Background.EndFrame => PlayOn(),
            STEP.AUTO when Roll.Hurry(Background) => STEP.AUTO_CLOSE,
            STEP.AUTO_CLOSE when Background.EndFrame => STEP.CLOSE2,
            STEP.CLOSE => Close(),
            STEP.CLOSE2 => ChooseDestination(),
            STEP.SAVE => Save(),
            STEP.SAVE2 when AutoSave.IsEnd => FadeOutAfterSave(),
            STEP.FADE_OUT when !GlimraFade.Check => Leave(),
            _ => step_,
        };

        // Drawn on every call, whatever the step; the players are null until IsReady has fetched
        // them. The order puts captions over the picture and noise on top.
        bacK_ae_?.Disp();
        telop_ae_?.Disp();
        noise_ae_?.Disp();
    }

    private static STEP FadeIn()
    {
        GlimraFade.In(FadeInTime);
        BgmPlayer.Play(Music, MusicFadeTime, true);
        return STEP.IN;
    }

    private static STEP Close()
    {
        // The roll stays visible here, because it must first be saved; FadeOutAfterSave fades it.
        if (!IsStaffRoll)
        {
            GlimraFade.Out(FadeOutTime, true);
        }

        return STEP.CLOSE2;
    }

    private static STEP Save()
    {
        // Only starts the save. SAVE2 waits for AutoSave.IsEnd, so the fade can't begin earlier.
        Roll.SaveSlot();
        return STEP.SAVE2;
    }

    private static STEP FadeOutAfterSave()
    {
        GlimraFade.Out(FadeOutTime, true);
        BgmPlayer.Stop(MusicFadeTime);
        return STEP.FADE_OUT;
    }

    private STEP Play()
    {
        if (IsStaffRoll)
        {
            Roll.WriteHeadings(Background);
        }

        PlayBackground(AeId.StaffRoll.IN);
        if (telop_ae_ != null)
        {
            // The lines are written before the captions start to play, so the first frame already
            // has its text.
            Init(telop_ae_);
            telop_ae_.Loop = false;
            telop_ae_.Play();
        }

        noise_ae_?.Play();
        return STEP.MAIN;
    }

    private STEP PlayOn()
    {
        // The picture or the roll's LOOP part keeps moving while the next steps close the demo.
        PlayBackground(AeId.StaffRoll.LOOP);
        return STEP.CLOSE;
    }

    /// <summary>Only the roll has markers; a story picture plays whole.</summary>
    private void PlayBackground(int rollMarker)
    {
        Background.Loop = false;
        if (IsStaffRoll)
        {
            Background.Play(rollMarker);
        }
        else
        {
            Background.Play();
        }
    }

    private STEP ChooseDestination()
    {
        if (IsStaffRoll)
        {
            // Both calls belong before the SAVE step that follows.
            Roll.ForgetMissionList();
            Roll.MarkSeen();
            return STEP.SAVE;
        }

        // Demos outside this range set no planet and go to the lobby.
        if (TelopID is >= Id.TELOP.EVDEMO_PLANET00 and <= Id.TELOP.EVDEMO_PLANET07)
        {
            LandOn(OutGameUtility.GetPlanet2TelopId(TelopID));
        }

        return STEP.FADE_OUT;
    }

    private void LandOn(Work.PLANET planet)
    {
        // Marks the planet as begun and points the game at its first mission, ready for the choice
        // screen that Leave loads after the fade.
        SaveCtrl.GameData.User.PlanetBegin[(int)planet] = true;
        Work.Gamebuf.Planet = planet;
        Work.Gamebuf.Mission = Work.MISSION.MISSION1;
        Choice.JumpStageSelectDemo = true;
        next_scene_ = SceneNames.Choice;
    }

    private STEP Leave()
    {
        // Runs once the fade is over, for skipped and fully played demos alike; this changes the
        // record in memory and writes no file.
        SaveCtrl.GameData.User.Events[event_telop_.progress_id_] = true;
        Kv.SceneManager.LoadScene(next_scene_);
        return STEP.END;
    }
}
