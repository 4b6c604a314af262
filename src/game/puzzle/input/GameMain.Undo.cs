using GlimraTile.Engine;
using GlimraTile.Resources;
using static GlimraTile.Puzzle.Tutorial;

namespace GlimraTile.Puzzle;

// Snapshot k is the state before the (k + 1)th stored action. The first undo adds one of the present, for redo to return to.
public sealed partial class GameMain
{
    public const int MAX_UNDO = 8;

    private const int Snapshots = MAX_UNDO + 1;
    private const int NoRedo = -1;

    /// <summary>In seconds, each way.</summary>
    private const float FlashTime = 0.5f;

    private readonly Laser.MapBuf[] map_buf_ = new Laser.MapBuf[MAP_ALL_SIZE];
    private readonly Laser.MapBuf[] map_buf_ando_ = new Laser.MapBuf[Snapshots * MAP_ALL_SIZE];
    private readonly Player.PlayBuf[] play_buf_ando_ = new Player.PlayBuf[Snapshots];
    private Player.PlayBuf play_buf_;

    /// <summary>An undo restores the snapshot before this one.</summary>
    private int undo_redo_index_;

    /// <summary>The snapshot that the last redo leads to.</summary>
    private int redo_index_max_ = NoRedo;

    public bool IsUndo => undo_redo_index_ > 0;
    public bool IsRedo => redo_index_max_ >= 0;

    public void Save(int max)
    {
        if (undo_redo_index_ >= max)
        {
            undo_redo_index_--;
            Array.Copy(play_buf_ando_, 1, play_buf_ando_, 0, max - 1);
            Array.Copy(map_buf_ando_, MAP_ALL_SIZE, map_buf_ando_, 0, (max - 1) * MAP_ALL_SIZE);
        }

        play_buf_ando_[undo_redo_index_] = play_buf_;
        map_buf_.CopyTo(SnapshotCells(undo_redo_index_));
        undo_redo_index_++;
        redo_index_max_ = NoRedo;
        ShowPips();
    }

    private Span<Laser.MapBuf> SnapshotCells(int snapshot) => map_buf_ando_.AsSpan(snapshot * MAP_ALL_SIZE, MAP_ALL_SIZE);

    /// <summary>Notes the state before an action; <see cref="Save"/> keeps it if the action comes off.</summary>
    private void PreSave()
    {
        play_buf_ = player_.State;
        laser_.GetMapBuf().CopyTo(map_buf_, 0);
    }

    private void Undo()
    {
        if (!IsUndo)
        {
            return;
        }

        if (!IsRedo)
        {
            PreSave();
            Save(Snapshots);
            redo_index_max_ = --undo_redo_index_;
        }

        undo_redo_index_--;
        Load();
    }

    private void Redo()
    {
        if (!IsRedo)
        {
            return;
        }

        undo_redo_index_++;
        Load();
        if (undo_redo_index_ == redo_index_max_)
        {
            redo_index_max_ = NoRedo;
        }
    }

    private void Load()
    {
        player_.State = play_buf_ando_[undo_redo_index_];
        player_.RefreshAnime();
        SnapshotCells(undo_redo_index_).CopyTo(laser_.GetMapBuf());
        for (int map = 0; map < MAP_ALL_SIZE; map++)
        {
            map_object_disp_.ResetTransform(map);
        }

        // A walk that a death cut short must not go on from the restored place.
        InitInput();
    }

    private void FlashTo(Mode mode)
    {
        Kv.Fade.Out(FlashTime, Color.White);
        (mode_, next_mode_) = (Mode.M_FADE, mode);
    }

    private void UndoProc(bool keepRedo = true, Mode next = Mode.M_GAME_MAIN)
    {
        player_.PreUndo();
        Undo();
        redo_index_max_ = keepRedo ? redo_index_max_ : NoRedo;
        CountUp(ref Work.Gamebuf.ReturnCount);
        Resume(next);
    }

    private void RedoProc(Mode next)
    {
        player_.PreUndo();
        Redo();
        Resume(next);
    }

    private void Resume(Mode next)
    {
        laser_.SetClear(0);
        laser_.SetPlayXz(player_.State.x, player_.State.z);
        Kv.Fade.In(FlashTime, Color.White);
        (mode_, next_mode_) = (Mode.M_FADE, next);
        in_game_main_UI_.Lift = player_.Having;
        in_game_main_UI_.SetEnableO(IsSwitchedOn(BLOCK.LIFT) || IsSwitchedOn(BLOCK.DOWN));
        in_game_main_UI_.SetEnableX(IsSwitchedOn(BLOCK.PUSH) || IsSwitchedOn(BLOCK.TURN));
        ShowPips();
    }

    private void ShowPips() => in_game_main_UI_.SetUndoRedo(undo_redo_index_, redo_index_max_);
}
