/*
 * Sets up and tears down the build scene and converts the stage between the record's bytes and the
 * grid model. Build runs once and takes the record from Work.Edit, creating one if there is none.
 * WriteMapBack stores the model in the record, and Rebuild reads the record into the model again
 * after it has been changed. The record covers only the inner area of the grid, so its coordinates
 * and the model's differ by Margin on both axes.
 */
using System.Numerics;
using GlimraTile.Engine;
using GlimraTile.Framework;
using GlimraTile.Puzzle;
using GlimraTile.Resources;
using GlimraTile.Save;

namespace EditMode;

// Between the record's bytes and the model.
public sealed partial class Main
{
    /// <summary>The first row and column of the model that the stage's area covers.</summary>
    public const int Margin = (StageGrid.Size - UserMap.Side) / 2;

    /// <summary>
    /// Inclusive: the area runs from Margin to LastCell on both axes.
    /// </summary>
    private const int LastCell = Margin + UserMap.Side - 1;

    /// <summary>A new stage's floor reaches this far from the start on each side.</summary>
    private const int FirstFloorReach = 2;

    /// <summary>In multiples of the distance of play.</summary>
    private const float CameraDistance = 1.5f;

    /// <summary>Shows all but the outermost rows of the area, with cells that are easy to hit.</summary>
    private const float CameraField = 32;

    private Entity root_ = null!;
    private Entity player_ = null!;

    /// <summary>The start cell.</summary>
    private VectorI player_pos_;

    private PlayBg playbg_ = null!;

    /// <summary>The planet whose background is shown.</summary>
    private int planet_no_;

    protected override void OnDestroy()
    {
        // Before Build has finished, fields such as laser_disp_ and menu_ may still be null, so
        // there is nothing here that could be destroyed.
        if (!ready_)
        {
            return;
        }

        ready_ = laser_on_ = false;
        Mouse.Camera = null;
        laser_disp_.Destroy();
        map_obj_.Destroy();
        GameSound.Destroy();
        gui_.Destroy();
        gui_stamp_.Destroy();
        select_.Destroy();
        menu_.Delete();
    }

    /// <summary>
    /// Goes through the area row by row, in the record's own coordinates from 0 to Side - 1;
    /// callers add Margin to reach the grid.
    /// </summary>
    private static IEnumerable<(int X, int Z)> Area() =>
        Enumerable.Range(0, UserMap.Side * UserMap.Side).Select(cell => (cell % UserMap.Side, cell / UserMap.Side));

    private static MissionData NewMission()
    {
        const int Middle = UserMap.Side / 2;
        byte[] map = UserMap.Create();
        map[StageFile.StartXOffset] = map[StageFile.StartZOffset] = Middle;
        // The larger of the two offsets decides, which gives a square: a reach of 2 makes 5 by 5,
        // or 25 floor cells, with the start in the middle.
        foreach ((int x, int z) in Area().Where(at => Math.Max(Math.Abs(at.X - Middle), Math.Abs(at.Z - Middle)) <= FirstFloorReach))
        {
            map[UserMap.CellIndex(x, z)] = MapData.YUKA;
        }

        string title = SystemText.Get(Id.SYSTEM_TEXT.EDIT_PLATE_EDITMISSION);
        return new MissionData { Active = true, Title = title, Date = DateTime.Now, MapData = map };
    }

    private void Build()
    {
        root_ = new Entity("RootObject");
        SaveCtrl.EditLoad();
        // Has to come after EditLoad, so that a new stage is made only if there is still no
        // record.
        Work.Edit.Mission ??= NewMission();
        laser_.Init(Mission.MapData, out int x, out int z);
        map_buf_ = laser_.GetMapBuf();
        map_obj_.Init(laser_, root_);
        CreatePlayer();
        // Init gives x and z as grid cells, so no Margin is added here, unlike in Rebuild. The
        // player entity must already exist, because PlacePlayer moves it.
        PlacePlayer(new VectorI(x, 0, z));
        CreateCamera();
        laser_disp_ = new LaserDisp(map_buf_, map_obj_.LaserPos, Entity);
        GameSound.Create(Mission.Planet);
        CreateBackground();
        select_.Init();
        gui_.Init();
        gui_stamp_.Init();
        menu_ = new BookMenu();
        (ready_, laser_on_, state_) = (true, true, State.READY);
    }

    private void CreatePlayer()
    {
        player_ = Loader.Prefab.Create(Id.Prefab.PLAYER_RAY);
        Kv.EngineEx.SetParent(player_, root_);
        player_.Transform.Rotation = GameMain.RotTable[StageGrid.Down];
        new PlayerFace(player_).Change(PlayerFace.Normal);
    }

    /// <summary>
    /// Keeps the remembered start cell, the entity's position and the light model's idea of the
    /// character in step. Setting player_pos_ alone would leave the other two behind.
    /// </summary>
    private void PlacePlayer(VectorI cell)
    {
        player_pos_ = cell;
        player_.Transform.Position = cell.GetVector();
        laser_.SetPlayXz(cell.X, cell.Z);
    }

    private void CreateCamera()
    {
        Mouse.Camera = StageCamera.AttachTo(Entity);
        Entity.Get<StageCamera>()!.FieldOfView = CameraField;
        sight_.Init(Entity, player: null, reset: true, CameraDistance);
        sight_.Set(Sight.Mode.SIGHT_DIRECT);
        sight_.SetRange(Margin, LastCell, Margin, LastCell);
        sight_.Target = new Vector3(StageGrid.Size / 2, 0, -StageGrid.Size / 2);
        sight_.Update();
    }

    private void CreateBackground()
    {
        planet_no_ = Mission.Planet;
        // Backgrounds are found by offset from the first one, so planet 0 shows BG_BG01 itself,
        // and the prefab ids have to stay in planet order.
        playbg_ = Loader.Prefab.Create(Id.Prefab.BG_BG01 + planet_no_).GetInTree<PlayBg>()!;
        Kv.EngineEx.SetParent(playbg_.Entity, root_);
    }

    /// <summary>Shows the record anew, while the page that changed it keeps the screen covered.</summary>
    private void Rebuild()
    {
        byte[] data = Mission.MapData;
        GameSound.Create(Mission.Planet);
        map_obj_.DeleteAll();

        // Light and slides of the old stage would act on the new one.
        Array.Clear(map_buf_);
        PlacePlayer(new VectorI(data[StageFile.StartXOffset] + Margin, 0, data[StageFile.StartZOffset] + Margin));
        foreach ((int x, int z) in Area())
        {
            BuildCell(StageGrid.Index(x + Margin, z + Margin), data[UserMap.CellIndex(x, z)]);
        }

        gui_stamp_.Start();
        // planet_no_ still holds the planet on display, so the background is replaced only when
        // the record names another one.
        if (Mission.Planet != planet_no_)
        {
            Kv.EngineEx.Delete(playbg_.Entity);
            CreateBackground();
        }

        // Goes back to READY, so the screen is uncovered only once the loading checks pass again.
        state_ = State.READY;
    }

    /// <summary>
    /// The tests build on each other: a code that passes both gets a floor and then a block on it,
    /// while a plain floor code passes only the first.
    /// </summary>
    private void BuildCell(int map, int code)
    {
        if (code >= MapData.YUKA)
        {
            map_obj_.CreateFloor(map);
        }

        if (code >= MapData.COLR)
        {
            map_obj_.CreateBlock(map, MapData.KindOf(code), MapData.DirectionOf(code));
        }
    }

    private void WriteMapBack()
    {
        byte[] data = Mission.MapData;
        foreach ((int x, int z) in Area())
        {
            Laser.MapBuf cell = map_buf_[StageGrid.Index(x + Margin, z + Margin)];
            // A block hides the floor below it, as a cell has room for one code. BuildCell lays
            // that floor again when it reads a block's code.
            data[UserMap.CellIndex(x, z)] =
                cell.type != 0 ? MapData.Code(cell.Kind, cell.muki) : (byte)(cell.yuka != 0 ? MapData.YUKA : MapData.NONE);
        }

        data[StageFile.StartXOffset] = (byte)(player_pos_.X - Margin);
        data[StageFile.StartZOffset] = (byte)(player_pos_.Z - Margin);
        // True if at least one cell holds a kind from B_INR to B_INW, both included. This relies
        // on the enum's order, so a kind inserted between them would count too.
        Mission.Play = map_buf_.Any(cell => cell.Kind is >= Laser.Block.B_INR and <= Laser.Block.B_INW);
    }
}
