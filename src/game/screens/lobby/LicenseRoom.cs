/*
 * Runs the licence screen as a step machine that UpdateMain advances while the room is active.
 * DispStart arms it, the list animates in, and CtrlUpdate then reads the back button and the test
 * windows. A tap leads to a question, and both a yes and the back button end in SendOut, so
 * mSelect tells Leave where to go: CANCEL returns to the lobby menu, anything else saves and
 * starts the game scene.
 */
using GlimraTile.Framework;
using GlimraTile.Resources;
using GlimraTile.Save;
using GlimraTile.Story;

namespace GlimraTile.Screens;

/// <summary>The seven licence tests. Passing a planet's test opens that planet; a passed test can be taken again.</summary>
public sealed partial class LicenseRoom : ChattingRoom
{
    /// <summary>By <see cref="TALK"/>.</summary>
    private static readonly Id.PROGRESSION[] prog =
        [Id.PROGRESSION.TESTCLEAR_TALK_FREE, Id.PROGRESSION.TESTCLEAR_TALK_END, Id.PROGRESSION.TESTCLEAR_TALK_SELECT];

    private STEP mStep;
    private LICENSE mSelect;

    /// <summary>The highest test that can be chosen.</summary>
    private LICENSE next_license_;

    /// <summary>A test has the number of the planet that it opens.</summary>
    public enum LICENSE { TEST, D_RANK, C_RANK, B_RANK, A_RANK, S_RANK, SS_RANK, SSS_RANK, SELECT_MAX, CANCEL }

    private enum STEP
    {
        NONE = 0,
        LISENCE = 1,
        CHK = 2,
        INIT = 3,
        IN = 4,
        MENU = 5,
        DIALOG = 7,
        DIALOG2 = 8,
        OUT = 9,
        SAVE = 10,
        ERR_DIALOG = 11,
    }

    private enum TALK { FREE, END, SELECT }

    private enum ATLASDATA { LICENSESELECT, LICENSESELECTLANG }

    /// <summary>
    /// The order must match the list given to SetAe in Init, because List and Cursor use these
    /// values as indices into ResMng.Player.
    /// </summary>
    private enum AEDATA { LICENSESELECT, LICENSECURSOR }

    /// <summary>The list takes a touch.</summary>
    public bool IsWaiting => IsActive && mStep == STEP.MENU;

    public LICENSE Highlighted => mSelect;

    private Kv.AePlayer List => ResMng.Player![(int)AEDATA.LICENSESELECT];

    private Kv.AePlayer Cursor => ResMng.Player![(int)AEDATA.LICENSECURSOR];

    /// <summary>
    /// Stops at the top rank: 0 gives D_RANK, while 7 would give 8, which is SELECT_MAX and no
    /// test, so it stays SSS_RANK.
    /// </summary>
    public static LICENSE NextRank(int current_rank) => (LICENSE)int.Min(current_rank + 1, (int)LICENSE.SSS_RANK);

    /// <summary>
    /// SELECT_MAX and CANCEL lie outside the range of tests and become UNREGIST instead of being
    /// cast to a planet.
    /// </summary>
    public Work.PLANET ConvertLicenseSelect() =>
        mSelect is >= LICENSE.TEST and <= LICENSE.SSS_RANK ? (Work.PLANET)mSelect : Work.PLANET.UNREGIST;

    public override void DispStart()
    {
        mSelect = LICENSE.TEST;
        SwitchSelect(first: true);
        mStep = STEP.LISENCE;
        TalkManager.SetStart(TalkId(TALK.FREE), false);
        SetActive(true);
    }

    public override void DispEnd()
    {
        SetActive(false);
        StopAnimations();
    }

    protected override void Init()
    {
        const Id.Atlas Words = Id.Atlas.LGJA_LICENSESELECTLANG, Pictures = Id.Atlas.LICENSESELECT;
        ResMng.SetAtlas([Pictures, Words]);
        ResMng.SetAe([new(Id.Ae.LOBBY_LISENCESELECT, Words, Pictures), new(Id.Ae.LOBBY_LISENCECURSOR, Words, Pictures)]);
    }

    protected override void OpenTalks() =>
        TalkManager.SetOpen(Array.ConvertAll(prog, ProgressionData.GetEventID), Kv.Priority.USER_LICENSE_TALK);

    protected override void UpdateMain()
    {
        // An inactive room is treated as NONE, so no step advances, yet mStep keeps its value. A
        // guarded case whose condition fails does nothing and is tested again on the next update.
        switch (IsActive ? mStep : STEP.NONE)
        {
            case STEP.LISENCE: BringIn(); break;
            case STEP.IN when List.EndFrame: Settle(); break;
            case STEP.MENU: CtrlUpdate(); break;
            case STEP.DIALOG: AskToStart(); break;
            case STEP.DIALOG2 when Dialog.End: HearAnswer(); break;
            case STEP.OUT when List.EndFrame && !TalkManager.IsSetTalkDispChara: Leave(); break;
            case STEP.SAVE when AutoSave.IsEnd: LeaveForScene(SceneNames.GameMain); break;
        }

        if (IsShown)
        {
            List.Disp();
        }
    }

    private static int TalkId(TALK talk) => ProgressionData.GetEventID(prog[(int)talk]);

    private void BringIn()
    {
        AtlasInit();
        List.PlayOnce(AeId.lisenceselect.IN);
        Cursor.PlayLoop(AeId.lisencecursor.IN_LARGE, AeId.lisencecursor.LOOP_LARGE);
        mStep = STEP.IN;
    }

    private void Settle()
    {
        BackButton.Play();
        List.PlayLoop(AeId.lisenceselect.LOOP);
        SwitchSelect(first: true);
        mStep = STEP.MENU;
    }

    private void CtrlUpdate()
    {
        if (BackButton.Tap)
        {
            SePlayer.Play(Id.Se.NG);
            Work.Gamebuf.Mission = Work.MISSION.NONE;
            mSelect = LICENSE.CANCEL;
            SendOut();
            return;
        }

        // Windows above next_license_ are not examined, so with C_RANK only tests 0 to 2 react.
        // Edge moves the highlight; Tap leaves mSelect as it is, so the question that follows
        // concerns the test highlighted last.
        for (LICENSE test = LICENSE.TEST; test <= next_license_; test++)
        {
            Kv.AeLayer window = LayerOf(test, AeId.lisenceselect.NEW_WINDOW);
            if (window.Edge)
            {
                mSelect = test;
                SwitchSelect(first: false);
                SePlayer.PlaySoft(Id.Se.CURSOR);
            }
            else if (window.Tap)
            {
                SePlayer.PlaySoft(Id.Se.OK);
                mStep = STEP.DIALOG;
                return;
            }
        }
    }

    private void AskToStart()
    {
        // The questions are consecutive texts in test order: C_RANK, which is 2, picks the third.
        Dialog.Ask(SystemText.Get(Id.SYSTEM_TEXT.ASK_START_RANKUP_1 + (int)mSelect), true);
        mStep = STEP.DIALOG2;
    }

    private void HearAnswer()
    {
        // Leave sets neither the planet nor the mission, so a yes has to record both here. Any
        // other answer goes back to the list.
        if (Dialog.Button == Dialog.SELECT.DECISION)
        {
            (Work.Gamebuf.Planet, Work.Gamebuf.Mission) = (ConvertLicenseSelect(), Work.MISSION.TUTORIAL);
            SendOut();
        }
        else
        {
            TalkUpdate();
            mStep = STEP.MENU;
        }
    }

    private void SendOut()
    {
        BackButton.Stop();
        List.PlayOnce(AeId.lisenceselect.OUT);
        TalkManager.SetEnd();
        mStep = STEP.OUT;
    }

    private void Leave()
    {
        if (mSelect == LICENSE.CANCEL)
        {
            LeaveForRoom((int)Lobby.ROOM.LobbyTop);
            return;
        }

        // The scene is not changed here: the SAVE step in UpdateMain first waits for
        // AutoSave.IsEnd.
        AutoSave.Save(Work.SaveSlot);
        mStep = STEP.SAVE;
    }
}
