/*
 * Takes a slot for a new game, saves the fresh data there and leaves for the opening. RunStep
 * moves Step on: read the slots, show the list, ask about the touched slot, save. Once accepted,
 * an occupied slot passes on through DIALOG3 and DIALOG4, while a free one goes from DIALOG2
 * straight to TakeAnswer. No game data is reset or saved until TakeAnswer sees the final DECISION.
 */
using GlimraTile.Framework;
using GlimraTile.Resources;
using GlimraTile.Save;
using GlimraTile.Story;

namespace GlimraTile.Screens;

/// <summary>Starts a game in one of the slots. It asks before it takes a slot, and twice before it overwrites a game.</summary>
public sealed class NewGame : SlotRoom
{
    public enum STEP
    {
        NONE,
        BEGIN,
        CHK,
        IN,
        MENU,
        OUT,
        DIALOG,
        DIALOG2,
        DIALOG3,
        DIALOG4,
        SAVE,
        SAVE2,
        END,
    }

    public STEP Step { get; private set; }

    public override bool IsWaiting => IsActive && Step == STEP.MENU;

    /// <summary>
    /// A broken slot does not count, so it is asked about as unused, and just once.
    /// </summary>
    private bool Overwrites => StateOf(Slot) == SAVEDATA.EXIST;

    public override void DispStart()
    {
        Step = STEP.BEGIN;
        Show(AtlasId.TitleLang.TL_GAME_00);
    }

    /// <summary>
    /// Accepting the first question for an occupied slot skips TakeAnswer, so the backdrop stays
    /// for the second; refusing it goes to TakeAnswer at once.
    /// </summary>
    protected override void RunStep() => Step = Step switch
    {
        STEP.BEGIN => Begin(),
        STEP.CHK when !SaveCtrl.IsBusy => ShowSlots(),
        STEP.IN when List.EndFrame => Settle(),
        STEP.MENU when GoesBack() => STEP.OUT,
        STEP.MENU when ReadSlotButtons() => STEP.DIALOG,
        STEP.OUT when List.EndFrame => BackToMenu(),
        STEP.DIALOG => AskForSlot(),
        STEP.DIALOG2 when Dialog.End => Dialog.Button == Dialog.SELECT.DECISION && Overwrites ? STEP.DIALOG3 : TakeAnswer(),
        STEP.DIALOG3 => AskAgain(),
        STEP.DIALOG4 when Dialog.End => TakeAnswer(),
        STEP.SAVE => Save(),
        STEP.SAVE2 when AutoSave.IsEnd => StartOpening(),
        _ => Step,
    };

    private static STEP Begin()
    {
        ReadSlots();
        return STEP.CHK;
    }

    private static STEP AskAgain()
    {
        Dialog.Ask(SystemText.Get(Id.SYSTEM_TEXT.SLOT_DATA_DELETE), bg_black: false);
        return STEP.DIALOG4;
    }

    private static STEP Save()
    {
        AutoSave.Save(Work.SaveSlot);
        return STEP.SAVE2;
    }

    private STEP ShowSlots()
    {
        SlotDataInit();
        // The slots can be closed already, since from here on this room needs only their states.
        SaveCtrl.Close();
        // If slot 0 holds a game and slot 1 is broken, slot 1 is chosen.
        BringIn(GetEmptySlot());
        return STEP.IN;
    }

    /// <summary>The first slot without a game; the first of all when each holds one.</summary>
    private int GetEmptySlot() => Enumerable.Range(0, MENU_COUNT).FirstOrDefault(slot => StateOf(slot) != SAVEDATA.EXIST);

    private STEP Settle()
    {
        List.PlayLoop(AeId.titleselect.LOOP);
        return STEP.MENU;
    }

    private STEP BackToMenu()
    {
        LeaveForRoom((int)Title.ROOM.TitleLogo);
        return STEP.END;
    }

    /// <summary>The backdrop is the room's own, so that it stays between the two questions.</summary>
    private STEP AskForSlot()
    {
        Id.SYSTEM_TEXT question = Overwrites ? Id.SYSTEM_TEXT.SLOT_OVERRRIDE : Id.SYSTEM_TEXT.SLOT_NONUSE;
        Utility.CommonTransBlack.Start(Kv.Priority.USER_UI_DIALOG, 0);
        Dialog.Ask(SystemText.Get(question, Slot + 1), bg_black: false);
        return STEP.DIALOG2;
    }

    private STEP TakeAnswer()
    {
        // Stopped for yes and no alike, to match the start in AskForSlot.
        Utility.CommonTransBlack.Stop(0);
        if (Dialog.Button != Dialog.SELECT.DECISION)
        {
            return STEP.MENU;
        }

        SaveDataInit();
        return STEP.SAVE;
    }

    private void SaveDataInit()
    {
        // SAVE writes to Work.SaveSlot, so the slot and its fresh data must be set before that
        // step.
        Work.SaveSlot = Slot;
        SaveCtrl.GameData.Init(Slot);
        SaveCtrl.GameData.User.Create = true;
        PlayTimer.PlayTime = 0;
    }

    private STEP StartOpening()
    {
        // Runs only after AutoSave.IsEnd, so the change of scene does not cut into the saving.
        Lobby.Init();
        EventDemo.TelopID = Id.TELOP.EVDEMO_OP;
        LeaveForScene(SceneNames.EventDemo);
        return STEP.END;
    }
}
