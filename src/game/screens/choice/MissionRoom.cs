/*
 * Runs a planet's mission screen as a chain of steps, one per update. DispStart sets INIT, and
 * UpdateMain then replaces mStep with whatever NextStep's handler returns; a handler that returns
 * its own step waits. In MISSION_MENU, CtrlUpdate turns touches into a new selection, the dialog
 * or the way out, which runs from SendOut through PLANET_OUT to OUT. The selection is kept in
 * Work.Gamebuf.Mission, not in the room.
 */
using GlimraTile.Framework;
using GlimraTile.Resources;
using GlimraTile.Save;

namespace GlimraTile.Screens;

/// <summary>A planet's six missions, round a picture of the planet on which each cleared one lights an area.</summary>
public sealed partial class MissionRoom : BaseRoom
{
    private const int Missions = (int)Work.MISSION.SELECT_MAX;
    private const float JumpFadeTime = 0.75f;

    private STEP mStep;

    /// <summary>The room's steps. Those that no visit enters keep their places, so that every step keeps its number.</summary>
    public enum STEP
    {
        NONE, JUMP_FADEIN, MISSION, CHK, CHK_COMPLETE, INIT, IN, IN2, MISSION_MENU, SWITCH, SWITCH2,
        /// <summary>
        /// NextStep sends the whole range from DIALOG to JUMP3, numbers 11 to 20, to
        /// NextDialogStep. A step placed between them is routed there as well.
        /// </summary>
        DIALOG, DIALOG2, DIALOG3, DIALOG5, DIALOG6, DIALOG7, DIALOG8,
        JUMP, JUMP2, JUMP3, ERR, ERR2, PLANET_OUT, OUT,
        FIRST_COMPLETE, FIRST_COMPLETE2, FIRST_COMPLETE3, FIRST_COMPLETE4, FIRST_COMPLETE5, FIRST_COMPLETE6, FIRST_COMPLETE7,
        FIRST_COMPLETE8,
        SECOND_COMPLETE, SECOND_COMPLETE2, SECOND_COMPLETE3, SECOND_COMPLETE4, SECOND_COMPLETE5,
        FIRST_COMPLETE_LOBBY, FIRST_COMPLETE_LOBBY2, FIRST_COMPLETE_LOBBY3, FIRST_COMPLETE_LOBBY4, FIRST_COMPLETE_LOBBY5,
        FIRST_COMPLETE_LOBBY6,
        DEFAULT_COMPLETE, DEFAULT_COMPLETE2, DEFAULT_COMPLETE3,
        DEFAULT_RELEASE, DEFAULT_RELEASE2, DEFAULT_RELEASE3, DEFAULT_RELEASE4,
        CLEAR_RELEASE_CHK, CURSOR_WAIT, CURSOR_WAIT_COMP,
        FIRST_RELEASE, FIRST_RELEASE2, FIRST_RELEASE3, FIRST_RELEASE4, FIRST_RELEASE5, FIRST_RELEASE6, FIRST_RELEASE7,
        SECOND_RELEASE, SECOND_RELEASE2, SECOND_RELEASE3, SECOND_RELEASE4, SECOND_RELEASE5, SECOND_RELEASE6, SECOND_RELEASE7,
        SECOND_RELEASE8,
        BASE_LOOP, BASE_LOOP_COMP,
    }

    /// <summary>The player has left the room backwards, so the carousel opens on its planet.</summary>
    public static bool MissionBack { get; set; }

    /// <summary>
    /// mStep keeps its last value after the room closes, so an inactive room reports NONE instead.
    /// </summary>
    public STEP Step => IsActive ? mStep : STEP.NONE;

    private static SaveData.UserData User => SaveCtrl.GameData.User;

    private static int Planet => (int)Work.Gamebuf.Planet;

    private static int Selected => (int)Work.Gamebuf.Mission;

    private static int SelectedColumn => Work.MissonComberter(Work.Gamebuf.Mission);

    /// <summary>The planet's picture: a finished planet has one of its own.</summary>
    private Kv.AePlayer Picture => IsComplete() ? Comp : Areas;

    /// <summary>The touch area of a mission's plate.</summary>
    public Kv.AeLayer PlateLayer(int mission) => Plate(mission)[AeId.StageSelectMission1.MISSION_PLATE_ADD];

    public override void DispStart()
    {
        // Set before the room becomes active, so that it does not start on the step where the last
        // visit ended.
        mStep = STEP.INIT;
        SetActive(true);
    }

    public override void DispEnd()
    {
        SetActive(false);
        StopAnimations();
    }

    public override void UpdateStart()
    {
        base.UpdateStart();
        // A jump brings its own mission along; an ordinary visit starts on the first.
        Work.Gamebuf.Mission = Choice.IsJumping ? Work.Gamebuf.Mission : Work.MISSION.MISSION1;
    }

    protected override void Init()
    {
        // These two values are not choices on this screen, so the first mission takes their place.
        if (Work.Gamebuf.Mission is Work.MISSION.NONE or Work.MISSION.TUTORIAL)
        {
            Work.Gamebuf.Mission = Work.MISSION.MISSION1;
        }
    }

    protected override void UpdateMain()
    {
        if (IsActive)
        {
            mStep = NextStep();
        }

        // Drawing depends on IsShown alone, so the room can stay on screen while its steps stand
        // still.
        if (IsShown)
        {
            Draw();
        }
    }

    private static bool IsComplete() => OutGameUtility.ClearPlanetMissionCount(Work.Gamebuf.Planet) == Missions;

    private static bool IsCleared(int mission) => OutGameUtility.ClearMission(Work.Gamebuf.Planet, (Work.MISSION)mission);

    /// <summary>
    /// The marks are stored under the column that MissonComberter gives, not under the mission's
    /// own number.
    /// </summary>
    private static bool IsEarned(int mission, int mark) => User.Acheves[Planet, Work.MissonComberter((Work.MISSION)mission), mark] > 0;

    /// <summary>
    /// The arms are tried from the top. OUT has a condition: until both Info and Back have ended,
    /// it falls through to NextEntranceStep, like each step not named here.
    /// </summary>
    private STEP NextStep() => mStep switch
    {
        STEP.INIT => AtlasInit(),
        STEP.JUMP_FADEIN => LiftCover(),
        STEP.CHK_COMPLETE => ChooseEntrance(),
        STEP.MISSION_MENU => CtrlUpdate(),
        >= STEP.DIALOG and <= STEP.JUMP3 => NextDialogStep(),
        STEP.PLANET_OUT => AwaitPlanetOut(),
        STEP.OUT when Info.EndFrame && Back.EndFrame => Leave(),
        _ => NextEntranceStep(),
    };

    private void Draw()
    {
        Back.Disp();
        Areas.Disp();
        Comp.Disp();
        Info.Disp();
        // The dialog alone goes to the front layer. MAIN is set again afterwards, or later drawing
        // would land in front too.
        Kv.Graphic.SetLayer(Kv.Layer.FRONT);
        Question.Disp();
        Kv.Graphic.SetLayer(Kv.Layer.MAIN);
    }

    private static STEP LiftCover()
    {
        GlimraFade.In(JumpFadeTime);
        return STEP.CHK_COMPLETE;
    }

    private STEP CtrlUpdate()
    {
        // Asked before the plates, so the back button wins if both are touched in one update.
        if (BackButton.Tap)
        {
            BackButton.Stop();
            SePlayer.Play(Id.Se.NG);
            return SendOut();
        }

        for (int mission = 0; mission < Missions; mission++)
        {
            Kv.AeLayer plate = PlateLayer(mission);
            // An Edge on another plate only moves the selection. The break ends the scan, so at
            // most one plate is selected per update.
            if (plate.Edge && mission != Selected)
            {
                Work.Gamebuf.Mission = (Work.MISSION)mission;
                Plate(mission).PlayLoop(AeId.StageSelectMission1.ON_CURSOR, AeId.StageSelectMission1.OFF_LOOP);
                SwitchUI();
                break;
            }

            // A Tap opens the dialog without writing Work.Gamebuf.Mission; the selection comes
            // from an earlier Edge. Asking for no Edge keeps selecting and opening in separate
            // updates.
            if (!plate.Edge && plate.Tap)
            {
                return STEP.DIALOG;
            }
        }

        return STEP.MISSION_MENU;
    }

    /// <summary>
    /// Starts the three closing animations together. The OUT number of the first planet's areas
    /// serves for the picture of any planet, finished or not.
    /// </summary>
    private STEP SendOut()
    {
        Choice.JumpStageSelect = false;
        Info.PlayOnce(AeId.StageSelect.OUT);
        Back.PlayOnce(AeId.StageSelectBack.OUT);
        Picture.PlayOnce(AeId.StageSelectAreaRelease00.OUT);
        return STEP.PLANET_OUT;
    }

    private STEP AwaitPlanetOut()
    {
        // PlanetRoom.Preselect reads this flag to open on the planet just left, and clears it when
        // it uses it.
        MissionBack = true;
        // The planet's picture must end first; the OUT step then waits for Info and Back.
        return Picture.EndFrame ? STEP.OUT : STEP.PLANET_OUT;
    }

    /// <summary>
    /// Goes to the lobby or back to the carousel. The step remains OUT, since the room has nothing
    /// further to show.
    /// </summary>
    private STEP Leave()
    {
        if (OutGameUtility.IsReturnLobby())
        {
            LeaveForScene(SceneNames.Lobby);
        }
        else
        {
            LeaveForRoom((int)Choice.ROOM.PlanetSelect);
        }

        return STEP.OUT;
    }
}
