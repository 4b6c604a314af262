using GlimraTile.Bake;
using GlimraTile.Puzzle;

namespace GlimraTile.Solver;

/// <summary>
/// What solutions of a stage touch, gathered over any number of their replays: the cells that Wick walks, stands and
/// acts on, that blocks lie or slide on and that light crosses; the blocks that are moved; and what they can be seen
/// to do.
/// </summary>
public sealed class Footprint
{
    private readonly bool[] cells_;
    private readonly bool[] moved_;

    public Footprint(StageSource stage)
    {
        Stage = stage;
        cells_ = new bool[stage.Width * stage.Depth];
        moved_ = new bool[stage.MovableCount];
    }

    public StageSource Stage { get; }

    public Use Uses { get; private set; }

    /// <summary>The solutions that were replayed into it.</summary>
    public int Solutions { get; private set; }

    /// <summary>Why each solution that was left out fails on the game's light.</summary>
    public List<string> Failures { get; } = [];

    /// <summary>Plain floor that no solution touched, row by row.</summary>
    public IEnumerable<(int X, int Z)> UnusedFloor =>
        from cell in Enumerable.Range(0, cells_.Length)
        where !cells_[cell] && Stage.Codes[cell] == MapData.YUKA
        select (cell % Stage.Width, cell / Stage.Width);

    /// <summary>The start cells of the movable blocks that no solution moved, row by row.</summary>
    public IEnumerable<(int X, int Z)> UnmovedBlocks =>
        from each in BlockCells().Index()
        where !moved_[each.Index]
        select each.Item;

    /// <summary>Adds a solution's replay; false, adding nothing, when the solution does not clear the stage.</summary>
    public bool Add(IReadOnlyList<StageMove> solution)
    {
        var replay = Replay.Of(Stage with { Solution = solution }, this);
        if (replay.Fault != null)
        {
            Failures.Add(replay.Fault);
            return false;
        }

        Solutions++;
        return true;
    }

    internal void Touch(int x, int z)
    {
        if ((uint)x < Stage.Width && (uint)z < Stage.Depth)
            cells_[x + z * Stage.Width] = true;
    }

    internal void Moved(int block) => moved_[block] = true;

    internal void Saw(Use use) => Uses |= use;

    private IEnumerable<(int X, int Z)> BlockCells() =>
        from cell in Enumerable.Range(0, cells_.Length)
        where Laser.MAP_TBL[(int)MapData.KindOf(Stage.Codes[cell])].have != 0
        select (cell % Stage.Width, cell / Stage.Width);
}
