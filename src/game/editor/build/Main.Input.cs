using GlimraTile.Framework;
using GlimraTile.Puzzle;
using GlimraTile.Resources;
using GlimraTile.Save;

namespace EditMode;

// The buttons, and what a tap does to a cell.
public sealed partial class Main
{
    /// <summary>Taps delete, instead of creating and turning.</summary>
    private bool delete_mode_;

    /// <summary>The cell on which the pointer went down, and later the one on which a carried thing lands.</summary>
    private VectorI input_pos_;

    /// <summary>The height at which it went down: on the floor, or on something that stands there.</summary>
    private float input_height_;

    /// <summary>The pointer went down on the stage, and has not done anything yet.</summary>
    private bool input_open_;

    private Rotation rot_;

    private VectorI PointedCell => Mouse.MapPosAt(input_height_);

    private void ReadInput()
    {
        if (gui_.TapDel)
        {
            ToggleDeleteMode();
        }
        else if (select_.TapIcon)
        {
            OpenPalette();
        }
        else if (gui_.TapMenu)
        {
            OpenMenu();
        }
        else if (Mouse.DownL)
        {
            VectorI gripped = Mouse.MapPosAt(Mouse.GripHeight);
            input_height_ = map_obj_.CheckBlock(gripped) || gripped.Equal(player_pos_) ? Mouse.GripHeight : 0;
            (input_pos_, input_open_) = (PointedCell, !gui_.IsTouched && !select_.IsTouched);
        }
        else if (input_open_ && Mouse.PushL && !PointedCell.Equal(input_pos_))
        {
            BeginDrag();
        }
        else if (input_open_ && Mouse.UpL && PointedCell.Equal(input_pos_))
        {
            Tap(input_pos_.GetMap());
        }
    }

    private void ToggleDeleteMode()
    {
        SePlayer.Play(Id.Se.OK);
        gui_.ActiveDel = delete_mode_ = !delete_mode_;
        gui_.PlayDel();
    }

    private void OpenPalette()
    {
        SePlayer.Play(Id.Se.OPEN);
        select_.Start();
        (sight_on_, state_) = (false, State.SELECT);
    }

    private void OpenMenu()
    {
        gui_.PlayMenu();
        SePlayer.Play(Id.Se.MENU);
        WriteMapBack();
        menu_.Open();
        (sight_on_, state_) = (false, State.MENU);
    }

    private void Tap(int map)
    {
        if (delete_mode_)
        {
            DeleteObj(map);
        }
        else if (map_obj_.CheckBlock(map))
        {
            RotObj(map, 1);
        }
        else if (CheckSpace(input_pos_))
        {
            CreateObj(map);
        }
    }

    /// <summary>Whether a cell lies in the stage's area and holds neither a block nor the character.</summary>
    public bool CheckSpace(VectorI pos) =>
        UserMap.Contains(pos.X - Margin, pos.Z - Margin) && !pos.Equal(player_pos_) && !map_obj_.CheckBlock(pos);

    public void CreateObj(int map)
    {
        SePlayer.Play(Id.Se.OK);
        if (map_obj_.CheckFloor(map))
        {
            map_obj_.CreateBlock(map, select_.Block, StageGrid.Up);
        }
        else
        {
            map_obj_.CreateFloor(map);
        }

        gui_stamp_.Change();
    }

    public void DeleteObj(int map)
    {
        if (map == player_pos_.GetMap() || !map_obj_.CheckFloor(map))
        {
            return;
        }

        if (map_obj_.CheckBlock(map))
        {
            map_obj_.DeleteBlock(map);
            StopSlide(map);
        }
        else
        {
            map_obj_.DeleteFloor(map);
        }

        SePlayer.Play(Id.Se.NG);
        gui_stamp_.Change();
    }

    /// <summary>The rest of a push by light would otherwise shift whichever block comes to this cell next.</summary>
    private void StopSlide(int map) => map_buf_[map].pos = default;

    public void RotObj(int map, int add)
    {
        ref Laser.MapBuf cell = ref map_buf_[map];
        if (cell.block is BaseBlock block)
        {
            SePlayer.Play(Id.Se.ROT);
            cell.muki = (byte)((cell.muki + add) % StageGrid.DirectionCount);
            rot_.Start(block.Block, cell.muki);
            gui_stamp_.Change();
            state_ = State.ROT;
        }
    }

    private void Turn()
    {
        rot_.Update();
        state_ = rot_.Done ? State.MAIN : State.ROT;
    }
}
