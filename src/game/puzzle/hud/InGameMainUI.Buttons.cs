/*
 * Keeps the O, X, L and R buttons as players of their own, each plugged into a layer of the main
 * animation. SetUpButtons must run first, from SetUp, because the other methods write to the
 * players that it loads. The scene calls the SetEnable methods to change how a button looks, and
 * the Push methods to show a press. A press moves the step_ shared with the rest of the class, and
 * Update brings it back to MAIN when the button's animation ends.
 */
using AeId;
using static AtlasId.PlayMenu;
using static AtlasId.PlayMenuLang;

namespace GlimraTile.Puzzle;

// A button that is switched off still reports its presses; the scene decides what they do.
public sealed partial class InGameMainUI
{
    private Kv.AePlayer button_maru_ae_ = null!;
    private Kv.AePlayer button_batsu_ae_ = null!;
    private Kv.AePlayer button_L_ae_ = null!;
    private Kv.AePlayer button_R_ae_ = null!;
    /// <summary>
    /// Remembered because ChangeUp redraws these two labels without being told their state. L and R
    /// need no such field: their labels change only in their own setters.
    /// </summary>
    private bool enable_o_, enable_x_;

    /// <summary>The character carries a block, which changes the labels of O and X.</summary>
    public bool Lift { get; set; }

    public bool IsPushO => button_maru_ae_[ingameUI_ButtonA.VITA_UI_BUTTON_BASE].Edge;
    public bool IsPushX => button_batsu_ae_[ingameUI_ButtonB.VITA_UI_BUTTON_BASE].Edge;
    public bool IsPushL => ae_[ingameUI_Main.VITA_UI_TOPLEFT].Edge;
    public bool IsPushR => ae_[ingameUI_Main.VITA_UI_TOPRIGHT].Edge;

    public void SetEnableO(bool enable)
    {
        button_maru_ae_[ingameUI_ButtonA.BUTTONGRAPHIC].Texture = atlas_[enable ? VITA_UI_BUTTONA_ENABLE : VITA_UI_BUTTONA_DISABLE];
        // Must be set before ChangeUp, which picks the plain or the dimmed label from it.
        enable_o_ = enable;
        ChangeUp();
    }

    public void SetEnableX(bool enable)
    {
        button_batsu_ae_[ingameUI_ButtonB.BUTTONGRAPHIC].Texture = atlas_[enable ? VITA_UI_BUTTONB_ENABLE : VITA_UI_BUTTONB_DISABLE];
        enable_x_ = enable;
        ChangeUp();
    }

    /// <summary>Makes the labels of O and X follow <see cref="Lift"/>.</summary>
    public void ChangeUp()
    {
        // Setting Lift alone redraws nothing; a call to this method, or to SetEnableO or
        // SetEnableX, must follow. With Lift true and O switched off, O gets the sprite at
        // FULLHD_BUTTONLABELLIFTDOWN + 1.
        button_maru_ae_[ingameUI_ButtonA.BUTTONLABEL].Texture =
            ButtonLabel(Lift ? FULLHD_BUTTONLABELLIFTDOWN : FULLHD_BUTTONLABELLIFTUP, enable_o_);
        button_batsu_ae_[ingameUI_ButtonB.BUTTONLABEL].Texture =
            ButtonLabel(Lift ? FULLHD_BUTTONLABELROTATE : FULLHD_BUTTONLABELKICK, enable_x_);
    }

    public void SetEnableL(bool enable)
    {
        button_L_ae_[ingameUI_ButtonL.BUTTONGRAPHICL].Texture = atlas_[enable ? VITA_UI_BUTTONL_ENABLE : VITA_UI_BUTTONL_DISABLE];
        button_L_ae_[ingameUI_ButtonL.BUTTONLABEL].Texture = ButtonLabel(FULLHD_BUTTONLABELBACK, enable);
    }

    public void SetEnableR(bool enable)
    {
        button_R_ae_[ingameUI_ButtonR.BUTTONGRAPHICR].Texture = atlas_[enable ? VITA_UI_BUTTONR_ENABLE : VITA_UI_BUTTONR_DISABLE];
        button_R_ae_[ingameUI_ButtonR.BUTTONLABEL].Texture = ButtonLabel(FULLHD_BUTTONLABELFOWARD, enable);
    }

    public void PushO() => Press(button_maru_ae_, ingameUI_ButtonA.TAP, STEP.MARU);

    public void PushX() => Press(button_batsu_ae_, ingameUI_ButtonB.TAP, STEP.BATSU);

    public void PushL() => Press(button_L_ae_, ingameUI_ButtonL.TAP, STEP.L);

    public void PushR() => Press(button_R_ae_, ingameUI_ButtonR.TAP, STEP.R);

    /// <summary>
    /// Replaces whatever step was current. If a second button is pressed before the first has
    /// finished, Update waits for the second one only.
    /// </summary>
    private void Press(Kv.AePlayer button, int marker, STEP step)
    {
        button.PlayOnce(marker);
        step_ = step;
    }

    private void SetUpButtons()
    {
        button_maru_ae_ = PlugIn(Id.Ae.INGAME_INGAMEUI_BUTTONA, ingameUI_ButtonA.LOOP, ingameUI_Main.UI_BUTTONA);
        button_batsu_ae_ = PlugIn(Id.Ae.INGAME_INGAMEUI_BUTTONB, ingameUI_ButtonB.LOOP, ingameUI_Main.UI_BUTTONB);
        button_L_ae_ = PlugIn(Id.Ae.INGAME_INGAMEUI_BUTTONL, ingameUI_ButtonL.LOOP, ingameUI_Main.UI_BUTTONL);
        button_R_ae_ = PlugIn(Id.Ae.INGAME_INGAMEUI_BUTTONR, ingameUI_ButtonR.LOOP, ingameUI_Main.UI_BUTTONR);
        // Comes after all the PlugIn calls, because SetEnableO goes through ChangeUp and so writes
        // to the X button's player too.
        SetEnableO(false);
        SetEnableX(false);
        SetEnableL(false);
        SetEnableR(false);
    }

    /// <summary>
    /// Needs ae_ to be loaded. Update calls Disp on the main animation alone, so a button is shown
    /// through the layer that it is given here.
    /// </summary>
    private Kv.AePlayer PlugIn(Id.Ae animation, int marker, int layer)
    {
        Kv.AePlayer button = Loaded(animation);
        button.PlayLoop(marker);
        ae_[layer] = new Kv.AeLayerAe(button);
        return button;
    }
}
