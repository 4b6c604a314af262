using System.Numerics;
using GlimraTile.Engine;

namespace GlimraTile.Puzzle;

/// <summary>The floor panels and block objects that show a stage's cells. The editor builds its stages through it.</summary>
public sealed partial class MapObjectDisp
{
    /// <summary>The child of a floor panel that is its rock.</summary>
    public const string UndersideName = "underside";

    private const float BeamHeight = 0.5f;

    private Laser.MapBuf[] map_buf_ = [];
    private Entity? root_;
    private Entity?[] floor_ = [];

    /// <summary>The newest block object: the head of the update list.</summary>
    private BaseBlock? entry_;

    /// <summary>Each cell's place in the world, at floor level.</summary>
    public Vector3[] ObjectPos { get; private set; } = [];

    /// <summary>Where a beam passes through each cell's centre.</summary>
    public Vector3[] LaserPos { get; private set; } = [];

    public void Init(Laser laser, Entity root)
    {
        root_ = root;
        BaseBlock.Init(root);
        map_buf_ = laser.GetMapBuf();
        floor_ = new Entity?[map_buf_.Length];
        ObjectPos = [.. Enumerable.Range(0, map_buf_.Length).Select(map => new VectorI(map).GetVector())];
        LaserPos = [.. ObjectPos.Select(position => position with { Y = BeamHeight })];
        for (int map = 0; map < map_buf_.Length; map++)
        {
            if (CheckFloor(map))
            {
                CreateFloor(map);
            }

            if (CheckBlock(map))
            {
                CreateBlock(map, map_buf_[map].Kind, map_buf_[map].muki);
            }
        }
    }

    public void Update()
    {
        for (BaseBlock? block = entry_; block != null; block = block.Next)
        {
            block.Update();
        }
    }

    /// <summary>The block objects are left to go with the root.</summary>
    public void Destroy()
    {
        BaseBlock.Destroy();
        Array.ForEach(floor_, Kv.EngineEx.Delete);
        (map_buf_, floor_, ObjectPos, LaserPos) = ([], [], [], []);
        root_ = null;
        entry_ = null;
    }

    /// <summary>False beyond the grid.</summary>
    public bool CheckFloor(int map) => IsCell(map) && map_buf_[map].yuka != 0;

    public bool IsFloorPanel(Entity entity) => Array.IndexOf(floor_, entity) >= 0;

    public void CreateFloor(int map)
    {
        floor_[map] = Instantiate(Laser.Block.B_YUKA, map, StageGrid.Up);
        map_buf_[map].yuka = 1;
        ShowUndersidesAround(map);
    }

    public void DeleteFloor(int map)
    {
        Kv.EngineEx.Delete(floor_[map]);
        floor_[map] = null;
        map_buf_[map].yuka = 0;
        ShowUndersidesAround(map);
    }

    public void DeleteAll()
    {
        for (int map = 0; map < map_buf_.Length; map++)
        {
            DeleteBlock(map);
            DeleteFloor(map);
        }
    }

    private bool IsCell(int map) => (uint)map < map_buf_.Length;

    /// <summary>Only the rock along the floor's edges can be seen, and a software renderer pays dearly for the rest.</summary>
    private void ShowUndersidesAround(int map)
    {
        foreach (int cell in Beside(map).Append(map).Where(IsCell))
        {
            floor_[cell]?.Transform.FindChild(UndersideName)?.Entity.Active = !Beside(cell).All(CheckFloor);
        }

        static IEnumerable<int> Beside(int map) =>
            Enumerable.Range(StageGrid.Up, GameMain.RotTable.Length).Select(side => StageGrid.Neighbour(map, side));
    }

    private Entity Instantiate(Laser.Block kind, int map, int muki)
    {
        Entity entity = Loader.Prefab.Create(MapData.PrefabList[(int)kind]);
        entity.Transform.Rotation = GameMain.RotTable[muki];
        entity.Transform.Position = ObjectPos[map];
        Kv.EngineEx.SetParent(entity, root_);
        return entity;
    }
}
