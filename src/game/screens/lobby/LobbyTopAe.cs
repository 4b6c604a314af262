/*
 * Keeps four items on a ring and shows them through fixed animation layers, position 0 being the
 * front. Play fills the layers and starts IN; when a one-time animation ends, Update calls
 * FinishMarker, which leads IN and TURN to LOOP, and SELECT through OUT to inactive. Turns and
 * Decide are accepted only in LOOP, so callers watch CheckInput and IsActive to follow the
 * progress.
 */
using GlimraTile.Resources;
using GlimraTile.Save;
using Top = AeId.LobbyTop;

namespace GlimraTile.Screens;

/// <summary>The lobby's carousel of four items, with the rank emblem. The menu room and the story event room share it.</summary>
public sealed class LobbyTopAe(Kv.Atlas atlas_, Kv.Atlas atlas_lang_, Kv.AePlayer ae_)
{
    private const int Count = (int)SEL_ITEM.MAX;

    /// <summary>From a layer of one position to the same layer of the next.</summary>
    private const int LayerStride = Top.ICON_01 - Top.ICON_00;

    private readonly SelectInfo[] sel_info_ = new SelectInfo[Count];
    private MODE mode_;

    public enum MODE { NONE, IN, LOOP, TURN, SELECT, OUT }

    public enum SEL_ITEM { PLANET, LICENSE, OPTION, MASTER, MAX }

    public bool IsActive { get; set; }

    public bool CheckInput => mode_ == MODE.LOOP;

    /// <summary>The item at the front.</summary>
    public int SelItem { get; set; }

    public Kv.AePlayer Ae => ae_;

    public void Play()
    {
        // An active carousel is left alone, so either room may call this. A fresh start rebuilds
        // the item data and so picks up marks that changed in the save data.
        if (IsActive)
        {
            return;
        }

        SetSelectInfo();
        SetAe();
        IsActive = true;
        Enter(MODE.IN, Top.IN);
    }

    public void Update()
    {
        if (IsActive && ae_.EndFrame)
        {
            FinishMarker();
        }

        // Tested again because FinishMarker clears IsActive at the end of OUT, and a stopped
        // animation is not to be drawn.
        if (IsActive)
        {
            ae_.Disp();
        }
    }

    public void Decide()
    {
        if (CheckInput)
        {
            Enter(MODE.SELECT, Top.SELECT);
        }
    }

    /// <summary>Brings the item on the left to the front.</summary>
    public void LeftTurn() => Turn(1, Top.L_TURN);

    /// <summary>
    /// Going back one place is written as adding three, because the remainder of a negative number
    /// is negative in C#: from 0 this gives 3, not -1.
    /// </summary>
    public void RightTurn() => Turn(Count - 1, Top.R_TURN);

    public void Destory()
    {
        Array.Clear(sel_info_);
        ae_.Stop();
        IsActive = false;
    }

    public void SetSelectInfo()
    {
        SaveData.UserData user = SaveCtrl.GameData.User;
        bool unlicensed = !OutGameUtility.ClearTutorial(Work.PLANET.PLANET1);
        Describe(SEL_ITEM.PLANET, user.PlanetNew.Contains(NewMark.New), unlicensed);
        Describe(SEL_ITEM.LICENSE, user.LicenseNew.Contains(NewMark.New), false);
        Describe(SEL_ITEM.OPTION, false, unlicensed);
        Describe(SEL_ITEM.MASTER, false, !user.GameClear);
    }

    public void SetAe()
    {
        for (int pos = 0; pos < Count; pos++)
        {
            // With SelItem 1, positions 0 to 3 show LICENSE, OPTION, MASTER and PLANET.
            SetItemAe(pos, sel_info_[(SelItem + pos) % Count]);
        }

        // Before the first test is passed there is no rank to show, and the emblem's texture is
        // removed.
        bool ranked = OutGameUtility.ClearTutorial(Work.PLANET.PLANET1);
        ae_[Top.M_RANK].Texture = ranked ? atlas_[AtlasId.LobbyTop.M_RANK_00 + SaveCtrl.GameData.User.Rank] : null;
    }

    public void SetItemAe(int pos, SelectInfo info)
    {
        int offset = pos * LayerStride;
        ae_[Top.NEW_00 + offset].Texture = info.is_new_ ? atlas_[AtlasId.LobbyTop.NEW] : null;
        ae_[Top.IN_PREPARATION_ICON_00 + offset].Texture = info.is_pre_ ? atlas_lang_[AtlasId.LobbyTopLang.IN_PREPARATION_ICON] : null;
        ae_[Top.ICON_00 + offset].Texture = info.base_tex_;
        ae_[Top.ICON_ADD_00 + offset].Texture = info.add_tex_;
    }

    private void Describe(SEL_ITEM item, bool isNew, bool isClosed) => sel_info_[(int)item] = new SelectInfo(
        isNew, isClosed,
        atlas_lang_[AtlasId.LobbyTopLang.ICON_00 + (int)item], atlas_lang_[AtlasId.LobbyTopLang.ICON_ADD_00 + (int)item]);

    private void Turn(int places, int marker)
    {
        if (CheckInput)
        {
            // The selection changes at once, but the pictures stay with the old layout until
            // FinishMarker calls SetAe.
            SelItem = (SelItem + places) % Count;
            Enter(MODE.TURN, marker);
        }
    }

    private void FinishMarker()
    {
        switch (mode_)
        {
            case MODE.IN or MODE.TURN:
                // LOOP shows the layers in their resting places again, so the pictures must be
                // dealt out anew for the turned ring first.
                SetAe();
                ae_.PlayLoop(Top.LOOP);
                mode_ = MODE.LOOP;
                break;
            case MODE.SELECT:
                Enter(MODE.OUT, Top.OUT);
                break;
            case MODE.OUT:
                ae_.Stop();
                IsActive = false;
                break;
        }
    }

    private void Enter(MODE mode, int marker)
    {
        ae_.PlayOnce(marker);
        mode_ = mode;
    }

    /// <summary>How an item looks: its two marks, its picture and the overlay on that.</summary>
    public readonly record struct SelectInfo(bool is_new_, bool is_pre_, Kv.Atlas.Texture? base_tex_, Kv.Atlas.Texture? add_tex_);
}
