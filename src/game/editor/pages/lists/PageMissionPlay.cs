using GlimraTile.Framework;
using GlimraTile.Resources;

namespace EditMode;

/// <summary>The list from which a stored stage is played.</summary>
public sealed class PageMissionPlay(Book book, Page parent)
    : PageFileList(book, parent, save: false, Id.SYSTEM_TEXT.EDIT_INFO_PLAYSLOT, Position)
{
    private static readonly ListPosition Position = new();

    protected override void Select()
    {
        if (SelectMission.Play)
        {
            Ask(Id.SYSTEM_TEXT.EDIT_DIALOG_PLAY);
        }
        else
        {
            Tell(Id.SYSTEM_TEXT.EDIT_DIALOG_RETIRE);
        }
    }

    protected override void FollowUp()
    {
        if (Dialog.End && Agreed && SelectMission.Play)
        {
            Play();
        }
        else
        {
            Controll = Dialog.End;
        }
    }

    /// <summary>The game gets the stored record itself, so that a clear can be written into it afterwards.</summary>
    private void Play()
    {
        if (!SelectMission.Mine)
        {
            AFlyer.SendPlayJxCode();
        }

        (Work.Edit.TestPlay, Work.Edit.Mission) = (false, SelectMission);
        Work.Gamebuf.Planet = (Work.PLANET)SelectMission.Planet;
        Book.SetPage(new PageSceneChange(Book, this, SceneNames.GameMain, glimra_fade_: true));
    }
}
