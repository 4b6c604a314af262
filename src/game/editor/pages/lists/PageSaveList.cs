using GlimraTile.Resources;
using GlimraTile.Save;

namespace EditMode;

/// <summary>A list that stores a stage in the picked slot. It says "saved" only once the file has been written.</summary>
public abstract class PageSaveList(Book book, Page parent, ListPosition position)
    : PageFileList(book, parent, save: true, Id.SYSTEM_TEXT.EDIT_INFO_SAVESLOT, position)
{
    private State state_;

    private enum State { NONE, DIALOG, OK, OK_WAIT }

    /// <summary>The stage to store.</summary>
    public abstract MissionData Mission { get; }

    /// <summary>Leaves the list after a successful save.</summary>
    protected abstract void Finish();

    protected sealed override void Select()
    {
        // Only a slot that holds a stage is warned of being overwritten.
        Ask(SelectMission.Active ? Id.SYSTEM_TEXT.EDIT_DIALOG_SAVEOK : Id.SYSTEM_TEXT.EDIT_DIALOG_CONF);
        state_ = State.DIALOG;
    }

    protected sealed override void FollowUp()
    {
        switch (state_)
        {
            case State.DIALOG when Dialog.End && Agreed:
                Mission.Date = DateTime.Now;
                SelectMission.Copy(Mission);
                AutoSaveEdit.Save();
                state_ = State.OK;
                break;
            case State.OK when AutoSaveEdit.IsEnd && !AutoSaveEdit.Failed:
                Tell(Id.SYSTEM_TEXT.EDIT_DIALOG_SAVENOW);
                state_ = State.OK_WAIT;
                break;
            case State.DIALOG when Dialog.End:
            case State.OK when AutoSaveEdit.IsEnd:
                (Controll, state_) = (true, State.NONE);
                break;
            case State.OK_WAIT when Dialog.End:
                Finish();
                state_ = State.NONE;
                break;
        }
    }
}
