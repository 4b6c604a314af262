using GlimraTile.Framework;
using GlimraTile.Puzzle;
using GlimraTile.Resources;
using GlimraTile.Save;

namespace EditMode;

/// <summary>
/// The scene in which <see cref="Work.EditData.Mission"/> is built, on the puzzle's own light model and stage objects.
/// The record's bytes follow the model only when the menu opens.
/// </summary>
public sealed partial class Main : Kv.BaseScene
{
    private const float FadeTime = 0.4f;

    private readonly Laser laser_ = new();
    private readonly MapObjectDisp map_obj_ = new();
    private readonly Sight sight_ = new();

    private State state_;

    /// <summary>The scene has been built.</summary>
    private bool ready_;

    private Laser.MapBuf[] map_buf_ = [];
    private LaserDisp laser_disp_ = null!;
    private bool laser_on_;
    private bool sight_on_;
    private Select select_;
    private GuiBottom gui_;
    private GuiStamp gui_stamp_;
    private BookMenu menu_ = null!;

    public enum State
    {
        START,
        READY,
        FADE_IN,
        MAIN,

        /// <summary>The view is being panned.</summary>
        VIEW,

        /// <summary>A block or the character is being carried.</summary>
        MOVE,

        MOVE_END,
        ROT,
        SELECT,
        MENU,
        LOAD,
        END,
    }

    /// <summary>A menu page has replaced the record or changed its planet, so the stage is built anew when the menu closes.</summary>
    public static bool ChangeMissionData { get; set; }

    public State CurrentState => state_;
    public Laser Laser => laser_;
    public Book Menu => menu_;
    public ref readonly Select Palette => ref select_;

    private static MissionData Mission => Work.Edit.Mission!;

    public override void UpdateMain()
    {
        // A press counts on the stage only if its first frame is read there; otherwise it would carry on an old gesture.
        input_open_ &= !Mouse.DownL && !sight_.Active;
        switch (state_)
        {
            case State.START: Build(); break;
            case State.READY when IsLoaded: Uncover(); break;
            case State.FADE_IN when !GlimraFade.Check: BeginEditing(); break;
            case State.MAIN when !sight_.Active: ReadInput(); break;
            case State.VIEW when !Mouse.PushL: EndPan(); break;
            case State.MOVE: Carry(); break;
            case State.MOVE_END: SetDown(); break;
            case State.ROT: Turn(); break;
            case State.SELECT when !select_.Active: Resume(); break;
            case State.MENU when !menu_.Active && ChangeMissionData: (ChangeMissionData, state_) = (false, State.LOAD); break;
            case State.MENU when !menu_.Active: Resume(); break;
            case State.LOAD: Rebuild(); break;
        }

        UpdateStage();
        gui_.Update();
        gui_stamp_.Update();
        select_.Update();
        menu_.Update();
    }

    protected override void OnAfterRender()
    {
        if (laser_on_)
        {
            laser_disp_.Draw();
        }
    }

    private bool IsLoaded => !SaveCtrl.IsBusy && GameSound.Ready && select_.Ready && gui_.Ready && gui_stamp_.Ready;

    private void UpdateStage()
    {
        playbg_.RotX = Sight.RotX;
        playbg_.RotY = Sight.RotY;
        if (sight_on_)
        {
            sight_.Update();
        }

        map_obj_.Update();
        if (laser_on_)
        {
            laser_.Sync();
            laser_disp_.Update();
        }
    }

    private void Uncover()
    {
        GlimraFade.In(FadeTime);
        gui_.ActiveDel = delete_mode_;
        state_ = State.FADE_IN;
    }

    private void BeginEditing()
    {
        GameSound.PlayBgm(GameSound.LayerCount);
        if (Work.Edit.Clear && !Mission.Clear)
        {
            AFlyer.SendEditStage();
            Mission.Clear = true;
        }

        gui_stamp_.Start();
        Work.Edit.Clear = false;
        Resume();
    }

    private void Resume() => (sight_on_, state_) = (true, State.MAIN);
}
