/*
 * Moves through the choice scene, from the turning planets to the missions of one and on into
 * play. Each step first waits until its room takes touches, because a tap during an animation
 * could be lost. The steps build on each other: choosing a planet turns to it first, and starting
 * a mission first opens its question.
 */
using GlimraTile.Framework;
using GlimraTile.Resources;
using GlimraTile.Screens;

namespace GlimraTile.Piloting;

/// <summary>Gets about the planets and their missions.</summary>
public static class ChoiceSteps
{
    public static PlanetRoom UntilPlanets(this Pilot pilot)
    {
        pilot.Until("the planets to take a touch", () => Kv.SceneManager.BaseScene is Choice { Room: PlanetRoom { IsWaiting: true } });
        return (PlanetRoom)pilot.Find<Choice>().Room!;
    }

    public static MissionRoom UntilMissions(this Pilot pilot, float seconds = Pilot.DefaultPatience)
    {
        pilot.Until("the missions to take a touch",
            () => Kv.SceneManager.BaseScene is Choice { Room: MissionRoom { Step: MissionRoom.STEP.MISSION_MENU } }, seconds);
        return (MissionRoom)pilot.Find<Choice>().Room!;
    }

    /// <summary>Brings a planet to the centre by tapping its neighbours.</summary>
    public static void TurnPlanetsTo(this Pilot pilot, Work.PLANET planet)
    {
        var room = pilot.UntilPlanets();
        // The selected planet is read afresh for each turn, and the tap goes towards the goal in
        // enum order, without wrapping round. If the goal is already selected, nothing is tapped.
        while (Work.Gamebuf.Planet is var before && before != planet)
        {
            pilot.Tap(Planet(before < planet ? PlanetRoom.NextPlanet : PlanetRoom.PreviousPlanet));
            // Both conditions matter: the selection must have changed, and the room must be ready
            // for the next tap.
            pilot.Until("the planets to turn", () => Work.Gamebuf.Planet != before && room.IsWaiting, LobbySteps.Promptly);
        }
    }

    /// <summary>Leads to the planet's missions, or to its demo on the first visit.</summary>
    public static void ChoosePlanet(this Pilot pilot, Work.PLANET planet)
    {
        pilot.TurnPlanetsTo(planet);
        // Returns straight after the tap, so the caller waits for whichever screen follows.
        pilot.Tap(Planet(PlanetRoom.CentrePlanet));
    }

    public static MissionRoom AskAboutMission(this Pilot pilot, int mission)
    {
        var room = pilot.UntilMissions();
        pilot.Tap(room.PlateLayer(mission));
        pilot.Until("the mission's question", () => room.Step == MissionRoom.STEP.DIALOG3, LobbySteps.Promptly);
        return room;
    }

    public static void StartMission(this Pilot pilot, int mission)
    {
        pilot.Tap(pilot.AskAboutMission(mission).ButtonLayer(MissionRoom.BTN.OK));
        pilot.UntilScene(SceneNames.GameMain);
    }

    public static Target Planet(int layer) => Target.Layer(Id.Ae.CHOICE_PLANETSERECT, layer);
}
