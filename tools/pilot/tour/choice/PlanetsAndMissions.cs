/*
 * Photographs the planet carousel twice over: once for a player who has only reached the second
 * planet, then with all eight reached. Before the second round the jump's callback rewrites the
 * loaded user's progress from Cleared, so that the mission lists differ in length of progress. The
 * loop then visits each planet, opens its missions and taps back, which returns it to the carousel
 * for the next turn.
 */
using GlimraTile.Framework;
using GlimraTile.Resources;
using GlimraTile.Save;
using GlimraTile.Screens;

namespace GlimraTile.Piloting;

/// <summary>The carousel early and late, and every planet's missions, each planet further along than the last.</summary>
public sealed class PlanetsAndMissions : TourChapter
{
    /// <summary>
    /// The index is the planet and the value the number of its missions cleared: the first has six,
    /// the second none, the third one, up to six on the eighth.
    /// </summary>
    private static readonly int[] Cleared = [6, 0, 1, 2, 3, 4, 5, 6];

    public override void Run(Pilot pilot)
    {
        pilot.StartIn(SceneNames.Choice, () => PreparedSaves.PlaySlot(0, user => user.Reach(Work.PLANET.PLANET2)));
        pilot.TurnPlanetsTo(Work.PLANET.PLANET2);
        pilot.Picture("planets-early");

        pilot.JumpTo(SceneNames.Choice, () =>
        {
            var user = SaveCtrl.GameData.User.Reach(Work.PLANET.PLANET8);
            foreach ((int planet, int missions) in Cleared.Index())
            {
                user.PlanetBegin[planet] = true;
                for (int mission = 0; mission < Career.Missions; mission++)
                {
                    // Progress is stored by column, not by mission number, so the number is
                    // converted for storing while the comparisons below keep using the mission
                    // number.
                    int column = Work.MissonComberter((Work.MISSION)mission);
                    user.Stages[planet, column] = mission < missions ? 2 : 0;
                    for (int mark = 0; mark < SaveData.UserData.AchievementCount; mark++)
                    {
                        // Cleared missions earn one to four marks in turn, as far as
                        // AchievementCount allows: mission 0 gets mark 0, mission 3 gets marks 0
                        // to 3, and mission 4 starts again with mark 0.
                        user.Acheves[planet, column, mark] = mission < missions && mark <= mission % 4 ? 1 : 0;
                    }
                }
            }
        });
        for (var planet = Work.PLANET.PLANET1; planet <= Work.PLANET.PLANET8; planet++)
        {
            pilot.TurnPlanetsTo(planet);
            pilot.Picture($"planets-{(int)planet + 1}");
            pilot.ChoosePlanet(planet);
            pilot.UntilMissions();
            pilot.Wait(0.3f);
            pilot.Picture($"missions-{(int)planet + 1}");
            if (planet == Work.PLANET.PLANET5)
            {
                // The question is photographed on one planet only, then cancelled, and the list
                // must be back before the back button is tapped below.
                var room = pilot.AskAboutMission(1);
                pilot.Picture("missions-question");
                pilot.Tap(room.ButtonLayer(MissionRoom.BTN.CANCEL));
                pilot.UntilMissions(LobbySteps.Promptly);
            }

            pilot.TapBackButton();
        }
    }
}
