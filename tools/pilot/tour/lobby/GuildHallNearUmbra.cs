using GlimraTile.Framework;
using GlimraTile.Resources;
using GlimraTile.Screens;

namespace GlimraTile.Piloting;

/// <summary>The hall in the shadow of the last planet, with the locked extra courses in front.</summary>
public sealed class GuildHallNearUmbra : TourChapter
{
    public override void Run(Pilot pilot)
    {
        pilot.StartIn(SceneNames.Lobby, () => PreparedSaves.PlaySlot(0, user => user.Reach(Work.PLANET.PLANET8)));
        pilot.TurnLobbyTo(LobbyRoom.MENU.MASTER);
        pilot.Picture("lobby-near-umbra");
    }
}
