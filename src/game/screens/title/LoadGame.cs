/*
 * Lets the player pick a slot, loads its game and leaves for the next scene. RunStep moves Step
 * on: the slots are read, the list comes in with the latest one chosen, and a touched slot leads
 * to a question or a refusal. LoadDataInit does the loading and sets NextScene, which StartGame
 * uses. The slots are closed only by StartGame or BackToMenu, so returning to the list needs no
 * second reading.
 */
using GlimraTile.Framework;
using GlimraTile.Resources;
using GlimraTile.Save;
using GlimraTile.Story;

namespace GlimraTile.Screens;

/// <summary>Continues a saved game: in the lobby, or from the opening while the first test is still to be passed.</summary>
public sealed class LoadGame : SlotRoom
{
    public enum STEP
    {
        NONE,
        BEGIN,
        CHK,
        IN,
        MENU,
        OUT,
        CANCEL,
        DIALOG,
        DIALOG2,
        DIALOG3,
        END,
    }

    public STEP Step { get; private set; }

    public override bool IsWaiting => IsActive && Step == STEP.MENU;

    private string NextScene { get; set; } = SceneNames.Lobby;

    public override void DispStart()
    {
        Step = STEP.BEGIN;
        Show(AtlasId.TitleLang.TL_GAME_01);
    }

    /// <summary>
    /// Guards are tried from the top, so going back wins over a slot button. A button on an empty
    /// slot fails the second test, and the step stays at MENU.
    /// </summary>
    protected override void RunStep() => Step = Step switch
    {
        STEP.BEGIN => Begin(),
        STEP.CHK when !SaveCtrl.IsBusy => ShowSlots(),
        STEP.IN when List.EndFrame => Settle(),
        STEP.MENU when GoesBack() => STEP.CANCEL,
        STEP.MENU when ReadSlotButtons() && StateOf(Slot) != SAVEDATA.NONE => STEP.DIALOG,
        STEP.OUT => StartGame(),
        STEP.CANCEL when List.EndFrame => BackToMenu(),
        STEP.DIALOG => StateOf(Slot) == SAVEDATA.BROKEN ? Refuse() : Ask(),
        STEP.DIALOG2 when Dialog.End => Dialog.Button == Dialog.SELECT.DECISION ? LoadDataInit() : STEP.MENU,
        STEP.DIALOG3 when Dialog.End => STEP.MENU,
        _ => Step,
    };

    private static STEP Begin()
    {
        // The reading may go on after this call; CHK waits until SaveCtrl is no longer busy.
        ReadSlots();
        return STEP.CHK;
    }

    /// <summary>
    /// A broken slot is only reported, and the step goes back to MENU without loading it.
    /// </summary>
    private static STEP Refuse()
    {
        Dialog.Tell(SystemText.Get(Id.SYSTEM_TEXT.DESTORY_NOT_LOAD), bg_black: true);
        return STEP.DIALOG3;
    }

    private STEP Ask()
    {
        // Slots count from 0 but are shown from 1: slot 0 is asked about as 1.
        Dialog.Ask(SystemText.Get(Id.SYSTEM_TEXT.SLOT_CONTINUE, Slot + 1), bg_black: true);
        return STEP.DIALOG2;
    }

    /// <summary>The slots stay open while the list is shown: the chosen one is taken from them.</summary>
    private STEP ShowSlots()
    {
        SlotDataInit();
        // With no existing game every slot counts as 0 ticks, and MaxBy then gives slot 0.
        BringIn(GetLatestSlot());
        return STEP.IN;
    }

    /// <summary>The slot saved last; of two saved at the same time, the earlier slot. An unknown time is the oldest.</summary>
    private int GetLatestSlot() => Enumerable.Range(0, MENU_COUNT)
        .MaxBy(slot => StateOf(slot) == SAVEDATA.EXIST ? SaveCtrl.Files[slot].System.SavedAt?.Ticks ?? 0 : 0);

    private STEP Settle()
    {
        List.PlayLoop(AeId.titleselect.LOOP);
        return STEP.MENU;
    }

    private STEP LoadDataInit()
    {
        Lobby.Init();
        Work.SaveSlot = Slot;
        SaveCtrl.UpdateData(Slot, true);
        // Taken from the loaded data, so UpdateData must come first.
        PlayTimer.PlayTime = SaveCtrl.GameData.User.PlayTime;
        NextScene = SceneNames.Lobby;
        if (!OutGameUtility.ClearTutorial(Work.PLANET.PLANET1))
        {
            EventDemo.TelopID = Id.TELOP.EVDEMO_OP;
            NextScene = SceneNames.EventDemo;
        }

        return STEP.OUT;
    }

    private STEP StartGame()
    {
        SaveCtrl.Close();
        LeaveForScene(NextScene);
        return STEP.END;
    }

    private STEP BackToMenu()
    {
        SaveCtrl.Close();
        LeaveForRoom((int)Title.ROOM.TitleLogo);
        return STEP.END;
    }
}
