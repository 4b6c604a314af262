/*
 * Opens the extra courses from the lobby and photographs the choice of course, then one course's
 * missions.
 */
using GlimraTile.Framework;
using GlimraTile.Resources;
using GlimraTile.Screens;

namespace GlimraTile.Piloting;

/// <summary>The three extra courses, one of them finished, and the missions of another.</summary>
public sealed class MasterCourses : TourChapter
{
    public override void Run(Pilot pilot)
    {
        // The first course is cleared completely and the second by two missions, so one save shows
        // a finished course and a partly cleared list.
        pilot.StartIn(SceneNames.Lobby, () => PreparedSaves.PlaySlot(
            0, user => user.Finish().Clear(Work.PLANET.DLC_1, Career.Missions).Clear(Work.PLANET.DLC_2, 2)));
        pilot.ChooseInLobby(LobbyRoom.MENU.MASTER);
        var room = pilot.UntilRoom<MasterRoom>();
        pilot.Until("the courses", () => room.IsWaitingForCourse);
        pilot.Wait(0.3f);
        pilot.Picture("master-courses");
        pilot.OpenExtraCourse(Work.PLANET.DLC_2);
        pilot.Picture("master-missions");
    }
}
