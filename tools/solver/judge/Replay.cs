using GlimraTile.Bake;
using GlimraTile.Puzzle;

namespace GlimraTile.Solver;

/// <summary>Plays a stage's solution frame by frame on the game's own <see cref="Laser"/>, by the rules that Wick obeys.</summary>
public sealed class Replay
{
    private const int SettleLimit = 1800;

    /// <summary>Longer than the pause between two pushes of one block by light.</summary>
    private const int QuietFrames = 8;
    private const int QuartersPerCell = 4;

    /// <summary>Generous allowances for the time that a cell's walk and a move with its turns take.</summary>
    private const int WalkFrames = 28, MoveFrames = 120;

    private readonly StageSource stage_;
    private readonly Laser laser_ = new();
    private readonly Laser.MapBuf[] cells_;
    private readonly List<BlockRecord> blocks_ = [];
    private readonly List<string> rests_ = [];
    private readonly bool lateStart_;
    private Laser.MapBuf? carried_;
    private int wick_;
    private long syncs_;

    private Replay(StageSource stage, bool lateStart)
    {
        stage_ = stage;
        lateStart_ = lateStart;
        laser_.Init(stage.ToStageFile(), out int x, out int z);
        wick_ = StageGrid.Index(x, z);
        cells_ = laser_.GetMapBuf();
        foreach (int index in Enumerable.Range(0, cells_.Length).Where(laser_.CheckHave))
        {
            blocks_.Add(new BlockRecord());
            cells_[index].block = blocks_[^1];
        }

        Fault = Play();
    }

    /// <summary>Why the solution does not clear the stage; null when it does.</summary>
    public string? Fault { get; private set; }

    /// <summary>How long an unhurried player who knows the solution takes.</summary>
    public int Frames { get; private set; }

    /// <summary>For each move, the number of cells that light then pushed blocks by.</summary>
    public List<int> PushesByLight { get; } = [];

    /// <summary>Movable blocks that are never moved and never change a beam.</summary>
    public int IdleBlocks => blocks_.Count(block => !block.HasRole);

    /// <summary>Light steps on every second frame and a player acts on either, so both must come to the same.</summary>
    public static Replay Of(StageSource stage)
    {
        var early = new Replay(stage, lateStart: false);
        var late = new Replay(stage, lateStart: true);
        early.Fault ??= late.Fault ?? (early.rests_.SequenceEqual(late.rests_) ? null : "the outcome depends on the frame of a move");
        return early;
    }

    private string? Play()
    {
        if ((Settle() ?? (blocks_.Any(block => block.Quarters > 0) ? "light pushes a block" : null)) is { } startFault)
            return $"at the start, {startFault}";

        foreach (var (index, move) in stage_.Solution.Index())
        {
            if (laser_.GetClear() != 0)
                return $"it is already cleared after {index} steps";

            int slid = blocks_.Sum(block => block.Quarters) + (move.Verb == MoveVerb.Push ? QuartersPerCell : 0);
            if ((Walk(move) ?? Act(move) ?? Settle()) is { } fault)
                return $"in step {index + 1}, {fault}";
            PushesByLight.Add((blocks_.Sum(block => block.Quarters) - slid) / QuartersPerCell);
        }

        return laser_.GetClear() == 0 ? "the solution leaves a receiver dark" : stage_.Par == 0 ? "it clears by itself" : null;
    }

    private string? Walk(StageMove move)
    {
        var (x, z) = stage_.ToGrid(move.X, move.Z);
        int goal = StageGrid.Index(x, z);
        if (!laser_.IsVacant(goal) || !DistancesFromWick().TryGetValue(goal, out int distance))
            return $"Wick cannot get to {StageNotation.CellName(move.X, move.Z)}";

        // The route is the game's choice, so nothing may depend on where Wick is.
        laser_.SetPlayXz(0, 0);
        int slid = blocks_.Sum(block => block.Quarters);
        for (int frame = 0; frame < 2 || syncs_ % 2 == 0 == lateStart_; frame++)
            Sync();

        wick_ = goal;
        laser_.SetPlayXz(x, z);
        Frames += distance * WalkFrames + MoveFrames;
        return blocks_.Sum(block => block.Quarters) == slid ? null : "Wick was holding a block back";
    }

    private Dictionary<int, int> DistancesFromWick()
    {
        var distances = new Dictionary<int, int> { [wick_] = 0 };
        for (var open = new Queue<int>([wick_]); open.TryDequeue(out int cell);)
        {
            for (int direction = 0; direction < StageGrid.DirectionCount; direction++)
            {
                int next = StageGrid.Neighbour(cell, direction);
                if (CanEnter(next) && distances.TryAdd(next, distances[cell] + 1))
                    open.Enqueue(next);
            }
        }

        return distances;
    }

    private bool CanEnter(int index) => laser_.IsVacant(index)
        ? cells_[index].laser_in_out.laser == 0
        : index != StageGrid.Outside && carried_ == null && cells_[index].type != 0 && Laser.MAP_TBL[cells_[index].type].move != 0;

    private string? Act(StageMove move)
    {
        int front = StageGrid.Neighbour(wick_, move.Direction);
        int beyond = StageGrid.Neighbour(front, move.Direction);
        switch (move.Verb)
        {
            case MoveVerb.Put when carried_ is { } block && laser_.IsVacant(front)
                && (move.Block == null || MapData.KindOf(move.Block.Value) == block.Kind):
                SetDown(block with { muki = (byte)(move.Facing ?? block.muki) }, ref cells_[front]);
                carried_ = null;
                return null;
            case MoveVerb.Lift when carried_ == null && laser_.CheckHave(front):
                carried_ = Take(ref cells_[front]);
                return null;
            case MoveVerb.Push when carried_ == null && laser_.CheckHave(front) && laser_.IsVacant(beyond):
                Push(ref cells_[front], ref cells_[beyond], move.Direction);
                return null;
            default:
                return $"Wick cannot {move.Verb.ToString().ToLowerInvariant()} there";
        }
    }

    private static void Push(ref Laser.MapBuf from, ref Laser.MapBuf to, int direction)
    {
        SetDown(Take(ref from), ref to);
        short notAgainst = (short)~Laser.GroupMask(StageGrid.Opposite(direction));
        to.laser_in_out.out_ &= notAgainst;
        from.laser_in_out.in_ &= notAgainst;
        to.ax = (sbyte)StageGrid.StepX(direction);
        to.az = (sbyte)-StageGrid.StepZ(direction);
        to.pos.x = (sbyte)(-QuartersPerCell * to.ax);
        to.pos.z = (sbyte)(-QuartersPerCell * to.az);
    }

    private static Laser.MapBuf Take(ref Laser.MapBuf cell)
    {
        var taken = cell;
        ((BlockRecord)cell.block!).HasRole = true;
        (cell.type, cell.block) = (0, null);
        return taken;
    }

    private static void SetDown(in Laser.MapBuf block, ref Laser.MapBuf cell) =>
        (cell.type, cell.muki, cell.block) = (block.type, block.muki, block.block);

    private string? Settle()
    {
        for (int frame = 0, quiet = 0; quiet < QuietFrames; frame++, Frames++)
        {
            Sync();
            if (cells_[wick_].laser_in_out.laser != 0)
                return "light reaches Wick";
            if (frame == SettleLimit)
                return "the light never settles";
            quiet = laser_.GetMove() == 0 ? quiet + 1 : 0;
        }

        rests_.Add(string.Concat(cells_.Select(cell => (char)(cell.type == 0 ? 0 : MapData.Code(cell.Kind, cell.muki)))));
        return null;
    }

    private void Sync()
    {
        laser_.Sync();
        syncs_++;
    }
}
