using GlimraTile.Resources;
using GlimraTile.Save;

namespace GlimraTile.Screens;

/// <summary>Read-only questions about the progress of the slot being played.</summary>
public static class OutGameUtility
{
    /// <summary>Every achievement mark of the eight planets.</summary>
    public const int AllAchieves = (int)Work.PLANET.SELECT_MAX * (int)Work.MISSION.SELECT_MAX * Work.ACHIEVEMENT_MAX;

    /// <summary>Every mission of the eight planets and the three extra courses.</summary>
    public const int AllMissions = (int)Work.PLANET.DLC_MAX * (int)Work.MISSION.SELECT_MAX;

    private const int FirstMissionColumn = 1;

    /// <summary>The missions of the first planet after which the Guild calls for the second test.</summary>
    private const int MissionsBeforeSecondTest = 3;

    public enum RANK
    {
        NO_RANK = -1,
        E, D, C, B, A, S, SS, SSS,
        MAX,
    }

    private static SaveData.UserData User => SaveCtrl.GameData.User;

    /// <summary>The planet's licence test is passed, which is what opens the planet.</summary>
    public static bool ClearTutorial(Work.PLANET planet) => ClearMission(planet, Work.MISSION.TUTORIAL);

    /// <inheritdoc cref="ClearTutorial"/>
    public static bool ReleasePlanet(Work.PLANET planet) => ClearTutorial(planet);

    /// <summary>The highest open planet; the first one while none is open.</summary>
    public static Work.PLANET ReleasePlanetLength()
    {
        Work.PLANET planet = Work.PLANET.PLANET8;
        while (planet > Work.PLANET.PLANET1 && !ClearTutorial(planet))
        {
            planet--;
        }

        return planet;
    }

    public static bool ClearMission(Work.PLANET planet, Work.MISSION mission) => ClearState(planet, mission) > 0;

    /// <summary>The mission is cleared, and that has not been presented yet.</summary>
    public static bool ClearMissionFirst(Work.PLANET planet, Work.MISSION mission) => ClearState(planet, mission) == 1;

    public static int ClearPlanetMissionCount(Work.PLANET planet) => CountCleared(User.Stages, (int)planet);

    public static int ClearDlcMissionCount(Work.PLANET dlc) => CountCleared(User.Extra_Stages, Work.DlcPlanetComberter(dlc));

    /// <summary>The cleared missions of all eight planets.</summary>
    public static int TotalMissionCount() => SumOverPlanets(ClearPlanetMissionCount);

    public static int TotalMissionCountWithExtras() => SumOverPlanets(
        planet => planet < Work.PLANET.DLC_1 ? ClearPlanetMissionCount(planet) : ClearDlcMissionCount(planet), Work.PLANET.DLC_3);

    public static bool ClearPlanet(Work.PLANET planet) =>
        ClearPlanetMissionCount(planet) >= PlanetClearData.GetClearCondition(planet);

    public static int PlanetAchieves(Work.PLANET planet)
    {
        int marks = 0;
        for (int column = FirstMissionColumn; column < Work.MISSION_MAX; column++)
        {
            for (int mark = 0; mark < Work.ACHIEVEMENT_MAX; mark++)
            {
                marks += User.Acheves[(int)planet, column, mark];
            }
        }

        return marks;
    }

    /// <summary>The achievement marks of the planets up to and including <paramref name="last"/>.</summary>
    public static int TotalAchieves(Work.PLANET last = Work.PLANET.PLANET8) => SumOverPlanets(PlanetAchieves, last);

    public static bool ClearSSS() => TotalAchieves() == AllAchieves;

    /// <summary>The one moment of the story at which the mission list leads straight back to the lobby.</summary>
    public static bool IsReturnLobby() =>
        ReleasePlanetLength() == Work.PLANET.PLANET1
        && ClearPlanetMissionCount(Work.PLANET.PLANET1) == MissionsBeforeSecondTest
        && !User.Events[(int)Id.PROGRESSION.DRANKSTART_TALK];

    /// <summary>The planet that one of the eight planet demos introduces.</summary>
    public static Work.PLANET GetPlanet2TelopId(Id.TELOP telop) => Work.PLANET.PLANET1 + (telop - Id.TELOP.EVDEMO_PLANET00);

    public static RANK CurrentRank() => IntToRank(User.Rank);

    public static RANK IntToRank(int rank) => (RANK)rank switch
    {
        RANK.E => ClearTutorial(Work.PLANET.PLANET1) ? RANK.E : RANK.NO_RANK,
        > RANK.E and <= RANK.SS => (RANK)rank,
        _ => RANK.SSS,
    };

    public static int RankToInt(RANK rank) => (int)(rank is >= RANK.NO_RANK and <= RANK.SS ? rank : RANK.SSS);

    public static RANK RankNext() => (RANK)User.Rank switch
    {
        _ when !ClearTutorial(Work.PLANET.PLANET1) => RANK.NO_RANK,
        >= RANK.NO_RANK and <= RANK.S => (RANK)User.Rank + 1,
        _ => RANK.SSS,
    };

    private static int ClearState(Work.PLANET planet, Work.MISSION mission) =>
        User.Stages[(int)planet, Work.MissonComberter(mission)];

    private static int CountCleared(int[,] stages, int row)
    {
        int count = 0;
        for (int column = FirstMissionColumn; column < Work.MISSION_MAX; column++)
        {
            count += stages[row, column] > 0 ? 1 : 0;
        }

        return count;
    }

    private static int SumOverPlanets(Func<Work.PLANET, int> count, Work.PLANET last = Work.PLANET.PLANET8)
    {
        int sum = 0;
        for (Work.PLANET planet = Work.PLANET.PLANET1; planet <= last; planet++)
        {
            sum += count(planet);
        }

        return sum;
    }
}
