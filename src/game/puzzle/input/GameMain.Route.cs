namespace GlimraTile.Puzzle;

// Actions that take several moves: walking a route, and turning towards a block before handling it.
public sealed partial class GameMain
{
    public const int MAX_MAP_ROUTE_COUNT = 65535;

    private const int Blocked = 0;
    private const int FloorCost = 1;
    private const int ClimbCost = 2;

    /// <summary>Of equally cheap steps, the earlier is taken.</summary>
    private static readonly int[] StepOrder = [StageGrid.Up, StageGrid.Down, StageGrid.Right, StageGrid.Left];

    private readonly MoveRoute[] move_route_ = new MoveRoute[MAP_ALL_SIZE];
    private AutoPlay auto_play_;

    /// <summary>Frames for which automatic actions are held back.</summary>
    private int key_wait_;

    public enum AutoState
    {
        NONE,
        MOVE,

        /// <summary>Faces a direction, then lifts or puts down.</summary>
        RIFT,

        /// <summary>Faces a direction, then pushes.</summary>
        PUSH,
    }

    /// <summary>The character stands still, and has nothing left to do.</summary>
    public bool IsAtRest => player_.IsIdle && auto_play_.State == AutoState.NONE && pre_input_key_ == InGameAction.NONE;

    private void ResetAutoMove() => auto_play_ = default;

    private void InitInput()
    {
        ResetAutoMove();
        pre_input_key_ = InGameAction.NONE;
    }

    /// <summary>Prices every cell by the way from it to the goal. False if the character has no way there.</summary>
    private bool FindRoute(VectorI goal)
    {
        for (int map = 0; map < move_route_.Length; map++)
        {
            int cost = !player_.CheckMove(map) ? Blocked : map_object_disp_.CheckBlock(map) ? ClimbCost : FloorCost;
            move_route_[map] = new MoveRoute(cost, MAX_MAP_ROUTE_COUNT);
        }

        CalcMoveRoute(goal.X, goal.Z, 0);
        return RouteCount(PlayerCell.GetMap()) < MAX_MAP_ROUTE_COUNT;
    }

    private void CalcMoveRoute(int x, int z, int count)
    {
        if (!StageGrid.Contains(x, z))
        {
            return;
        }

        ref MoveRoute cell = ref move_route_[StageGrid.Index(x, z)];
        count += cell.Cost;
        if (cell.Cost == Blocked || cell.Count <= count)
        {
            return;
        }

        cell.Count = count;
        CalcMoveRoute(x + 1, z, count);
        CalcMoveRoute(x - 1, z, count);
        CalcMoveRoute(x, z + 1, count);
        CalcMoveRoute(x, z - 1, count);
    }

    private int RouteCount(int map) => map == StageGrid.Outside ? MAX_MAP_ROUTE_COUNT : move_route_[map].Count;

    private void UpdateMove()
    {
        switch (key_wait_ > 0 ? AutoState.NONE : auto_play_.State)
        {
            case AutoState.MOVE: FollowRoute(); break;
            case AutoState.RIFT: FaceAndDo(InGameAction.A, CanUseO); break;
            case AutoState.PUSH: FaceAndDo(InGameAction.B, CanUseX); break;
        }
    }

    private void FaceAndDo(InGameAction action, bool possible)
    {
        // On a block Wick can neither lift nor push, and a step towards a block would climb onto it, not turn.
        if (player_.State.hi != 0)
        {
            ResetAutoMove();
        }
        else if (player_.State.dx != auto_play_.X || player_.State.dz != auto_play_.Z)
        {
            pre_input_key_ = Towards(auto_play_.X, auto_play_.Z);
        }
        else
        {
            pre_input_key_ = possible ? action : pre_input_key_;
            ResetAutoMove();
        }
    }

    private void FollowRoute()
    {
        int here = PlayerCell.GetMap();
        int best = StepOrder[0];
        foreach (int direction in StepOrder)
        {
            if (RouteCount(StageGrid.Neighbour(here, direction)) < RouteCount(StageGrid.Neighbour(here, best)))
            {
                best = direction;
            }
        }

        // A walk that light has cut off ends, or its fruitless steps would crowd out every button.
        if (here == StageGrid.Index(auto_play_.X, auto_play_.Z) || !player_.CheckMove(StageGrid.Neighbour(here, best)))
        {
            ResetAutoMove();
            return;
        }

        pre_input_key_ = Towards(StageGrid.StepX(best), StageGrid.StepZ(best));
    }

    /// <summary>X and Z are the goal of a walk, and otherwise the direction to face.</summary>
    public readonly record struct AutoPlay(AutoState State, int X, int Z);

    /// <param name="Cost">What it costs to cross the cell.</param>
    /// <param name="Count">The cost of the cheapest way from the cell to the goal, both included.</param>
    public record struct MoveRoute(int Cost, int Count);
}
