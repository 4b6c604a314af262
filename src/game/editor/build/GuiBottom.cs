/*
 * Runs two animated buttons that sit inside an animated bar. Init starts the loading and Update,
 * called repeatedly, polls until the assets are there, builds the three players once and from then
 * on displays the bar. Taps are only reported: the owner reads them, sets ActiveDel or ActiveMenu
 * and calls the matching Play method. Destroy releases the assets.
 */
using static AtlasId.StageEditor;
using static AtlasId.StageEditorlang;
using Bar = AeId.StageEditorUI_Bottom;
using Delete = AeId.StageEditorUI_ButtonX;
using Menu = AeId.StageEditorUI_ButtonStart;

namespace EditMode;

/// <summary>The buttons at the foot of the build screen: one switches deleting on and off, the other opens the menu.</summary>
public struct GuiBottom
{
    private BuildAssets assets_;
    /// <summary>
    /// Null until Update has built them, so taps, switches and Play methods may be used only once
    /// Ready is true.
    /// </summary>
    private Kv.AePlayer ae_bottom_, ae_x_, ae_m_;

    public bool Ready { get; private set; }

    public readonly bool TapDel => ae_x_[Delete.UI_BUTTON_BASE].Tap;
    public readonly bool TapMenu => ae_m_[Menu.EDIT_UI_BOTTOMLEFT].Tap;

    /// <summary>A finger has just gone down on either button.</summary>
    public readonly bool IsTouched => ae_x_[Delete.UI_BUTTON_BASE].Edge || ae_m_[Menu.EDIT_UI_BOTTOMLEFT].Edge;

    /// <summary>
    /// Setting it swaps the label and the graphic at once, but does not play the tap animation.
    /// </summary>
    public bool ActiveDel
    {
        readonly get;
        set
        {
            field = value;
            ae_x_[Delete.BUTTONLABEL].Texture = assets_.Words[value ? EDITUI_BUTTONLABEL_DELETEON : EDITUI_BUTTONLABEL_DELETEOFF];
            ae_x_[Delete.BUTTONGRAPHIC].Texture = assets_.Sprites[value ? UI_BUTTONX_ENABLE : UI_BUTTONX_DISABLE];
        }
    }

    public bool ActiveMenu
    {
        readonly get;
        set
        {
            field = value;
            ae_m_[Menu.BUTTONLABEL].Texture = assets_.Words[value ? EDITUI_BUTTONLABEL_MENUON : EDITUI_BUTTONLABEL_MENUOFF];
            ae_m_[Menu.BUTTONGRAPHICSTART].Texture = assets_.Sprites[value ? UI_BUTTONSTART_ENABLE : UI_BUTTONSTART_DISABLE];
        }
    }

    public void Init() => assets_ = new BuildAssets(
        Id.Ae.STAGEEDITOR_STAGEEDITORUI_BOTTOM, Id.Ae.STAGEEDITOR_STAGEEDITORUI_BUTTONX, Id.Ae.STAGEEDITOR_STAGEEDITORUI_BUTTONSTART);

    public readonly void Destroy() => assets_.Release();

    public void Update()
    {
        // Ready makes this block run once; a second run would restart the animations and reset
        // both switches.
        if (!Ready && assets_.HaveLoaded)
        {
            ae_bottom_ = BuildAssets.Play(Id.Ae.STAGEEDITOR_STAGEEDITORUI_BOTTOM, Bar.IN, Bar.LOOP);
            // The button players are attached to layers of the bar, which is why only the bar gets
            // a Disp call below.
            ae_bottom_[Bar.UI_BUTTONX].AePlayer = ae_x_ = BuildAssets.Play(Id.Ae.STAGEEDITOR_STAGEEDITORUI_BUTTONX, Delete.LOOP);
            ae_bottom_[Bar.UI_BUTTONSTART].AePlayer = ae_m_ = BuildAssets.Play(Id.Ae.STAGEEDITOR_STAGEEDITORUI_BUTTONSTART, Menu.LOOP);
            // Assignment runs from right to left: both setters dress their buttons, using the
            // players made above, before Ready turns true.
            Ready = ActiveDel = ActiveMenu = true;
        }

        if (Ready)
        {
            ae_bottom_.Disp();
        }
    }

    /// <summary>
    /// Plays the tap once, then returns to the idle loop.
    /// </summary>
    public readonly void PlayDel() => ae_x_.Play(Delete.TAP, Delete.LOOP);

    public readonly void PlayMenu() => ae_m_.Play(Menu.TAP, Menu.LOOP);
}
