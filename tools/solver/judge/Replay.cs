/*
 * Plays a stored solution on the real light simulation to learn whether it clears the stage, and
 * measures its time and the work of the light meanwhile. The constructor does the whole run, so a
 * Replay is finished once it exists. Play lets the light settle, then takes each move through
 * Walk, Act and Settle; these return null on success or a fault text, and the first fault ends the
 * run. They share the laser's cell buffer, Wick's cell and the block that he carries. When a
 * Footprint is given, the Note and Touch methods also record what the solution uses.
 */
using GlimraTile.Bake;
using GlimraTile.Puzzle;

namespace GlimraTile.Solver;

/// <summary>Plays a stage's solution frame by frame on the game's own <see cref="Laser"/>, by the rules that Wick obeys.</summary>
public sealed class Replay
{
    /// <summary>
    /// Bounds one settling, since light that keeps moving blocks round would otherwise hold the
    /// loop in Settle for good.
    /// </summary>
    private const int SettleLimit = 1800;

    /// <summary>Longer than the pause between two pushes of one block by light.</summary>
    private const int QuietFrames = 8;
    private const int QuartersPerCell = 4;

    /// <summary>Generous allowances for the time that a cell's walk and a move with its turns take.</summary>
    private const int WalkFrames = 28, MoveFrames = 120;

    private readonly StageSource stage_;
    private readonly Laser laser_ = new();
    /// <summary>
    /// The laser's own buffer: lifting, pushing and setting down write here, and the next Sync
    /// works on the result.
    /// </summary>
    private readonly Laser.MapBuf[] cells_;
    /// <summary>
    /// A block keeps its index here for the whole run, even while carried, and Footprint.Moved
    /// takes the same index.
    /// </summary>
    private readonly List<BlockRecord> blocks_ = [];
    /// <summary>
    /// One picture of the grid for each settling that succeeded, the one before the first move
    /// included.
    /// </summary>
    private readonly List<string> rests_ = [];
    /// <summary>
    /// Chooses whether moves are made after an odd number of syncs (true) or an even one (false).
    /// </summary>
    private readonly bool lateStart_;
    private readonly Footprint? footprint_;

    /// <summary>The grid index of the stage area's top left cell.</summary>
    private readonly int originX_, originZ_;
    /// <summary>
    /// A copy of the lifted cell with its kind, facing and record; null while Wick's hands are
    /// empty.
    /// </summary>
    private Laser.MapBuf? carried_;
    private int wick_;
    private long syncs_;

    private Replay(StageSource stage, bool lateStart, Footprint? footprint = null)
    {
        stage_ = stage;
        lateStart_ = lateStart;
        footprint_ = footprint;
        (originX_, originZ_) = stage.ToGrid(0, 0);
        laser_.Init(stage.ToStageFile(), out int x, out int z);
        wick_ = StageGrid.Index(x, z);
        cells_ = laser_.GetMapBuf();

        // In the order of the grid, which is the stage's own row by row.
        foreach (int index in Enumerable.Range(0, cells_.Length).Where(laser_.CheckHave))
        {
            blocks_.Add(new BlockRecord());
            cells_[index].block = blocks_[^1];
        }

        // The start cell counts as used even if Wick never leaves it. The origin must be set by
        // now, because Touch subtracts it.
        Touch(wick_);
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
        // The early run's own fault comes first, then the late run's. Only when both clear are
        // their resting grids compared, settling by settling. The figures returned are the early
        // run's.
        early.Fault ??= late.Fault ?? (early.rests_.SequenceEqual(late.rests_) ? null : "the outcome depends on the frame of a move");
        return early;
    }

    /// <summary>Plays once, and adds to the footprint what the solution touches and does.</summary>
    internal static Replay Of(StageSource stage, Footprint footprint) => new(stage, lateStart: false, footprint);

    private string? Play()
    {
        // A stage must be at rest before the first move, so even a slide that settles by itself is
        // a fault here.
        if ((Settle() ?? (blocks_.Any(block => block.Quarters > 0) ? "light pushes a block" : null)) is { } startFault)
            return $"at the start, {startFault}";

        foreach (var (index, move) in stage_.Solution.Index())
        {
            // Checked before every move, so a solution with a spare move after the clearing one is
            // refused.
            if (laser_.GetClear() != 0)
                return $"it is already cleared after {index} steps";

            // A push by Wick also slides the block four quarters, so these are counted in
            // beforehand. If the total then grows by 12, light did (12 - 4) / 4 = 2 cells of it.
            int slid = blocks_.Sum(block => block.Quarters) + (move.Verb == MoveVerb.Push ? QuartersPerCell : 0);
            int[] before = [.. blocks_.Select(block => block.Quarters)];
            // Must be looked up before Act, which moves the block out of that cell.
            var pushed = move.Verb == MoveVerb.Push ? BlockInFront(move) : null;
            if ((Walk(move) ?? Act(move) ?? Settle()) is { } fault)
                return $"in step {index + 1}, {fault}";
            PushesByLight.Add((blocks_.Sum(block => block.Quarters) - slid) / QuartersPerCell);
            if (footprint_ != null)
                NoteSlides(before, pushed);
        }

        return laser_.GetClear() == 0 ? "the solution leaves a receiver dark" : stage_.Par == 0 ? "it clears by itself" : null;
    }

    private string? Walk(StageMove move)
    {
        var (x, z) = stage_.ToGrid(move.X, move.Z);
        int goal = StageGrid.Index(x, z);
        if (!laser_.IsVacant(goal) || !DistancesFromWick().TryGetValue(goal, out int distance))
            return $"Wick cannot get to {StageNotation.CellName(move.X, move.Z)}";
        // Has to come before wick_ changes, because the route is traced back to the cell where he
        // still stands.
        if (footprint_ != null)
            NoteRoute(goal, distance);

        // The route is the game's choice, so nothing may depend on where Wick is.
        laser_.SetPlayXz(0, 0);
        // With Wick off his cell, at least two syncs run, and more until the count has the parity
        // of this run. From 9 syncs, the early run goes on to 12 and the late one stops at 11. Any
        // slide in that time means that only his standing there had stopped a block.
        int slid = blocks_.Sum(block => block.Quarters);
        for (int frame = 0; frame < 2 || syncs_ % 2 == 0 == lateStart_; frame++)
            Sync();

        wick_ = goal;
        laser_.SetPlayXz(x, z);
        // A walk of 3 cells adds 3 * 28 + 120 = 204 frames. The syncs above are not counted, only
        // those in Settle.
        Frames += distance * WalkFrames + MoveFrames;
        return blocks_.Sum(block => block.Quarters) == slid ? null : "Wick was holding a block back";
    }

    /// <summary>
    /// A breadth-first search from Wick's cell. TryAdd refuses cells already found, so each keeps
    /// its shortest distance and the search ends.
    /// </summary>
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

    /// <summary>
    /// A vacant cell can be entered only while no light crosses it. An occupied one must be of a
    /// kind that can be walked over, and only with empty hands.
    /// </summary>
    private bool CanEnter(int index) => laser_.IsVacant(index)
        ? cells_[index].laser_in_out.laser == 0
        : index != StageGrid.Outside && carried_ == null && cells_[index].type != 0 && Laser.MAP_TBL[cells_[index].type].move != 0;

    private string? Act(StageMove move)
    {
        int front = StageGrid.Neighbour(wick_, move.Direction);
        int beyond = StageGrid.Neighbour(front, move.Direction);
        switch (move.Verb)
        {
            // A move that names a block must match the kind carried. Without a facing of its own,
            // the block keeps the one that it was lifted with.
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
                footprint_?.Saw(Use.Push);
                return null;
            // A verb whose conditions fail lands here too, such as a lift with full hands.
            default:
                return $"Wick cannot {move.Verb.ToString().ToLowerInvariant()} there";
        }
    }

    /// <summary>
    /// The block belongs to the new cell at once, but its offset starts a whole cell back: a push
    /// towards positive x gives ax = 1 and pos.x = -4. World z runs against the grid's rows, hence
    /// the minus sign.
    /// </summary>
    private static void Push(ref Laser.MapBuf from, ref Laser.MapBuf to, int direction)
    {
        SetDown(Take(ref from), ref to);
        // Clears the light that runs against the push on both sides of the border between the two
        // cells.
        short notAgainst = (short)~Laser.GroupMask(StageGrid.Opposite(direction));
        to.laser_in_out.out_ &= notAgainst;
        from.laser_in_out.in_ &= notAgainst;
        to.ax = (sbyte)StageGrid.StepX(direction);
        to.az = (sbyte)-StageGrid.StepZ(direction);
        to.pos.x = (sbyte)(-QuartersPerCell * to.ax);
        to.pos.z = (sbyte)(-QuartersPerCell * to.az);
    }

    /// <summary>
    /// Callers check CheckHave first, so the cell has a record. The copy is made before the cell is
    /// emptied, and being handled by Wick is enough to give a block a role.
    /// </summary>
    private static Laser.MapBuf Take(ref Laser.MapBuf cell)
    {
        var taken = cell;
        ((BlockRecord)cell.block!).HasRole = true;
        ((BlockRecord)cell.block!).Taken = true;
        (cell.type, cell.block) = (0, null);
        return taken;
    }

    /// <summary>
    /// Leaves the light words and the offset of the target cell as they are.
    /// </summary>
    private static void SetDown(in Laser.MapBuf block, ref Laser.MapBuf cell) =>
        (cell.type, cell.muki, cell.block) = (block.type, block.muki, block.block);

    private string? Settle()
    {
        for (int frame = 0, quiet = 0; quiet < QuietFrames; frame++, Frames++)
        {
            Sync();
            // Tested on every frame, so a beam that only sweeps over Wick while blocks slide is a
            // fault as well.
            if (cells_[wick_].laser_in_out.laser != 0)
                return "light reaches Wick";
            if (frame == SettleLimit)
                return "the light never settles";
            // Any movement starts the count again; only eight still frames in a row end the loop.
            quiet = laser_.GetMove() == 0 ? quiet + 1 : 0;
            if (footprint_ != null)
                TouchBlocksAndLight();
        }

        if (footprint_ != null)
            NoteLight();
        // One character for each grid cell, from its kind and facing, so two runs compare equal
        // only if everything rests in the same place.
        rests_.Add(string.Concat(cells_.Select(cell => (char)(cell.type == 0 ? 0 : MapData.Code(cell.Kind, cell.muki)))));
        return null;
    }

    /// <summary>
    /// Works from the move's own cell, as Wick has not walked there yet. Null when nothing movable
    /// is in front.
    /// </summary>
    private BlockRecord? BlockInFront(StageMove move)
    {
        var (x, z) = stage_.ToGrid(move.X, move.Z);
        int front = StageGrid.Neighbour(StageGrid.Index(x, z), move.Direction);
        return front == StageGrid.Outside ? null : cells_[front].block as BlockRecord;
    }

    private void Touch(int index) => footprint_?.Touch(StageGrid.X(index) - originX_, StageGrid.Z(index) - originZ_);

    /// <summary>Marks one shortest walk to the goal, the same in every replay, and notes any climb on the way.</summary>
    private void NoteRoute(int goal, int distance)
    {
        var distances = DistancesFromWick();
        // Goes backwards from the goal, each time to the first neighbour that is one step nearer
        // to Wick, until distance 0 is his own cell.
        for (int cell = goal; ; distance--)
        {
            Touch(cell);
            // A movable block underfoot is both a climb and a bridge, a fixed one only a climb.
            // The start cell is not climbed, so it is left out.
            if (!laser_.IsVacant(cell) && cell != wick_)
                footprint_!.Saw(laser_.CheckHave(cell) ? Use.Climb | Use.Bridge : Use.Climb);
            if (distance == 0)
                break;
            cell = Enumerable.Range(0, StageGrid.DirectionCount).Select(way => StageGrid.Neighbour(cell, way))
                .First(next => distances.TryGetValue(next, out int away) && away == distance - 1);
        }
    }

    /// <summary>
    /// Runs on each frame of a settling, so cells that a block or beam only passes count too.
    /// </summary>
    private void TouchBlocksAndLight()
    {
        for (int z = 0; z < stage_.Depth; z++)
        {
            for (int x = 0; x < stage_.Width; x++)
            {
                int index = StageGrid.Index(x + originX_, z + originZ_);
                if (cells_[index].laser_in_out.laser != 0 || laser_.CheckHave(index))
                    footprint_!.Touch(x, z);
            }
        }
    }

    /// <summary>What the settled light does in the blocks that it runs through.</summary>
    private void NoteLight()
    {
        for (int z = 0; z < stage_.Depth; z++)
        {
            for (int x = 0; x < stage_.Width; x++)
            {
                var cell = cells_[StageGrid.Index(x + originX_, z + originZ_)];
                int sidesIn = Sides(cell.laser_in_out.in_), sidesOut = Sides(cell.laser_in_out.out_);
                bool bends = cell.Kind is Laser.Block.B_T or (>= Laser.Block.B_PRZR and <= Laser.Block.B_PRZB);
                // Two sides in and one out is a merge; one in and two out, tested below, is a
                // split. Light that enters and does not leave is neither.
                if (bends && sidesIn > sidesOut && sidesOut > 0)
                    footprint_!.Saw(cell.Kind == Laser.Block.B_T ? Use.Merge : Use.Merge | Use.PrismMerge);
                if (bends && sidesOut > sidesIn && sidesIn > 0)
                    footprint_!.Saw(Use.Split);
                if (cell.Kind is >= Laser.Block.B_COLR and <= Laser.Block.B_COLB && Tints(cell))
                    footprint_!.Saw(Use.Tint);
                for (int way = 0; way < StageGrid.DirectionCount; way++)
                {
                    if (Laser.GroupColor(cell.laser_in_out.out_, way) == Laser.AND_U || Laser.GroupColor(cell.laser_in_out.in_, way) == Laser.AND_U)
                        footprint_!.Saw(Use.White);
                }
            }
        }
    }

    private static int Sides(int word) =>
        Enumerable.Range(0, StageGrid.DirectionCount).Count(way => Laser.GroupColor(word, way) != 0);

    /// <summary>A beam of another colour that lacks the cube's own comes in.</summary>
    private static bool Tints(in Laser.MapBuf cube)
    {
        // Reduced to the bits of one direction, to compare with GroupColor. For a red cube a green
        // beam counts, while a red one, or a mix that holds red, does not.
        int own = Laser.ColorMask(cube.Kind) & Laser.AND_U;
        for (int way = 0; way < StageGrid.DirectionCount; way++)
        {
            int color = Laser.GroupColor(cube.laser_in_out.in_, way);
            if ((color & ~own) != 0 && (color & own) == 0)
                return true;
        }

        return false;
    }

    /// <summary>The blocks that light moved in the last step, how far, and where they came to rest.</summary>
    private void NoteSlides(int[] before, BlockRecord? pushed)
    {
        foreach (var (index, block) in blocks_.Index())
        {
            // Both marks last for the whole replay, so a block moved in an earlier step is simply
            // marked again.
            if (block.Taken || block.Quarters > 0)
                footprint_!.Moved(index);

            // If Wick's push and the light together slid a block 12 quarters, light did 2 cells,
            // which makes a belt; a push alone gives 0.
            int cells = (block.Quarters - before[index] - (block == pushed ? QuartersPerCell : 0)) / QuartersPerCell;
            if (cells <= 0)
                continue;

            footprint_!.Saw(cells >= 2 ? Use.LightPush | Use.Belt : Use.LightPush);
            int at = Array.FindIndex(cells_, cell => cell.block == block);
            // Turns the last heading back into a grid direction, with z reversed as in Push. Only
            // a movable block in the next cell counts as a stop, not a wall.
            int way = Enumerable.Range(0, StageGrid.DirectionCount)
                .First(each => (StageGrid.StepX(each), -StageGrid.StepZ(each)) == (Math.Sign(block.Heading.X), Math.Sign(block.Heading.Z)));
            if (at >= 0 && laser_.CheckHave(StageGrid.Neighbour(at, way)))
                footprint_!.Saw(Use.Stop);
        }
    }

    /// <summary>
    /// All syncs must go through here, or the parity that Walk waits for would be wrong.
    /// </summary>
    private void Sync()
    {
        laser_.Sync();
        syncs_++;
    }
}
