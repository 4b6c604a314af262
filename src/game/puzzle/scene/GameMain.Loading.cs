using GlimraTile.Engine;
using GlimraTile.Framework;
using GlimraTile.Resources;
using GlimraTile.Save;

namespace GlimraTile.Puzzle;

// Building the stage, and taking it down again.
public sealed partial class GameMain
{
    private const int UserMadeStage = -1;

    /// <summary>The background and the music after those of the eight planets.</summary>
    private const int GuildHall = 8;

    // The camera's first distance, in multiples of the distance of play.
    private const float NearStart = 1;
    private const float FarStart = 2;

    /// <summary>Set by a retry, so that the next start keeps the view.</summary>
    private static bool is_retry_;

    /// <summary>The row of the stage's file, or <see cref="UserMadeStage"/>.</summary>
    private int file_no_;

    private static int Setting => Work.IsTutorial || (uint)Work.Gamebuf.Planet >= GuildHall ? GuildHall : (int)Work.Gamebuf.Planet;

    private static bool KeepsBestStep => !Work.IsTutorial && !Work.Edit.Active;

    private StageCamera Lens => Entity.Get<StageCamera>()!;

    protected override void OnStart()
    {
        Work.Gamebuf.Clear();
        if (!KeepsBestStep)
        {
            Work.Gamebuf.BestStep = Work.GameBuf.NoBestStep;
        }

        RootObject = new Entity(nameof(RootObject));
        Mouse.Camera = StageCamera.AttachTo(Entity);
        playbg_ = Loader.Prefab.Create(Id.Prefab.BG_BG01 + Setting).GetInTree<PlayBg>()!;
        Kv.EngineEx.SetParent(playbg_.Entity, RootObject);
        BuildStage(Work.Edit.Mission is { } mission ? TakeUserStage(mission) : ReadGameStage(), RootObject);
        PlaceCamera();
        task_ = Kv.Task.Create(UpdateGameMain, Kv.Priority.USER_MAIN);
        game_main_black_.Create();
        InitTutorial();
        cube_arrow_ = new CubeArrow();
    }

    // The game can be closed at any point of the loading, so whatever is made on the way may be missing.
    protected override void OnDestroy()
    {
        if (!Work.Gamebuf.NoReadyGo)
        {
            GameSound.Destroy();
        }

        cube_arrow_?.Destroy();
        DestroyTutorial();
        game_main_black_.Destroy();
        laser_.Destroy();
        laser_disp_?.Destroy();
        player_.Destroy();
        map_object_disp_.Destroy();
        sight_.Destroy();
        in_game_main_UI_?.Destroy();
        in_game_bottom_UI_?.Destroy();
        leady_go_clear_UI_?.Destroy();
        menu_?.Destroy();
        Loader.Prefab.Clear();
        task_?.Clear();
        Kv.EngineEx.Delete(RootObject);
        RootObject = null;
        Mouse.Camera = null;
    }

    private byte[] TakeUserStage(MissionData mission)
    {
        file_no_ = UserMadeStage;
        Work.Edit.Clear = false;
        return mission.MapData;
    }

    private byte[] ReadGameStage()
    {
        int planet = (int)Work.Gamebuf.Planet;
        if (planet >= 0)
        {
            file_no_ = Work.IsTutorial
                ? PlanetStageData.GetMissionTut(planet)
                : PlanetStageData.GetMission(planet, (int)Work.Gamebuf.Mission);
        }

        byte[] stage = ResourceStore.ReadBytes(Asset.Resource.StagePath[file_no_]);
        if (!SaveCtrl.Common.GetPlay(file_no_))
        {
            SaveCtrl.Common.SetPlay(file_no_);
            AutoSaveCommon.Save();
            AFlyer.SendPlayStage(file_no_);
        }

        return stage;
    }

    private void BuildStage(byte[] stage, Entity root)
    {
        laser_.Init(stage, out int x, out int z);
        map_object_disp_.Init(laser_, root);
        laser_disp_ = new LaserDisp(laser_.GetMapBuf(), map_object_disp_.LaserPos, Entity);
        player_.Init(this, laser_, x, z);
    }

    private void PlaceCamera()
    {
        bool near = Work.Gamebuf.NoReadyGo || (Work.IsTutorial && Work.Gamebuf.Planet == Work.PLANET.PLANET1);
        sight_.Init(Entity, player_, reset: !is_retry_, near ? NearStart : FarStart);
        sight_.SetRange(laser_);
        Lens.Fit(laser_);
        is_retry_ = false;
    }

    private void LoadSoundAndEffects()
    {
        if (!AutoSaveCommon.IsEnd || Loader.System.Active)
        {
            return;
        }

        sound_track_ = 1;
        if (!Work.Gamebuf.NoReadyGo)
        {
            GameSound.Create(Setting);
        }

        player_.EffectInit();
        mode_ = Mode.M_LOADING1;
    }

    private void CreateInterface()
    {
        if (!(Work.Gamebuf.NoReadyGo || GameSound.Ready) || !player_.EffectIsLoadEnd)
        {
            return;
        }

        // A restart after a game over keeps the counters, but its step number starts again from 0.
        in_game_main_UI_ = new InGameMainUI();
        in_game_bottom_UI_ = new InGameBottomUI((int)Work.Gamebuf.Planet, (int)Work.Gamebuf.Mission, Work.Gamebuf.BestStep);
        leady_go_clear_UI_ = new LeadyGoClearUI();
        menu_ = new Menu();
        mode_ = Mode.M_START;
    }
}
