/*
 * Runs the lower part of the play screen as a state machine held in step_. SetUp fills the layers
 * and leaves it idle; PlayIn, PushStart and PlayOut only set the next step, and Update then starts
 * the matching clip and waits for its end. Update also draws either the captions or the free
 * view's hint, while a second task draws the colour guide at a place read from the main animation.
 */
using System.Numerics;
using AeId;
using AtlasId;
using GlimraTile.Resources;
using Bottom = AeId.ingameUI_Bottom;

namespace GlimraTile.Puzzle;

/// <summary>The stage's captions, its best number of steps, the menu button and the guide to mixing colours.</summary>
public sealed class InGameBottomUI(int world, int stage, int bestnum) : PlayInterface(
    Kv.Priority.USER_UI_INGAME_BOTTOM, Id.Ae.INGAME_INGAMEUI_BOTTOM, Id.Ae.INGAME_GLIMRA_GUIDE, Id.Ae.INGAME_INGAMEUI_BUTTONSTART)
{
    private const float HintMargin = 6;

    private Kv.Task? task_guide_;
    private STEP step_;
    private bool disp_ = true;
    private Kv.AePlayer ae_guide_ = null!;
    private Kv.AePlayer button_start_ae_ = null!;

    public enum STEP
    {
        LOAD, IDLE,
        INIT, INIT2, INIT3,
        MAIN,
        PAUSE, PAUSE2, PAUSE3,
        CLOSE, CLOSE2, END,
    }

    public Kv.AePlayer AePlayer { get; private set; } = null!;

    /// <summary>Negative while the stage has no record.</summary>
    public int BestNum { get; set; } = bestnum;

    /// <summary>The menu button is showing its press.</summary>
    public bool Start { get; set; }

    /// <summary>
    /// False until the opening clip has ended, and again while the button's press plays.
    /// </summary>
    public bool IsAeReady => step_ == STEP.MAIN;
    public bool IsPushStart => AePlayer[Bottom.VITA_UI_BOTTOMRIGHT].Edge;

    /// <summary>While hidden, the hint of the free view is shown instead.</summary>
    public void SetDisp(bool disp) => disp_ = disp;

    public void PlayIn() => step_ = STEP.INIT;

    public void PlayOut() => step_ = STEP.CLOSE;

    /// <summary>
    /// Start stays true until the tap clip ends; touch is enabled one Update later, together with
    /// the return to MAIN.
    /// </summary>
    public void PushStart() => (Start, step_) = (true, STEP.PAUSE);

    /// <summary>
    /// Swaps the button's textures and nothing else: IsPushStart does not consult it. Needs the
    /// player that SetUp loads.
    /// </summary>
    public void SetEnableStart(bool enable)
    {
        button_start_ae_[ingameUI_ButtonStart.BUTTONGRAPHICSTART].Texture =
            atlas_[enable ? PlayMenu.VITA_UI_BUTTONSTART_ENABLE : PlayMenu.VITA_UI_BUTTONSTART_DISABLE];
        button_start_ae_[ingameUI_ButtonStart.BUTTONLABEL].Texture = ButtonLabel(PlayMenuLang.FULLHD_BUTTONLABELMENU, enable);
    }

    public override void Destroy()
    {
        task_guide_?.Clear();
        base.Destroy();
    }

    protected override void SetUp()
    {
        AePlayer = Loaded(Id.Ae.INGAME_INGAMEUI_BOTTOM);
        ae_guide_ = Loaded(Id.Ae.INGAME_GLIMRA_GUIDE);
        button_start_ae_ = Loaded(Id.Ae.INGAME_INGAMEUI_BUTTONSTART);
        SetEnableStart(false);
        button_start_ae_.PlayLoop(ingameUI_ButtonStart.LOOP);
        // The button becomes a layer of the main animation and is shown through it, yet keeps its
        // own clips and its own end frame.
        AePlayer[Bottom.UI_BUTTONSTART] = new Kv.AeLayerAe(button_start_ae_);
        AePlayer[Bottom.VITA_UI_BESTSTEP].Texture = atlas_lang_[PlayMenuLang.VITA_UI_BESTSTEP];
        AePlayer[Bottom.VITA_UI_STAGE].Visible = !Work.IsTutorial;
        if (!Work.IsTutorial)
        {
            AePlayer[Bottom.PLANET_NAME].Texture = PlanetCaption(PlayMenuLang.PLANET_NAME_00, world);
            AePlayer[Bottom.MISSION_NUMBER].Texture = MissionCaption(PlayMenuLang.MISSION_00_ON, stage);
        }

        ae_guide_.Play();
        task_guide_ = Kv.Task.Create(DrawGuide, Kv.Priority.USER_UI_CAPTION);
        step_ = STEP.IDLE;
    }

    protected override void Update()
    {
        switch (step_)
        {
            case STEP.INIT: Play(AePlayer, Bottom.IN, STEP.INIT2); break;
            case STEP.INIT2 when AePlayer.EndFrame: Play(AePlayer, Bottom.LOOP, STEP.MAIN, loop: true); break;
            case STEP.PAUSE: Play(button_start_ae_, ingameUI_ButtonStart.TAP, STEP.PAUSE2); break;
            case STEP.PAUSE2 when button_start_ae_.EndFrame: (Start, step_) = (false, STEP.PAUSE3); break;
            case STEP.PAUSE3: (Kv.Touch.Enable, step_) = (true, STEP.MAIN); break;
            case STEP.CLOSE: Play(AePlayer, Bottom.OUT, STEP.CLOSE2); break;
            case STEP.CLOSE2 when AePlayer.EndFrame: step_ = STEP.END; break;
        }

        if (disp_)
        {
            ShowBest();
            AePlayer.Disp();
        }
        else
        {
            // Half the hint's height plus the margin, measured up from the lower edge at -DISP_H /
            // 2, keeps the whole hint on the screen whatever its height.
            Kv.Atlas.Texture hint = atlas_lang_[PlayMenuLang.GLIMRAVIEWMODEUI];
            Kv.Sprite.Disp(hint, 0, (hint.H - Kv.Define.DISP_H) / 2 + HintMargin, hint.W, hint.H, Kv.Attribute.NORMAL);
        }
    }

    private void Play(Kv.AePlayer player, int marker, STEP next, bool loop = false)
    {
        player.Loop = loop;
        player.Play(marker);
        step_ = next;
    }

    private void ShowBest()
    {
        int rest = BestNum;
        // Goes from the units upwards, dropping a digit of rest each time. For 105 the layers get
        // 5, 0 and 1, then none, as rest has reached 0; the units layer is exempt, so a best of 0
        // still shows one digit. A negative best puts the minus sign on each layer.
        for (int layer = Bottom.BESTSTEP_0001; layer <= Bottom.BESTSTEP_1000; layer++, rest /= 10)
        {
            AePlayer[layer].Texture =
                BestNum < 0 ? atlas_[PlayMenu.VITA_NUM_BEST_MINUS]
                : rest > 0 || layer == Bottom.BESTSTEP_0001 ? atlas_[PlayMenu.VITA_NUM_BEST_00 + rest % 10]
                : null;
        }
    }

    private void DrawGuide()
    {
        // Does not look at disp_, so hiding the captions does not by itself hide the guide.
        if (AePlayer.Active)
        {
            Vector2 place = Kv.Quads.Centre(AePlayer[Bottom.UI_GLIMRA_GUIDE].Pos);
            (ae_guide_.X, ae_guide_.Y) = (place.X, place.Y);
            ae_guide_.Disp();
        }
    }
}
