/*
 * Visits the lobby with a save that has four missions cleared on the fourth planet, which brings
 * up a talk on entry. The talk has to be sat through before the menu appears, and the licence
 * tests are opened from there.
 */
using GlimraTile.Framework;
using GlimraTile.Resources;
using GlimraTile.Screens;
using GlimraTile.Story;

namespace GlimraTile.Piloting;

/// <summary>The lobby half way through the story: a talk, the menu and the licence tests.</summary>
public sealed class GuildHall : TourChapter
{
    public override void Run(Pilot pilot)
    {
        pilot.StartIn(SceneNames.Lobby, () => PreparedSaves.PlaySlot(
            0, user => user.Reach(Work.PLANET.PLANET4).Clear(Work.PLANET.PLANET4, 4)));
        pilot.UntilRoom<LobbyEventRoom>();
        pilot.Until("the first line", () => CharaTalk.IsWaitingForTap);
        pilot.Picture("lobby-talk");
        pilot.SitThroughTalks();
        pilot.UntilLobbyMenu();
        pilot.Wait(0.5f);
        pilot.Picture("lobby-menu");

        pilot.ChooseInLobby(LobbyRoom.MENU.LICENSE);
        pilot.UntilLicences();
        // The test is pressed without a release, so the picture shows it held down.
        pilot.Press(LobbySteps.Test(LicenseRoom.LICENSE.A_RANK));
        pilot.Wait(0.2f);
        pilot.Picture("lobby-licences");
    }
}
