/*
 * Runs the bar's animation with a nested button whose label switches between two words. Init
 * requests the assets, and Update, called each frame, creates both players once they have loaded
 * and then sets Ready. The tap properties, the label setter, Disp and PlaySelect use those
 * players, so they have to wait for Ready.
 */
using static AtlasId.StageEditorlang;
using Bar = AeId.StageEditorUI_Top;
using Button = AeId.StageEditorUI_ButtonL;

namespace EditMode;

/// <summary>The bar at the top of the build screen, with the button that opens the palette.</summary>
public struct GuiTop
{
    private BuildAssets assets_;
    private Kv.AePlayer ae_top_, ae_s_;

    public enum Text
    {
        LIST,
        CLOSE,
    }

    public bool Ready { get; private set; }

    public readonly bool TapSelect => ae_top_[Bar.EDIT_UI_TOPLEFT].Tap;

    /// <summary>A finger has just gone down on the button.</summary>
    public readonly bool IsTouched => ae_top_[Bar.EDIT_UI_TOPLEFT].Edge;

    public readonly Text TextSelect
    {
        set => ae_s_[Button.BUTTONLABEL].Texture =
            assets_.Words[value == Text.LIST ? EDITUI_BUTTONLABEL_LISTON : EDITUI_BUTTONLABEL_CLOSEON];
    }

    public void Init() => assets_ = new BuildAssets(Id.Ae.STAGEEDITOR_STAGEEDITORUI_TOP, Id.Ae.STAGEEDITOR_STAGEEDITORUI_BUTTONL);

    public readonly void Destroy() => assets_.Release();

    public void Update()
    {
        if (Ready || !assets_.HaveLoaded)
        {
            return;
        }

        ae_top_ = BuildAssets.Play(Id.Ae.STAGEEDITOR_STAGEEDITORUI_TOP, Bar.IN, Bar.LOOP);
        // The button's player is both hung into a layer of the bar and kept in ae_s_, so that its
        // label and tap animation can be changed later.
        ae_top_[Bar.UI_BUTTONL].AePlayer = ae_s_ = BuildAssets.Play(Id.Ae.STAGEEDITOR_STAGEEDITORUI_BUTTONL, Button.LOOP);
        ae_top_[Bar.EDIT_UI_CENTERTOP].Texture = assets_.Words[EDITUI_TEXT_CURSOR];
        TextSelect = Text.LIST;
        Ready = true;
    }

    public readonly void Disp() => ae_top_.Disp();

    public readonly void PlaySelect() => ae_s_.Play(Button.TAP, Button.LOOP);
}
