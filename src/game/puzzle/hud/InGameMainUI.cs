/*
 * Shows the step number and the history pips, and moves the main animation through its steps.
 * SetUp ends in IDLE; PlayIn then leads through INIT and INIT2 to MAIN, and PlayOut through CLOSE1
 * and CLOSE2 to END. A button press leaves MAIN until its animation is over. The public methods
 * mostly just set fields, which Update acts on in its next run, but the pips are redrawn at once.
 */
using AtlasId;
using Utility;
using Main = AeId.ingameUI_Main;

namespace GlimraTile.Puzzle;

/// <summary>The step counter, the undo and redo pips, and the four buttons: O lifts and puts, X pushes and turns.</summary>
public sealed partial class InGameMainUI() : PlayInterface(
    Kv.Priority.USER_UI_BACKGROUND,
    Id.Ae.INGAME_INGAMEUI_MAIN,
    Id.Ae.INGAME_INGAMEUI_BUTTONA,
    Id.Ae.INGAME_INGAMEUI_BUTTONB,
    Id.Ae.INGAME_INGAMEUI_BUTTONL,
    Id.Ae.INGAME_INGAMEUI_BUTTONR)
{
    /// <summary>The pips in a row.</summary>
    public const int MOVE_MAX = 8;

    private const float DigitAdvance = 0.9f;
    private const float DigitShift = -2.5f;

    private STEP step_;
    private bool disp_ = true;
    private Kv.AePlayer ae_ = null!;
    private AeLayerAtlasNumberInGame ae_step_num_ = null!;
    private int back_count_, move_count_;

    public enum STEP
    {
        LOAD, IDLE,
        INIT, INIT2, INIT3,
        MAIN,

        // The press of O, X, L or R is being shown.
        MARU, BATSU, L, R,

        CLOSE1, CLOSE2, END,
    }

    /// <summary>The number on show.</summary>
    public int StepCount { get; set; }

    /// <summary>The lit pips of each row.</summary>
    public (int Undo, int Redo) Pips => (back_count_, move_count_);

    /// <summary>
    /// False while a press is being shown as well as during the opening and the closing, so a
    /// caller that waits for it also waits for the button's animation.
    /// </summary>
    public bool IsAeReady => step_ == STEP.MAIN;

    /// <summary>
    /// Stops at COUNT_MAX, as DelCounter stops at 0; the StepCount setter itself has no limits.
    /// </summary>
    public void AddCounter() => StepCount = Math.Min(StepCount + 1, GameMain.COUNT_MAX);

    public void DelCounter() => StepCount = Math.Max(StepCount - 1, 0);

    /// <summary>
    /// Affects the drawing only: Update still works through its steps while the display is off.
    /// </summary>
    public void SetDisp(bool disp) => disp_ = disp;

    /// <summary>
    /// Has effect only once loading has ended, since SetUp puts the step back to IDLE.
    /// </summary>
    public void PlayIn() => step_ = STEP.INIT;

    public void PlayOut() => step_ = STEP.CLOSE1;

    /// <summary>Shows the pips for a place in the history, and for the place at which redoing ends.</summary>
    public void SetUndoRedo(int undo, int redo)
    {
        (back_count_, move_count_) = (undo, Math.Max(redo - undo, 0));
        // For undo 3 and redo 5, three undo pips and two redo pips are lit. A redo place below the
        // undo place counts as none.
        DrawCounter();
    }

    protected override void SetUp()
    {
        ae_ = Loaded(Id.Ae.INGAME_INGAMEUI_MAIN);
        ae_step_num_ = new AeLayerAtlasNumberInGame(
            atlas_, PlayMenu.NUM_STEP_00, AeLayerDigits.AlignCentre, DigitAdvance, 1, 0, DigitShift, 0);
        ae_[Main.CURRENTSTEP3_0010] = ae_step_num_;
        ae_step_num_.Number = StepCount;
        ae_[Main.VITA_UI_STEP].Texture = atlas_lang_[PlayMenuLang.VITA_UI_STEP];
        SetUpButtons();
        DrawCounter();
        step_ = STEP.IDLE;
    }

    protected override void Update()
    {
        // A step whose animation is still running matches no case and simply stays until a later
        // frame.
        switch (step_)
        {
            case STEP.INIT: Play(Main.IN, STEP.INIT2); break;
            case STEP.INIT2 when ae_.EndFrame: Play(Main.LOOP, STEP.MAIN); break;
            // The number is copied in MAIN alone, so a count that changes during a press appears
            // once the press has been shown.
            case STEP.MAIN: ae_step_num_.Number = StepCount; break;
            case STEP.MARU when button_maru_ae_.EndFrame:
            case STEP.BATSU when button_batsu_ae_.EndFrame:
            case STEP.L when button_L_ae_.EndFrame:
            case STEP.R when button_R_ae_.EndFrame: step_ = STEP.MAIN; break;
            case STEP.CLOSE1: Play(Main.OUT, STEP.CLOSE2); break;
            case STEP.CLOSE2 when ae_.EndFrame: step_ = STEP.END; break;
        }

        if (disp_)
        {
            ae_.Disp();
        }
    }

    private void Play(int marker, STEP next)
    {
        // Only LOOP repeats. IN and OUT are played through once, because INIT2 and CLOSE2 wait for
        // their end.
        ae_.Loop = marker == Main.LOOP;
        ae_.Play(marker);
        step_ = next;
    }

    private void DrawCounter()
    {
        for (int pip = 0; pip < MOVE_MAX; pip++)
        {
            // The layer ids run downwards: pip 0 is UNDO1 and pip 7 is UNDO1 - 7. A count above
            // MOVE_MAX just lights the whole row.
            ae_[Main.UNDO1 - pip].Texture = atlas_[pip < back_count_ ? PlayMenu.UNDO_ON : PlayMenu.UNDO_OFF];
            ae_[Main.REDO1 - pip].Texture = atlas_[pip < move_count_ ? PlayMenu.REDO_ON : PlayMenu.REDO_OFF];
        }
    }
}
