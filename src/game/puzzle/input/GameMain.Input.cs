using GlimraTile.Framework;

namespace GlimraTile.Puzzle;

// From buttons, taps and drags to the pending action.
public sealed partial class GameMain
{
    private const int Travelling = Player.ACT_MOVE | Player.ACT_ROT | Player.ACT_JUMP | Player.ACT_FALL;
    private const int Handling = Player.ACT_PUSH | Player.ACT_HAVE | Player.ACT_PUT | Player.ACT_BLKROT;

    private InGameAction pre_input_key_ = InGameAction.NONE;

    /// <summary>Input may be read while the character is busy, to be carried out when it is done.</summary>
    private bool pre_input_key_enable_;

    /// <summary>The cell on which the finger went down.</summary>
    private VectorI input_pos_;

    /// <summary>The finger went down on the character, or on a block beside it.</summary>
    private bool input_player_, input_block_;

    /// <summary>Nothing more is read of this touch.</summary>
    private bool input_end_ = true;

    public bool InputOk => in_game_main_UI_.IsPushO;
    public bool InputNg => in_game_main_UI_.IsPushX;
    public bool InputMenu => in_game_bottom_UI_.IsPushStart;
    private bool CanUseO => is_have_ || is_put_;
    private bool CanUseX => player_.Having || is_push_;
    private VectorI PlayerCell => new(player_.State.x, 0, player_.State.z);

    private static (int X, int Z) Offset(VectorI from, VectorI to) => (to.X - from.X, to.Z - from.Z);

    private static bool IsOneStep((int X, int Z) offset) => Math.Abs((long)offset.X) + Math.Abs((long)offset.Z) == 1;

    private static InGameAction Towards(int x, int z) =>
        z > 0 ? InGameAction.DOWN : z < 0 ? InGameAction.UP : x > 0 ? InGameAction.RIGHT : InGameAction.LEFT;

    private void ReadAhead()
    {
        pre_input_key_enable_ = (pre_input_key_enable_ || player_.Is(Travelling)) && !player_.Is(Handling);
        if (pre_input_key_enable_)
        {
            UpdateButton();
        }
    }

    private void UpdateButton()
    {
        if (sight_.Active)
        {
            pre_input_key_ = InGameAction.VIEW;
        }
        else if (InputOk || InputNg || in_game_main_UI_.IsPushL || in_game_main_UI_.IsPushR || InputMenu)
        {
            ReadHud();
        }
        else if (Mouse.DownL)
        {
            BeginGesture();
        }
        else if (!input_end_ && Mouse.PushL && PointedCell != input_pos_)
        {
            // A block is dragged onto Wick as he is seen, and from him the finger means what lies behind him.
            ReadDrag(input_block_ ? CellShown(WickSeen.Whole) : input_player_ ? CellShown(WickSeen.Through) : PointedCell);
        }
        else if (!input_end_ && Mouse.UpL && PointedCell.Equal(input_pos_))
        {
            ReadTap(input_pos_);
        }
    }

    /// <summary>A button that is switched off does nothing; in particular the stage behind it is not tapped.</summary>
    private void ReadHud() => pre_input_key_ =
        InputOk && CanUseO ? InGameAction.A
        : InputNg && CanUseX ? InGameAction.B
        : in_game_main_UI_.IsPushL && IsUndo ? InGameAction.UNDO
        : in_game_main_UI_.IsPushR && IsRedo ? InGameAction.REDO
        : InputMenu ? InGameAction.MENU
        : pre_input_key_;

    private bool IsBlockInReach(VectorI cell) => IsOneStep(Offset(PlayerCell, cell)) && map_object_disp_.CheckBlock(cell);

    private void BeginGesture()
    {
        input_pos_ = PointedCell;
        input_player_ = input_pos_.Equal(PlayerCell);
        input_block_ = IsBlockInReach(input_pos_);
        input_end_ = false;
    }

    private void ReadDrag(VectorI cell)
    {
        (int X, int Z) drag = Offset(input_pos_, cell);
        if (input_block_)
        {
            DragBlock(cell, drag);
        }
        else if (!input_player_)
        {
            pre_input_key_ = InGameAction.VIEW;
        }
        else if (player_.Having && IsOneStep(drag))
        {
            auto_play_ = new AutoPlay(AutoState.RIFT, drag.X, drag.Z);
            input_end_ = true;
        }
    }

    /// <summary>Dragged onto the character a block is lifted, and dragged straight away from it, pushed.</summary>
    private void DragBlock(VectorI cell, (int X, int Z) drag)
    {
        (int X, int Z) side = Offset(PlayerCell, input_pos_);
        input_end_ = true;
        if (!IsOneStep(side))
        {
            // The character has walked on since the finger went down.
            return;
        }

        if (!player_.Having && cell.Equal(PlayerCell))
        {
            auto_play_ = new AutoPlay(AutoState.RIFT, side.X, side.Z);
        }
        else if (player_.State.hi == 0 && drag == side)
        {
            auto_play_ = new AutoPlay(AutoState.PUSH, side.X, side.Z);
        }
    }

    private void ReadTap(VectorI cell)
    {
        ResetAutoMove();
        (int X, int Z) offset = Offset(PlayerCell, cell);
        if (offset == (0, 0))
        {
            pre_input_key_ = player_.Having ? InGameAction.B : pre_input_key_;
        }
        else if (IsOneStep(offset))
        {
            pre_input_key_ = Towards(offset.X, offset.Z);
        }
        else if (FindRoute(cell))
        {
            auto_play_ = new AutoPlay(AutoState.MOVE, cell.X, cell.Z);
        }
    }
}
