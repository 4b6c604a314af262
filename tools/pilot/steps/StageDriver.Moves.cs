using GlimraTile.Bake;
using GlimraTile.Engine;
using GlimraTile.Puzzle;

namespace GlimraTile.Piloting;

// Walking and handling blocks.
public sealed partial class StageDriver
{
    // The part of the screen that the HUD leaves free, as shares of its width and height from the middle.
    private const float FreeWidth = 0.39f;
    private const float FreeHeight = 0.35f;

    /// <summary>From the middle of a cell towards the row before it, in cells.</summary>
    private const float FarPart = 0.3f;

    /// <summary>Plays a stage's stored solution, up to the beginning of its clear.</summary>
    public void Solve(StageSource stage)
    {
        foreach (StageMove move in stage.Solution)
        {
            Play(stage, move);
        }

        pilot.Until("the clear", () =>
        {
            WhileWaiting?.Invoke();
            return IsCleared;
        });
    }

    /// <summary>Walks to a move's cell, and makes it with the buttons.</summary>
    public void Play(StageSource stage, StageMove move)
    {
        Prepare(stage, move);
        int steps = Game.MainUI.StepCount;
        Press(move.Verb == MoveVerb.Push ? PushButton : LiftButton);
        pilot.Expect($"{move} to count as a step", Game.MainUI.StepCount == steps + 1);
    }

    /// <summary>Does all of a move but its last press: walks, turns the carried block, and faces the right way.</summary>
    public void Prepare(StageSource stage, StageMove move)
    {
        (int x, int z) = stage.ToGrid(move.X, move.Z);
        WalkTo(x, z);
        while (move.Facing is { } facing && Wick.blk_muki != facing)
        {
            int before = Wick.blk_muki;
            Press(PushButton);
            pilot.Expect("the carried block to turn", Wick.blk_muki != before);
        }

        Face(move.Direction);
    }

    /// <summary>Taps a cell and waits until Wick stands there. One that is out of sight is approached in stretches.</summary>
    public void WalkTo(int x, int z)
    {
        // Twice the cells of a stage: every tap that is not a step is a turn towards one.
        for (int taps = 0; Settle().Cell != (x, z); taps++)
        {
            List<int> route = RouteTo(StageGrid.Index(x, z));
            pilot.Expect($"a way from {Cell} to {(x, z)}", route.Count > 0 && taps < 2 * StageGrid.CellCount && IsListening);
            pilot.Tap(TargetOf(route.LastOrDefault(IsInReach, route[0])));
        }
    }

    /// <summary>Turns Wick to a block beside him or, while he carries one, to any side: the first tap there only turns him.</summary>
    public void Face(int direction)
    {
        if (Wick.muki != direction)
        {
            // The far part of a tile, which neither Wick's figure nor a block beside it hides.
            Press(Target.Point(Wick.x + StageGrid.StepX(direction), Wick.z + StageGrid.StepZ(direction) - FarPart));
        }
    }

    /// <summary>The cell so many steps from Wick's in a direction.</summary>
    public Target Beside(int direction, int steps = 1, float height = 0) =>
        Target.Cell(Wick.x + steps * StageGrid.StepX(direction), Wick.z + steps * StageGrid.StepZ(direction), height);

    /// <summary>
    /// The far part of a cell's floor, which Wick or a block before it hides least. A block is aimed at over the middle of
    /// its cell, which a touch means whether it reads the block or looks through it to the floor.
    /// </summary>
    private Target TargetOf(int cell) => Game.Laser.GetMapBuf()[cell].type != 0
        ? Target.Cell(StageGrid.X(cell), StageGrid.Z(cell))
        : Target.Point(StageGrid.X(cell), StageGrid.Z(cell) - FarPart);

    private bool IsInReach(int cell) =>
        TargetOf(cell).Locate() is { } at
        && Math.Abs(at.X / Display.Width - 0.5f) < FreeWidth
        && Math.Abs(at.Y / Display.Height - 0.5f) < FreeHeight;

    /// <summary>The cells after Wick's on a shortest way to the goal; none if there is no way.</summary>
    private List<int> RouteTo(int goal)
    {
        var towardsGoal = new Dictionary<int, int> { [goal] = goal };
        for (var open = new Queue<int>([goal]); open.TryDequeue(out int cell) && Game.Player.CheckMove(cell);)
        {
            for (int direction = 0; direction < StageGrid.DirectionCount; direction++)
            {
                int next = StageGrid.Neighbour(cell, direction);
                if (Game.Player.CheckMove(next) && towardsGoal.TryAdd(next, cell))
                {
                    open.Enqueue(next);
                }
            }
        }

        List<int> route = [];
        for (int cell = StageGrid.Index(Wick.x, Wick.z); cell != goal && towardsGoal.TryGetValue(cell, out cell);)
        {
            route.Add(cell);
        }

        return route;
    }
}
