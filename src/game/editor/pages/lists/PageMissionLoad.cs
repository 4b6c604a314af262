/*
 * Asks before the picked stage replaces the one being built. Select puts the question, and
 * FollowUp, which runs each frame while Controll is false, copies the stage and closes the book
 * after the fade, or hands the input back to the list on a refusal.
 */
using GlimraTile.Resources;

namespace EditMode;

/// <summary>The list from which a stored stage becomes the one being built.</summary>
public sealed class PageMissionLoad(Book book, Page parent)
    : PageFileList(book, parent, save: false, Id.SYSTEM_TEXT.EDIT_INFO_LOADSLOT, Position)
{
    private static readonly ListPosition Position = new();

    private State state_;

    private enum State { NONE, DIALOG, FADE }

    protected override void Select()
    {
        Ask(Id.SYSTEM_TEXT.EDIT_DIALOG_LOADOK, darkened: false);
        state_ = State.DIALOG;
    }

    protected override void FollowUp()
    {
        switch (state_)
        {
            // Must stand before the plain DIALOG case, which would take an agreement for a
            // refusal.
            case State.DIALOG when Dialog.End && Agreed:
                Work.Edit.Mission!.Copy(SelectMission);
                BookMenu.RequestRebuild();
                state_ = State.FADE;
                break;
            case State.DIALOG when Dialog.End:
                (Controll, state_) = (true, State.NONE);
                break;
            case State.FADE when !GlimraFade.Check:
                Book.Close();
                state_ = State.NONE;
                break;
        }
    }
}
