/*
 * Asks whether to start the selected mission and, on a yes, saves the slot and leaves for the game
 * scene. NextDialogStep drives this through mStep: a step starts an animation or the save, and the
 * step it returns waits for the end. Both answers share the way from DIALOG5 to DIALOG7, on which
 * the question closes and the backdrop lifts. Only there does button_select_ part them: CANCEL
 * goes back to MISSION_MENU, OK on through JUMP to JUMP3.
 */
using GlimraTile.Framework;
using GlimraTile.Resources;
using GlimraTile.Save;
using ButtonLayers = AeId.MissionDialogButton;
using Layers = AeId.MissionDialog;
using PlateMarkers = AeId.StageSelectMission1;
using Sprites = AtlasId.MissionDialog;

namespace GlimraTile.Screens;

// The question that shows a mission's three goals, and the start of the mission.
public sealed partial class MissionRoom
{
    /// <summary>
    /// Keeps the answer from Press until DIALOG7 branches on it, after the question has closed.
    /// </summary>
    private BTN button_select_;

    public enum BTN { CANCEL, OK }

    public Kv.AeLayer ButtonLayer(BTN button) => Button(button)[ButtonLayers.BUTTON];

    private Kv.AePlayer Button(BTN button) => Player(button == BTN.OK ? AEDATA.BTN_R : AEDATA.BTN_L);

    /// <summary>
    /// A step whose guard fails falls to the last arm and stays as it is. The order of the arms
    /// counts: OK wins if both buttons report a tap, and the bare DIALOG7 arm means CANCEL only
    /// because the OK arm stands above it.
    /// </summary>
    private STEP NextDialogStep() => mStep switch
    {
        STEP.DIALOG => OpenQuestion(),
        STEP.DIALOG2 when Question.EndFrame => Loop(Question, Layers.LOOP, STEP.DIALOG3),
        STEP.DIALOG3 when ButtonLayer(BTN.OK).Tap => Press(BTN.OK, Id.Se.MISSION_START),
        STEP.DIALOG3 when ButtonLayer(BTN.CANCEL).Tap => Press(BTN.CANCEL, Id.Se.NG),
        STEP.DIALOG5 when Button(button_select_).EndFrame => CloseQuestion(),
        STEP.DIALOG6 when Question.EndFrame => LiftBackdrop(),
        STEP.DIALOG7 when button_select_ == BTN.OK => SetRecordToBeat(),
        STEP.DIALOG7 => Once(Plate(Selected), PlateMarkers.OUT, STEP.DIALOG8),
        STEP.DIALOG8 when Plate(Selected).EndFrame => Once(Plate(Selected), PlateMarkers.OFF_LOOP, STEP.MISSION_MENU),
        STEP.JUMP => NotePlayTime(),
        STEP.JUMP2 when Plate(Selected).EndFrame => SaveSlot(),
        STEP.JUMP3 when AutoSave.IsEnd => StartMission(),
        _ => mStep,
    };

    private STEP OpenQuestion()
    {
        SePlayer.PlaySoft(Id.Se.MENU);
        Plate(Selected).PlayOnce(PlateMarkers.IN);
        DialogInit();
        Utility.CommonTransBlack.Start(Kv.Priority.USER_UI_COMMON_TRANS_BLACK, 0);
        return Once(Question, Layers.IN, STEP.DIALOG2);
    }

    private void DialogInit()
    {
        Kv.Atlas atlas = Atlas(ATLASDATA.DIALOG);
        button_select_ = BTN.CANCEL;
        AddButton(BTN.CANCEL, Layers.BUTTON_NO, Id.SYSTEM_TEXT.NO);
        AddButton(BTN.OK, Layers.BUTTON_YES, Id.SYSTEM_TEXT.YES);
        // Selected counts from 0, so 2 takes the sprite two after MISSION_01_ON.
        Question[Layers.MISSION_01_ON].Texture = Atlas(ATLASDATA.DIALOGLANG)[AtlasId.MissionDialogLang.MISSION_01_ON + Selected];
        Question[Layers.CLEAR_STAMP].Texture = IsCleared(Selected) ? atlas[Sprites.CLEAR_STAMP] : null;
        Write(Question[Layers.TEXT], SystemText.Get(Id.SYSTEM_TEXT.ASK_MISSION_START));
        for (int mark = 0; mark < Marks; mark++)
        {
            var goal = MissionAchievementData.GetAchieveData(Planet, Selected, mark);
            // The layer numbers run downwards: mark 1 uses STAR1 - 1 and TEXT2 - 1. A star not
            // earned and a missing goal are written too, as null and "", so that nothing stays
            // from the mission asked about before.
            Question[Layers.STAR1 - mark].Texture = IsEarned(Selected, mark) ? atlas[Sprites.STAR] : null;
            Write(Question[Layers.TEXT2 - mark], goal == null ? "" : AchivementText.Get((Id.ACHIEVEMENT_TEXT)goal.Type, goal.Count));
        }
    }

    private static void Write(Kv.AeLayer layer, string text) => (layer.String, layer.Environment!.EdgeCol) = (text, Kv.ColorEx.Black);

    private void AddButton(BTN button, int host, Id.SYSTEM_TEXT label)
    {
        ShowButton(button, pressed: false);
        Write(Button(button)[ButtonLayers.TEXT], SystemText.Get(label));
        Question[host].AePlayer = Button(button);
        Button(button).PlayOnce(ButtonLayers.IN);
    }

    private void ShowButton(BTN button, bool pressed) => ButtonLayer(button).Texture = Atlas(ATLASDATA.DIALOG)[button == BTN.OK
        ? pressed ? Sprites.BUTTON_YES_PUSH : Sprites.BUTTON_YES
        : pressed ? Sprites.BUTTON_NO_PUSH : Sprites.BUTTON_NO];

    private STEP Press(BTN button, Id.Se sound)
    {
        if (button == BTN.OK)
        {
            // Only OK stops the back button. CANCEL ends in MISSION_MENU without passing OpenMenu,
            // which would start it again.
            BackButton.Stop();
        }

        button_select_ = button;
        SePlayer.Play(sound);
        ShowButton(button, pressed: true);
        return Once(Button(button), ButtonLayers.PUSH, STEP.DIALOG5);
    }

    private STEP CloseQuestion()
    {
        ShowButton(button_select_, pressed: false);
        return Once(Question, Layers.OUT, STEP.DIALOG6);
    }

    private STEP LiftBackdrop()
    {
        Question.Stop();
        Utility.CommonTransBlack.Stop(0);
        return STEP.DIALOG7;
    }

    private static STEP SetRecordToBeat()
    {
        // A mission not yet cleared has no step count to beat, so its entry in Steps is not read.
        Work.Gamebuf.BestStep = IsCleared(Selected) ? User.Steps[Planet, SelectedColumn] : Work.GameBuf.NoBestStep;
        return STEP.JUMP;
    }

    private STEP NotePlayTime()
    {
        // Must come before SaveSlot, so that the save started there finds the new play time.
        User.PlayTime = PlayTimer.PlayTime;
        return Once(Plate(Selected), PlateMarkers.OFF_LOOP, STEP.JUMP2);
    }

    private STEP SaveSlot()
    {
        // A licence test returns to the lobby, not to this list.
        if (!Work.IsTutorial)
        {
            Choice.JumpStageSelect = true;
        }

        // JUMP3 waits for AutoSave.IsEnd, so the scene is not left while the save is running.
        AutoSave.Save(Work.SaveSlot);
        return Once(Info, AeId.StageSelect.OUT, STEP.JUMP3);
    }

    private STEP StartMission()
    {
        LeaveForScene(SceneNames.GameMain);
        return STEP.JUMP3;
    }
}
