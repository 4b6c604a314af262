/*
 * Lifts the character or a block, lets it follow the pointer and sets it down on a cell, or pans
 * the view if the drag began on neither. BeginDrag picks the case; Carry then runs each frame
 * until the release, where Drop fixes the landing cell, and SetDown runs until the glide is done.
 * A null have_block_ tells these steps that the character is being carried.
 */
using GlimraTile.Framework;
using GlimraTile.Puzzle;
using GlimraTile.Resources;

namespace EditMode;

// Drags: they carry the character or a block, or else pan the view.
public sealed partial class Main
{
    private const int CarryHeight = 1;

    private Move move_;

    /// <summary>The block being carried; null while it is the character.</summary>
    private BaseBlock? have_block_;

    private byte have_muki_, have_type_;

    private static VectorI AbovePointer => Mouse.MapPos with { Y = CarryHeight };

    private void BeginDrag()
    {
        // Uses up the press, so that its release does not also count as a tap.
        input_open_ = false;
        if (input_pos_.Equal(player_pos_))
        {
            // Row Size is one past the last row, so the light model has the character on no cell
            // of the grid until Drop gives it one.
            laser_.SetPlayXz(player_pos_.X, StageGrid.Size);
            move_.Start(player_, player_pos_ with { Y = CarryHeight });
        }
        else if (map_obj_.CheckBlock(input_pos_))
        {
            move_.Start(TakeBlock(input_pos_.GetMap()).Block, AbovePointer);
        }
        else
        {
            sight_.Set(Sight.Mode.SIGHT_VIEW);
            state_ = State.VIEW;
            return;
        }

        SePlayer.Play(Id.Se.LIFT);
        gui_stamp_.Change();
        state_ = State.MOVE;
    }

    private void EndPan()
    {
        sight_.Set(Sight.Mode.SIGHT_DIRECT);
        state_ = State.MAIN;
    }

    private BaseBlock TakeBlock(int map)
    {
        // A lifted block leaves the grid, so its type and direction are kept in fields until
        // SetDown writes them to the landing cell.
        ref Laser.MapBuf cell = ref map_buf_[map];
        (have_block_, have_type_, have_muki_) = ((BaseBlock)cell.block!, cell.type, cell.muki);
        (cell.block, cell.type) = (null, 0);
        StopSlide(map);
        have_block_.Have();
        return have_block_;
    }

    private void Carry()
    {
        if (Mouse.PushL)
        {
            move_.Target = AbovePointer;
        }
        else
        {
            // While the character is carried, player_pos_ is still its old cell. CheckSpace
            // therefore refuses that cell, and WayBack returns it all the same.
            Drop(CheckSpace(Mouse.MapPos) ? Mouse.MapPos : WayBack());
        }

        move_.Update();
    }

    /// <summary>The cell that the thing was lifted from or, if light has since pushed a block there, the nearest free one.</summary>
    private VectorI WayBack() => !map_obj_.CheckBlock(input_pos_) ? input_pos_ : Enumerable.Range(0, StageGrid.CellCount)
        .Select(map => new VectorI(map)).Where(CheckSpace)
        .OrderBy(free => (free.GetVector() - input_pos_.GetVector()).LengthSquared())
        .FirstOrDefault(input_pos_);

    /// <summary>Takes the cell at once, so that light pushes nothing into it during the glide.</summary>
    private void Drop(VectorI cell)
    {
        move_.Target = input_pos_ = cell;
        if (have_block_ == null)
        {
            laser_.SetPlayXz(cell.X, cell.Z);
        }
        else
        {
            // Only a placeholder kind; SetDown writes the block itself, its type and its direction
            // when the glide ends.
            map_buf_[cell.GetMap()].Kind = Laser.Block.B_PUT;
        }

        // CheckSpace does not ask for a floor, so a thing may land on a bare cell, which gets its
        // floor here.
        if (!map_obj_.CheckFloor(cell.GetMap()))
        {
            map_obj_.CreateFloor(cell.GetMap());
        }

        state_ = State.MOVE_END;
    }

    private void SetDown()
    {
        move_.Update();
        if (!move_.Done)
        {
            return;
        }

        if (have_block_ == null)
        {
            PlacePlayer(input_pos_);
        }
        else
        {
            ref Laser.MapBuf cell = ref map_buf_[input_pos_.GetMap()];
            (cell.block, cell.type, cell.muki) = (have_block_, have_type_, have_muki_);
        }

        (have_block_, state_) = (null, State.MAIN);
    }
}
