/*
 * Plays one of four announcements on request and draws it until it ends. A Play method only sets
 * step_; the next Update starts the animation and moves on to the waiting step, which stops it at
 * its end and returns to MAIN. The scene learns of the end by polling the IsAe properties.
 * Requests belong after loading, because SetUp sets the step to MAIN and would discard an earlier
 * one.
 */
using AeId;
using AtlasId;
using GlimraTile.Resources;

namespace GlimraTile.Puzzle;

/// <summary>The big announcements over the stage: the two openings, a tutorial's praise, and the clear.</summary>
public sealed class LeadyGoClearUI() : PlayInterface(
    Kv.Priority.USER_UI_TOP, Id.Ae.INGAME_READYGO, Id.Ae.INGAME_READYGO02, Id.Ae.INGAME_CLEAR, Id.Ae.INGAME_GOOD)
{
    /// <summary>
    /// Shared by all four announcements, so a new request replaces the wait for one that is still
    /// running.
    /// </summary>
    private STEP step_;
    private Kv.AePlayer ready_ae_ = null!;

    /// <summary>The opening of a licence test, which names no mission.</summary>
    private Kv.AePlayer ready_ae2_ = null!;

    private Kv.AePlayer clear_ae_ = null!;
    private Kv.AePlayer good_ae_ = null!;

    /// <summary>After MAIN they come in pairs: one step starts an animation, and the next waits for its end.</summary>
    public enum STEP
    {
        LOAD, MAIN,
        READY, READY2,
        READY3, READY4,
        CLEAR, CLEAR2,
        GOOD, GOOD2,
        END,
    }

    // Each holds from the end of its animation until that is started again.
    public bool IsAeReady => ready_ae_.EndFrame;
    public bool IsAeReady2 => ready_ae2_.EndFrame;
    public bool IsAeGood => good_ae_.EndFrame;
    public bool IsAeClear => clear_ae_.EndFrame;

    /// <summary>
    /// The animation starts in the next Update, not here; until then IsAeReady still tells of the
    /// time before this call. The same goes for the other three and their properties.
    /// </summary>
    public void PlayReady() => step_ = STEP.READY;

    public void PlayReady2() => step_ = STEP.READY3;

    public void PlayGood() => step_ = STEP.GOOD;

    public void PlayClear() => step_ = STEP.CLEAR;

    protected override void SetUp()
    {
        ready_ae_ = Loaded(Id.Ae.INGAME_READYGO);
        ready_ae2_ = Loaded(Id.Ae.INGAME_READYGO02);
        clear_ae_ = Loaded(Id.Ae.INGAME_CLEAR);
        good_ae_ = Loaded(Id.Ae.INGAME_GOOD);
        // Each must run to an end, because the waiting steps and the IsAe properties depend on
        // EndFrame.
        ready_ae_.Loop = ready_ae2_.Loop = clear_ae_.Loop = good_ae_.Loop = false;
        if (!Work.IsTutorial)
        {
            // PlanetCaption compares the number as unsigned, so a planet of -1 becomes a huge
            // value and gets the last caption of the row.
            ready_ae_[readygo.READYGO_PLANET_NAME_00].Texture =
                PlanetCaption(PlayMenuLang.READYGO_PLANET_NAME_00, (int)Work.Gamebuf.Planet);
            // The row begins with the caption for a user-made stage, so outside the editor mission
            // 0 takes the sprite at READYGO_MISSION_00_ON + 1.
            ready_ae_[readygo.READYGO_MISSION_01_ON].Texture =
                MissionCaption(PlayMenuLang.READYGO_MISSION_00_ON, (int)Work.Gamebuf.Mission);
        }

        step_ = STEP.MAIN;
    }

    protected override void Update()
    {
        switch (step_)
        {
            // step_++ relies on each waiting step being declared directly after the step that
            // starts it.
            case STEP.READY: ready_ae_.Play(readygo.IN); step_++; break;
            case STEP.READY3: ready_ae2_.Play(readygo02.IN); step_++; break;
            case STEP.CLEAR: clear_ae_.Play(clear.IN); step_++; break;
            case STEP.GOOD: good_ae_.Play(); step_++; break;
            case STEP.READY2: StopAtEnd(ready_ae_); break;
            case STEP.READY4: StopAtEnd(ready_ae2_); break;
            case STEP.CLEAR2: StopAtEnd(clear_ae_); break;
            case STEP.GOOD2: StopAtEnd(good_ae_); break;
        }

        Draw(clear_ae_);
        Draw(ready_ae_);
        Draw(ready_ae2_);
        Draw(good_ae_);
    }

    /// <summary>
    /// Goes by the animation and not by step_, so an announcement disappears in the first frame
    /// that finds it at its end.
    /// </summary>
    private static void Draw(Kv.AePlayer animation)
    {
        if (!animation.EndFrame)
        {
            animation.Disp();
        }
    }

    private void StopAtEnd(Kv.AePlayer animation)
    {
        if (animation.EndFrame)
        {
            animation.Stop();
            step_ = STEP.MAIN;
        }
    }
}
