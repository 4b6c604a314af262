using GlimraTile.Resources;
using GlimraTile.Save;
using GlimraTile.Story;
using static Id.PROGRESSION;

namespace GlimraTile.Screens;

// The story is owed, not pushed: every entry works out from the slot which talks are due.
public sealed partial class Lobby
{
    /// <summary>By planet: the talk after its test.</summary>
    private static readonly Id.PROGRESSION[] clear_talks =
    [
        ERANKCLEAR_TALK, DRANKCLEAR_TALK, CRANKCLEAR_TALK, BRANKCLEAR_TALK, ARANKCLEAR_TALK, SRANKCLEAR_TALK, SSRANKCLEAR_TALK,
    ];

    /// <summary>By planet: its introduction.</summary>
    private static readonly Id.PROGRESSION[] planet_info_talks =
    [
        PLANET00START_TALK, PLANET01START_TALK, PLANET02START_TALK, PLANET03START_TALK,
        PLANET04START_TALK, PLANET05START_TALK, PLANET06START_TALK, PLANET07START_TALK,
    ];

    /// <summary>By planet: the talk after all six of its missions.</summary>
    private static readonly Id.PROGRESSION[] progressionID =
    [
        PLANET00END_TALK, PLANET01END_TALK, PLANET02END_TALK, PLANET03END_TALK, PLANET04END_TALK, PLANET05END_TALK,
        PLANET06END_TALK,
    ];

    /// <summary>By rank: the talk that announces the next test.</summary>
    private static readonly Id.PROGRESSION[] progressionStartID =
        [DRANKSTART_TALK, CRANKSTART_TALK, BRANKSTART_TALK, ARANKSTART_TALK, SRANKSTART_TALK, SSRANKSTART_TALK];

    private static readonly List<int> event_list_ = [];

    /// <summary>A planet has just been introduced, and the planet choice is to open on it.</summary>
    public static bool EndReleaseTalk { get; set; }

    public static int EventCount => event_list_.Count;

    /// <summary>The talk ids still owed on this entry, in playing order.</summary>
    public static IReadOnlyList<int> OwedTalks => event_list_;

    private static SaveData.UserData User => SaveCtrl.GameData.User;

    /// <summary>Queues an event's talk, unless it has been seen.</summary>
    public static void AddEvent(Id.PROGRESSION id)
    {
        if (!HasSeen(id))
        {
            event_list_.Add(ProgressionData.GetEventID(id));
        }
    }

    /// <summary>Lists the owed talks, marks what has opened and awards trophies. The slot changes in memory only.</summary>
    public static void SetEvent()
    {
        event_list_.Clear();
        Work.PLANET newest = OutGameUtility.ReleasePlanetLength();
        if (!OutGameUtility.ClearTutorial(Work.PLANET.PLANET1))
        {
            AddEvent(OPENING_TEXT);
        }

        if (newest != Work.PLANET.PLANET8 && OutGameUtility.ClearTutorial(newest))
        {
            OwePassedTest(newest);
        }

        OweFinishedPlanets();
        if (OutGameUtility.ClearPlanet(newest))
        {
            OweClearedPlanet(newest);
        }

        OweEpilogue(newest);
        if (OutGameUtility.TotalMissionCountWithExtras() == OutGameUtility.AllMissions)
        {
            TrophyCtrl.UnLock(TrophyCtrl.ID.TROPHY_12);
        }
    }

    internal static bool HasSeen(Id.PROGRESSION id) => User.Events[(int)id];

    private static void OwePassedTest(Work.PLANET planet)
    {
        AddEvent(clear_talks[(int)planet]);
        AddEvent(planet_info_talks[(int)planet]);
        bool introduced = Introduce(planet);
        if (planet != Work.PLANET.PLANET1)
        {
            return;
        }

        NewMark.Open(ref User.LicenseNew[0], NewMark.Seen);
        if (introduced)
        {
            TrophyCtrl.UnLock(TrophyCtrl.ID.TROPHY_01);
        }
    }

    private static void OweFinishedPlanets()
    {
        for (int planet = 0; planet < progressionID.Length; planet++)
        {
            if (OutGameUtility.ClearPlanetMissionCount((Work.PLANET)planet) == (int)Work.MISSION.SELECT_MAX)
            {
                AddEvent(progressionID[planet]);
            }
        }
    }

    private static void OweClearedPlanet(Work.PLANET planet)
    {
        switch (planet)
        {
            case < Work.PLANET.PLANET7: OweNextTest(planet); break;
            case Work.PLANET.PLANET7: OweLastPlanet(); break;
            case Work.PLANET.PLANET8 when !HasSeen(ENDING_TELOP): AddEvent(ENDING_TALK); break;
        }
    }

    private static void OweNextTest(Work.PLANET cleared)
    {
        AddEvent(progressionStartID[User.Rank]);
        NewMark.Open(ref User.LicenseNew[(int)cleared + 1]);
        if (cleared == Work.PLANET.PLANET1)
        {
            AddEvent(LICENSE_TUTORIAL);
        }

        TrophyCtrl.UnLock(TrophyCtrl.ID.TROPHY_02 + (int)cleared);
    }

    private static void OweLastPlanet()
    {
        AddEvent(PLANET06CLEAR_TALK);
        AddEvent(PLANET07START_TALK);
        ReleaseLastPlanet();
        if (Introduce(Work.PLANET.PLANET8))
        {
            TrophyCtrl.UnLock(TrophyCtrl.ID.TROPHY_08);
        }
    }

    /// <summary>The last planet has no test to pass.</summary>
    internal static void ReleaseLastPlanet() =>
        User.Stages[(int)Work.PLANET.PLANET8, Work.MissonComberter(Work.MISSION.TUTORIAL)] = 1;

    private static void OweEpilogue(Work.PLANET newest)
    {
        if (HasSeen(ENDING_TALK) && HasSeen(ENDING_TELOP))
        {
            ForgetMissionList();
            AddEvent(ALLCLEAR_TALK);
            TrophyCtrl.UnLock(TrophyCtrl.ID.TROPHY_10);
        }

        if (!HasSeen(STAFFROLL))
        {
            return;
        }

        AddEvent(CLEAR_TALK);
        if (newest == Work.PLANET.PLANET8 && OutGameUtility.ClearSSS() && !HasSeen(SSSRANKCLEAR_TALK))
        {
            AddEvent(SSSRANKCLEAR_TALK);
            User.Rank = (int)OutGameUtility.RANK.SSS;
            Work.Gamebuf.Planet = Work.PLANET.PLANET1;
            Work.Gamebuf.Mission = Work.MISSION.NONE;
            ForgetMissionList();
        }
    }

    /// <summary>Marks a planet as new and, if there is anything to say, has the planet choice open on it.</summary>
    private static bool Introduce(Work.PLANET planet)
    {
        NewMark.Open(ref User.PlanetNew[(int)planet]);
        if (EventCount > 0)
        {
            Work.Gamebuf.Planet = planet;
            EndReleaseTalk = true;
        }

        return EventCount > 0;
    }

    private static void ForgetMissionList() => Choice.JumpStageSelect = Choice.JumpStageSelectDemo = false;
}
