/*
 * Takes the player out of a stage, by its clear or through the menu, up to the loading of the next
 * scene. A clear runs through two timed phases, M_CLEAR1 and M_CLEAR2, which share clear_wait_,
 * and then records its result. Each way out ends in PreSceneChange, which starts a fade and makes
 * M_END the mode after it, while next_scene_ holds the destination. ChangeScene then loads that
 * scene as soon as the autosave has ended.
 */
using GlimraTile.Engine;
using GlimraTile.Framework;
using GlimraTile.Resources;
using GlimraTile.Save;
using GlimraTile.Screens;

namespace GlimraTile.Puzzle;

// The two ways out of a stage: its clear, and the menu.
public sealed partial class GameMain
{
    public const int CLEAR1_WAIT = 90;
    public const int CLEAR2_WAIT = 300;

    private const float BlackFadeTime = 1;
    private const int HundredthsPerSecond = 100;

    private string next_scene_ = "";

    private static string EditorScene => Work.Edit.TestPlay ? SceneNames.EditMain : SceneNames.EditHome;

    private void NoteBestStep()
    {
        ref Work.GameBuf play = ref Work.Gamebuf;
        // NoBestStep is tested by itself because a first clear has nothing to compare with. After
        // that only a lower count is taken: a best of 20 gives way to 18, but not to another 20.
        if (KeepsBestStep && (play.BestStep == Work.GameBuf.NoBestStep || play.BestStep > play.StepCount))
        {
            in_game_bottom_UI_.BestNum = play.BestStep = play.StepCount;
        }
    }

    private void BeginClear()
    {
        clear_wait_ = CLEAR1_WAIT;
        sight_.SetClear();
        sight_.Set(Sight.Mode.SIGHT_CLEAR1);
        mode_ = Mode.M_CLEAR1;
    }

    private void UpdateClear()
    {
        player_.Main();
        // The count goes down before the test, so a wait of 90 ends the phase in the 90th call.
        if (--clear_wait_ > 0)
        {
            return;
        }

        if (mode_ == Mode.M_CLEAR1)
        {
            Celebrate();
        }
        else
        {
            RecordClear();
        }
    }

    private void Celebrate()
    {
        GameSound.StopBgm();
        BgmPlayer.Play(Id.Bgm.GLIMRA_JINGLE_02, JingleFade, loop: false);
        sight_.Set(Sight.Mode.SIGHT_CLEAR2);
        Lens.FieldOfView = StageCamera.StandardField;
        leady_go_clear_UI_.PlayClear();
        player_.Dir(StageGrid.Down);
        player_.Clear();
        in_game_main_UI_.PlayOut();
        in_game_bottom_UI_.PlayOut();
        // From here on UpdateStage and OnAfterRender leave the light alone, so it is neither
        // updated nor drawn during the cheer.
        laser_on_ = false;

        // The camera flies low, and blocks would stand in its way.
        foreach (Transform child in RootObject!.Transform.Children)
        {
            // The &= can only hide: a floor panel keeps the state it had, and every other child
            // becomes inactive.
            child.Entity.Active &= map_object_disp_.IsFloorPanel(child.Entity);
        }

        clear_wait_ = CLEAR2_WAIT;
        mode_ = Mode.M_CLEAR2;
    }

    private void RecordClear()
    {
        Work.Gamebuf.ClearFlg = true;
        // The cast cuts off what is below a hundredth: 12.345 seconds are stored as 1234.
        Work.Gamebuf.TimeCount = (int)(time_count_ * HundredthsPerSecond);
        if (Work.Edit.Active)
        {
            Work.Edit.Clear = true;
            // A stage under the editor returns here, before its file number is used to look
            // anything up in the common save.
            LeaveFor(EditorScene);
            return;
        }

        // ClearTutorial is called only in a licence test, and its result decides between the lobby
        // and the result screen.
        bool resit = Work.IsTutorial && OutGameUtility.ClearTutorial(Work.Gamebuf.Planet);
        LeaveFor(resit ? SceneNames.Lobby : SceneNames.Result);
        // The start of the stage has marked it, so every clear saves the common file and is reported.
        if (SaveCtrl.Common.GetClear(file_no_))
        {
            SaveCtrl.Common.SetClear(file_no_);
            AutoSaveCommon.Save();
            AFlyer.SendClearStage(file_no_);
        }
    }

    private void UpdateMenu()
    {
        game_main_black_.DispOn = !menu_.IsEnd;

        // The options' back button stands where the undo pill does.
        in_game_main_UI_.SetDisp(!menu_.ShowsOptions);
        if (!menu_.IsEnd)
        {
            return;
        }

        switch (menu_.Select)
        {
            // The order of these three cases matters. The pause menu resumes play; after a death
            // the undo is used if there is one, and only without one does the stage start again.
            case Menu.SelectType.RETURN_GAME when mode_ == Mode.M_MENU: mode_ = Mode.M_GAME_MAIN; break;
            case Menu.SelectType.RETURN_GAME when IsUndo: FlashTo(Mode.M_UNDO2); break;
            case Menu.SelectType.RETURN_GAME: Restart(keepCounters: true); break;
            case Menu.SelectType.RETRY_STAGE: Restart(keepCounters: false); break;
            case Menu.SelectType.RETURN_PLANET: GiveUp(); break;
            case Menu.SelectType.RETURN_TITLE: QuitToTitle(); break;
        }
    }

    /// <summary>A retry keeps the view; a death with nothing to undo keeps the counters.</summary>
    private void Restart(bool keepCounters)
    {
        Work.Gamebuf.NotBufClear = keepCounters;
        // Must be set before LeaveFor. PreSceneChange and OnDestroy read it and leave the music
        // alone, and the next start reads it to skip the opening.
        Work.Gamebuf.NoReadyGo = true;
        is_retry_ = !keepCounters;
        LeaveFor(SceneNames.GameMain);
    }

    private void GiveUp()
    {
        Work.Gamebuf.MenuReturnFlg = !Work.Edit.Active && !Work.IsTutorial;
        if (Work.IsTutorial || Work.IsDLC)
        {
            // A licence test is asked for first, so it goes to its own room even if IsDLC is set
            // too.
            Lobby.NextRoom = Work.IsTutorial ? Lobby.ROOM.License : Lobby.ROOM.Master;
            LeaveFor(SceneNames.Lobby);
        }
        else
        {
            LeaveFor(Work.Edit.Active ? EditorScene : SceneNames.Choice);
        }
    }

    private void QuitToTitle()
    {
        Choice.JumpStageSelect = false;
        PreSceneChange(glimrafade: false);
        next_scene_ = SceneNames.Title;
    }

    private void LeaveFor(string scene)
    {
        PreSceneChange(glimrafade: true);
        next_scene_ = scene;
    }

    private void PreSceneChange(bool glimrafade)
    {
        // The fade started here has to match the mode set below: M_FADE polls Kv.Fade and M_FADE2
        // polls GlimraFade. A wrong pair would wait on a fade that was not started.
        if (glimrafade)
        {
            GlimraFade.Out(CoverTime, true);
        }
        else
        {
            Kv.Fade.Out(BlackFadeTime);
        }

        if (!Work.Gamebuf.NoReadyGo)
        {
            GameSound.StopBgm();
        }

        (mode_, next_mode_) = (glimrafade ? Mode.M_FADE2 : Mode.M_FADE, Mode.M_END);
    }

    private void ChangeScene()
    {
        // M_END calls this again each frame until the autosave has ended, so the scene is not
        // replaced while a save is still being written.
        if (AutoSaveCommon.IsEnd)
        {
            Kv.SceneManager.LoadScene(next_scene_);
            task_?.Clear();
            // END has no case in UpdateMode, so the load cannot be asked for a second time.
            mode_ = Mode.END;
        }
    }
}
