/*
 * Plays one stage as a state machine that a task steps once a frame. UpdateGameMain prepares the
 * input, UpdateMode calls the handler of the current mode_, and UpdateStage then brings the light,
 * the objects, the camera and the music up to date. Handlers move the game on by setting mode_; a
 * scene change or the first uncovering waits in a fading mode and continues with next_mode_. The
 * handlers share the light model, the character and the map's display, and laser_on_ says whether
 * the light runs at all.
 */
using GlimraTile.Framework;
using GlimraTile.Resources;

namespace GlimraTile.Puzzle;

/// <summary>The scene in which one stage is played, from its loading to its clear.</summary>
public sealed partial class GameMain : Kv.BaseScene, IPlayerHost
{
    public const int MAP_SIZE = StageGrid.Size;
    public const int MAP_SHIFT = 5;
    public const int MAP_ALL_SIZE = StageGrid.CellCount;
    public const int MAP_FILE_SIZE = StageFile.HeaderSize + MAP_ALL_SIZE;

    /// <summary>Where every counter stops.</summary>
    public const int COUNT_MAX = 9999;

    private const float ArrowHeight = 1.5f;
    private const float GuideHeight = -0.2f;

    private readonly Laser laser_ = new();
    private readonly Player player_ = new();
    private readonly MapObjectDisp map_object_disp_ = new();
    private readonly Sight sight_ = new();
    private readonly GameMainBlack game_main_black_ = new();

    private Kv.Task? task_;
    private Mode mode_;

    /// <summary>Where a fading mode goes when its fade has ended.</summary>
    private Mode next_mode_;

    private LaserDisp laser_disp_ = null!;
    private PlayBg playbg_ = null!;
    private CubeArrow cube_arrow_ = null!;
    private Arrow[] arrow_ = [];
    /// <summary>
    /// The interface objects from here to menu_ are made by CreateInterface in M_LOADING1, so code
    /// that runs in an earlier mode must not use them.
    /// </summary>
    private InGameMainUI in_game_main_UI_ = null!;
    private InGameBottomUI in_game_bottom_UI_ = null!;
    private LeadyGoClearUI leady_go_clear_UI_ = null!;
    private Menu menu_ = null!;
    /// <summary>
    /// Set by SwitchLightOn and cleared by Celebrate. While it is false the light is neither
    /// synchronised nor drawn.
    /// </summary>
    private bool laser_on_;
    private int sound_track_;

    public Mode CurrentMode => mode_;
    public Laser Laser => laser_;
    public Player Player => player_;
    public Sight Sight => sight_;
    public Menu Menu => menu_;
    public InGameMainUI MainUI => in_game_main_UI_;
    public InGameBottomUI BottomUI => in_game_bottom_UI_;

    protected override void OnAfterRender()
    {
        if (laser_on_)
        {
            laser_disp_.Draw();
        }
    }

    /// <summary>
    /// At the limit the value stays put: 9998 becomes 9999, and 9999 remains 9999.
    /// </summary>
    private static void CountUp(ref int counter) => counter = Math.Min(counter + 1, COUNT_MAX);

    private void UpdateGameMain()
    {
        playbg_.RotX = Sight.RotX;
        playbg_.RotY = Sight.RotY;
        key_wait_ = Math.Max(key_wait_ - 1, 0);
        // In M_TUTORIAL the flag is left as it stands; in every other mode it is set anew each
        // frame, so a value written elsewhere would not last.
        if (mode_ != Mode.M_TUTORIAL)
        {
            sight_.KeyEnable = mode_ is Mode.M_GAME_MAIN or Mode.M_VIEW_MODE;
        }

        // A press counts on the stage only if its first frame is read there; otherwise it would carry on an old gesture.
        input_end_ |= Mouse.DownL;
        // The mode's handler runs before the stage is updated, so its changes show in the same
        // frame. A mode that it sets gets its own handler in the next one.
        UpdateMode();
        UpdateStage();
    }

    private void UpdateMode()
    {
        switch (mode_)
        {
            case Mode.M_LOADING0: LoadSoundAndEffects(); break;
            case Mode.M_LOADING1: CreateInterface(); break;
            case Mode.M_START: Uncover(); break;
            case Mode.M_LOADING: SwitchLightOn(); break;
            case Mode.M_TUTORIAL: UpdateTutorial(); break;
            // With NoReadyGo set this case wins, otherwise the next one does, so their order must
            // stay. Where a guarded mode has no second case, a failed guard does nothing and the
            // mode waits another frame.
            case Mode.M_READY_GO when Work.Gamebuf.NoReadyGo: BringHudIn(); break;
            case Mode.M_READY_GO: BeginOpening(); break;
            // The guard itself does the counting. It is evaluated only in this mode, once a frame,
            // so READYGO_WAIT frames pass before CloseIn.
            case Mode.M_READY_GO2 when --clear_wait_ <= 0: CloseIn(); break;
            case Mode.M_READY_GO_WAIT when OpeningHasEnded: BringHudIn(); break;
            case Mode.M_UI_IN_WAIT when in_game_main_UI_.IsAeReady && in_game_bottom_UI_.IsAeReady: BeginPlay(); break;
            case Mode.M_GAME_MAIN: UpdatePlay(); break;
            case Mode.M_DEAD: UpdateDeath(); break;
            case Mode.M_UNDO: UndoProc(); break;
            case Mode.M_UNDO2: UndoProc(keepRedo: false); break;
            case Mode.M_UNDO3: UndoProc(next: Mode.M_TUTORIAL); break;
            case Mode.M_UNDO4: UndoProc(keepRedo: false, next: Mode.M_TUTORIAL); break;
            case Mode.M_REDO: RedoProc(Mode.M_GAME_MAIN); break;
            case Mode.M_REDO3: RedoProc(Mode.M_TUTORIAL); break;
            case Mode.M_CLEAR1 or Mode.M_CLEAR2: UpdateClear(); break;
            case Mode.M_DEAD_MAIN or Mode.M_MENU: UpdateMenu(); break;
            case Mode.M_VIEW_MODE when !Mouse.PushL: LeaveFreeView(); break;
            case Mode.M_FADE: WaitForFade(Kv.Fade.Check()); break;
            case Mode.M_FADE2: WaitForFade(GlimraFade.Check); break;
            case Mode.M_END: ChangeScene(); break;
        }
    }

    private void WaitForFade(bool fading)
    {
        // The character goes on moving during a fade, so an action begun before it, such as the
        // one from Uncover, is not frozen.
        player_.Main();
        if (!fading)
        {
            mode_ = next_mode_;
        }
    }

    private void UpdateStage()
    {
        if (laser_on_)
        {
            laser_.Sync();
            laser_disp_.Update();
        }

        foreach (Arrow arrow in arrow_)
        {
            arrow.Draw();
        }

        player_.Draw();
        map_object_disp_.Update();
        DrawCarryGuide();
        sight_.Update();
        GameSound.SetTrack(CalcTrack());
    }

    /// <summary>
    /// sound_track_ goes in by reference and is kept between frames, so the result can depend on
    /// the track chosen before. Carrying a block and moving light are passed on as one condition.
    /// </summary>
    private int CalcTrack() => GameSound.CalcTrack(laser_, player_.Having || laser_disp_.Moving, ref sound_track_);

    private void DrawCarryGuide()
    {
        var kind = (Laser.Block)player_.State.blk_type;
        bool guided = cube_arrow_.IsLoadEnd && kind is >= Laser.Block.B_MIR and <= Laser.Block.B_PRZB;
        if (guided)
        {
            // The subtraction makes B_MIR number 0, so the arrow types must stand in the same
            // order as the blocks from B_MIR to B_PRZB. A block added to one list needs its
            // partner in the other.
            cube_arrow_.SetType((CubeArrow.ArrowType)(kind - Laser.Block.B_MIR));
            // The guide hangs on the carried block's own entity and so follows it without being
            // moved each frame.
            cube_arrow_.SetParent(player_.State.blk!.Block);
            cube_arrow_.SetPos(0, GuideHeight, 0);
            cube_arrow_.SetR(0);
        }

        cube_arrow_.SetActive(guided);
        cube_arrow_.Draw();
    }

    /// <summary>Shows or hides an arrow over every receiver.</summary>
    private void ArrowOnOff(bool disp)
    {
        Laser.MapBuf[] cells = laser_.GetMapBuf();
        // Counts receivers, not cells. If the receivers are in cells 7 and 30, they take arrows 0
        // and 1, so arrow_ must hold at least one arrow for each receiver.
        int next = 0;
        for (int map = 0; map < cells.Length; map++)
        {
            if (cells[map].Kind is >= Laser.Block.B_INR and <= Laser.Block.B_INW)
            {
                Arrow arrow = arrow_[next++];
                arrow.SetPos(map_object_disp_.ObjectPos[map].X, ArrowHeight, map_object_disp_.ObjectPos[map].Z);
                arrow.SetActive(disp);
            }
        }
    }
}
