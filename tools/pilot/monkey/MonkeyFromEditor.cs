using GlimraTile.Screens;

namespace GlimraTile.Piloting;

/// <summary>Starts in the editor with every block and a share code on the clipboard, and is led back when it strays.</summary>
public sealed class MonkeyFromEditor : MonkeyJourney
{
    protected override void Begin(Pilot pilot)
    {
        pilot.Saves.Slot(0, user => user.Finish());
        pilot.Host.Clipboard = Kv.Define.SAMPLE_STAGE_JX_CODE;
        pilot.StartToTitle();
        Herd(pilot);
    }

    protected override void Herd(Pilot pilot)
    {
        if (Kv.SceneManager.BaseScene is Title { Room: TitleTop { Step: TitleTop.STEP.MENU }, Step: RoomHost.STEP.ROOMMAIN }
            && !Resources.Dialog.IsWaiting)
        {
            pilot.ChooseOnTitle(TitleTop.Menu.EDIT);
        }
    }
}
