using GlimraTile.Resources;
using GlimraTile.Save;

namespace GlimraTile.Screens;

/// <summary>The list of the three save slots, as the new game room and the continue room both show it.</summary>
public abstract partial class SlotRoom : TitleRoom
{
    public const int MENU_COUNT = SaveCtrl.SlotCount;

    /// <summary>The layers of each slot's cursor.</summary>
    private static readonly int[][] cursorTbl =
    [
        [AeId.titleselect.OVER_CURSOR, AeId.titleselect.OVER_CURSOR1, AeId.titleselect.OVER_CURSOR2, AeId.titleselect.OVER_CURSOR3],
        [
            AeId.titleselect.CENTER_CURSOR, AeId.titleselect.CENTER_CURSOR1,
            AeId.titleselect.CENTER_CURSOR2, AeId.titleselect.CENTER_CURSOR3,
        ],
        [
            AeId.titleselect.UNDER_CURSOR, AeId.titleselect.UNDER_CURSOR1,
            AeId.titleselect.UNDER_CURSOR2, AeId.titleselect.UNDER_CURSOR3,
        ],
    ];

    private readonly SAVEDATA[] state_ = new SAVEDATA[MENU_COUNT];

    public enum SAVEDATA
    {
        NONE,
        EXIST,
        BROKEN,
    }

    public enum SLOT
    {
        SLOT1,
        SLOT2,
        SLOT3,
        MAX,
    }

    private enum AEDATA
    {
        SELECT,
        MAX,
    }

    /// <summary>The slot under the cursor.</summary>
    public int Slot { get; private set; }

    /// <summary>The list is shown and answers touches.</summary>
    public abstract bool IsWaiting { get; }

    protected sealed override ResourceManager.AePair[] Animations => [new(Id.Ae.TITLE_TITLESELECT, Id.Atlas.TITLE)];

    protected Kv.AePlayer List => ResMng.Player![(int)AEDATA.SELECT];

    public SAVEDATA StateOf(int slot) => state_[slot];

    /// <summary>The layer that takes the touches for a slot.</summary>
    public Kv.AeLayer SlotLayer(int slot) => List[AeId.titleselect.OVER_LBL_SAVESLOT - slot];

    public sealed override void DispEnd()
    {
        base.DispEnd();
        BackButton.Stop();
    }

    protected sealed override void Disp() => List.Disp();

    protected void Show(int pageTitle)
    {
        List[AeId.titleselect.TL_GAME_00].Texture = Words[pageTitle];
        BackButton.Play();
        SetActive(true);
    }

    protected void BringIn(int slot)
    {
        Slot = slot;
        ChangeCurosr();
        List.PlayOnce(AeId.titleselect.IN);
    }

    /// <summary>Sends the list away when the back button is tapped.</summary>
    protected bool GoesBack()
    {
        if (!BackButton.Tap)
        {
            return false;
        }

        SePlayer.Play(Id.Se.NG);
        List.PlayOnce(AeId.titleselect.OUT);
        return true;
    }

    /// <summary>Moves the cursor under a finger that goes down; true when a slot is tapped.</summary>
    protected bool ReadSlotButtons()
    {
        for (int slot = 0; slot < MENU_COUNT; slot++)
        {
            if (SlotLayer(slot).Edge)
            {
                Slot = slot;
                ChangeCurosr();
                SePlayer.Play(Id.Se.CURSOR);
            }
            else if (SlotLayer(slot).Tap)
            {
                SePlayer.Play(Id.Se.OK);
                return true;
            }
        }

        return false;
    }

    private void ChangeCurosr()
    {
        for (int slot = 0; slot < MENU_COUNT; slot++)
        {
            foreach (int layer in cursorTbl[slot])
            {
                List[layer].Visible = slot == Slot;
            }
        }
    }
}
