/*
 * Creates, removes and places the block objects of a stage's cells. Each object is held twice: by
 * its cell in map_buf_ and by the linked list from entry_, which Update walks. CreateBlock fills
 * both, and DeleteBlock by cell clears both, whereas DeleteBlock by object leaves the cell
 * untouched.
 */
using GlimraTile.Engine;
using static GlimraTile.Puzzle.Laser.Block;

namespace GlimraTile.Puzzle;

public sealed partial class MapObjectDisp
{
    /// <summary>False beyond the grid.</summary>
    public bool CheckBlock(int map) => IsCell(map) && map_buf_[map].type != 0;

    public bool CheckBlock(VectorI map) => CheckBlock(map.GetMap());

    /// <summary>
    /// Does not remove a block that is already there; its object would stay in the list with no
    /// cell pointing to it.
    /// </summary>
    public void CreateBlock(int map, Laser.Block type, int muki)
    {
        BaseBlock block = Wrap(type, Instantiate(type, map, muki));
        LinkBlock(block);
        map_buf_[map].block = block;
        map_buf_[map].Kind = type;
        map_buf_[map].muki = (byte)muki;
    }

    public void DeleteBlock(int map)
    {
        if (map_buf_[map].block is BaseBlock block)
        {
            DeleteBlock(block);
        }

        map_buf_[map].block = null;
        map_buf_[map].Kind = B_NULL;
    }

    public void DeleteBlock(BaseBlock block)
    {
        UnLinkBlock(block);
        block.Delete();
        Kv.EngineEx.Delete(block.Block);
    }

    /// <summary>Puts a cell's block object back on it or, if it is sliding, short of it by the rest of the slide.</summary>
    public void ResetTransform(int map)
    {
        ref readonly Laser.MapBuf cell = ref map_buf_[map];
        if (cell.block is BaseBlock block)
        {
            block.Block.Transform.Rotation = GameMain.RotTable[cell.muki];
            block.Block.Transform.Position = ObjectPos[map];
            block.Push(cell.pos.x, cell.pos.z);
        }
    }

    /// <summary>
    /// The block must not be in the list yet, or its links would form a ring and Update would not
    /// end.
    /// </summary>
    public void LinkBlock(BaseBlock block)
    {
        block.Next = entry_;
        entry_ = block;
    }

    public void UnLinkBlock(BaseBlock block)
    {
        if (entry_ == block)
        {
            entry_ = block.Next;
        }

        // With C, B, A linked, removing B makes C point to A. B keeps its own Next, so a walk
        // standing on B can still go on.
        for (BaseBlock? before = entry_; before != null; before = before.Next)
        {
            if (before.Next == block)
            {
                before.Next = block.Next;
            }
        }
    }

    private static BaseBlock Wrap(Laser.Block type, Entity entity) => type switch
    {
        B_COLR or B_COLG or B_COLB => new ColorBlock(entity),
        B_MIR or B_PRZR or B_PRZG or B_PRZB => new MirrorBlock(entity),
        B_T => new TBlock(entity),
        B_OUTR or B_OUTG or B_OUTB or B_WALL => new WallBlock(entity),
        >= B_INR and <= B_INW => new InBlock(entity),
        _ => new BaseBlock(entity),
    };
}
