/*
 * Puts the slot into eight prepared states and enters the mission room from each, by a jump that
 * poses as a return from a stage or by choosing the planet. For each it waits for the expected
 * entrance step, then for the menu, and compares what the slot now notes. Backing out to the lobby
 * ends each round, and User.Init clears the slot for the next.
 */
using GlimraTile.Framework;
using GlimraTile.Resources;
using GlimraTile.Save;
using GlimraTile.Screens;
using static GlimraTile.Screens.MissionRoom.STEP;

namespace GlimraTile.Piloting;

/// <summary>Each of the seven entrances is chosen when it should be, ends in the menu, and notes in the slot what it has shown.</summary>
public sealed class MissionRoomEntrances : Journey
{
    private const Work.PLANET Planet = Work.PLANET.PLANET3;
    private const int FirstColumn = 1;

    /// <summary>
    /// SECOND_RELEASE comes twice: giving up a stage must lead there even when the column is new.
    /// </summary>
    private static readonly (int Cleared, bool IsNew, bool FromStage, bool GaveUp, MissionRoom.STEP Entrance)[] Cases =
    [
        (2, false, false, false, DEFAULT_RELEASE),
        (2, true, true, false, FIRST_RELEASE),
        (2, false, true, false, SECOND_RELEASE),
        (2, true, true, true, SECOND_RELEASE),
        (6, true, true, false, FIRST_COMPLETE),
        (6, false, true, false, SECOND_COMPLETE),
        (6, true, false, false, FIRST_COMPLETE_LOBBY),
        (6, false, false, false, DEFAULT_COMPLETE),
    ];

    private static SaveData.UserData User => SaveCtrl.GameData.User;

    public override void Run(Pilot pilot)
    {
        pilot.StartIn<TalkStage>(() => PreparedSaves.PlaySlot());
        foreach (var (cleared, isNew, fromStage, gaveUp, entrance) in Cases)
        {
            pilot.JumpTo(SceneNames.Choice, () =>
            {
                User.Init();
                User.Reach(Planet).Clear(Planet, cleared);
                (User.PlanetBegin[(int)Planet], User.PlanetRelease[(int)Planet]) = (true, cleared == Career.Missions && !isNew);
                User.Stages[(int)Planet, FirstColumn] = isNew ? 1 : 2;
                Work.Gamebuf = new() { Planet = Planet, Mission = Work.MISSION.MISSION1, MenuReturnFlg = gaveUp };
                Choice.JumpStageSelect = fromStage;
            });
            if (!fromStage)
            {
                pilot.ChoosePlanet(Planet);
            }

            var scene = pilot.Find<Choice>();
            pilot.Until($"{entrance}", () => (scene.Room as MissionRoom)?.Step == entrance);
            if (entrance is FIRST_RELEASE or FIRST_COMPLETE)
            {
                pilot.Wait(0.95f);
                pilot.Picture($"{entrance}");
            }

            pilot.UntilMissions(entrance == DEFAULT_RELEASE || entrance == DEFAULT_COMPLETE ? LobbySteps.Promptly : 5);
            // A new column starts at 1, and only FIRST_RELEASE raises it to 2. In the case (2,
            // true, true, true), given up, it must still be 1.
            pilot.ExpectEqual(isNew && entrance != FIRST_RELEASE ? 1 : 2, User.Stages[(int)Planet, FirstColumn]);
            pilot.ExpectEqual(cleared == Career.Missions, User.PlanetRelease[(int)Planet]);
            pilot.TapBackButton();
            pilot.UntilPlanets();
            pilot.TapBackButton();
            pilot.UntilScene(SceneNames.Lobby);
        }
    }
}
