using GlimraTile.Resources;
using GlimraTile.Save;

namespace GlimraTile.Screens;

// What the play that has just ended is worth, and what it changes in the slot.
public sealed partial class Result
{
    private const int MissionsForTrophy = 30;
    private const int MarksForTrophy = 100;

    /// <summary>A mission's clear state counts up to this; a test's counts one further.</summary>
    private const int ClearedAgain = 2;
    private const int TestPassedAgain = 3;

    private static SaveData.UserData User => SaveCtrl.GameData.User;

    private static int Row => Work.IsDLC ? Work.DlcPlanetComberter(Work.Gamebuf.Planet) : (int)Work.Gamebuf.Planet;

    private static int Column => Work.MissonComberter(Work.Gamebuf.Mission);

    private static ref int StoredState => ref (Work.IsDLC ? User.Extra_Stages : User.Stages)[Row, Column];

    private static ref int StoredBest => ref (Work.IsDLC ? User.Extra_Steps : User.Steps)[Row, Column];

    /// <summary>The last planet is cleared, and the ending has yet to be seen.</summary>
    public static bool EndingCheck() =>
        OutGameUtility.ReleasePlanetLength() == Work.PLANET.PLANET8
        && OutGameUtility.ClearPlanet(Work.PLANET.PLANET8)
        && !User.Events[(int)Id.PROGRESSION.ENDING_TELOP];

    /// <summary>To be asked before the clear is written. Equalling the record is not enough.</summary>
    public static bool IsNewRecord()
    {
        int best = Work.Gamebuf.BestStep;
        bool hadRecord = StoredBest != SaveData.UserData.NoRecord && !(Work.IsDLC && StoredBest == 0);
        return best != 0 && (!hadRecord || StoredBest > best || best == Work.GameBuf.NoBestStep);
    }

    /// <summary>Notes which achievements the mission holds, from this clear or an earlier one.</summary>
    public static void JudgeAchievements() =>
        (Work.Gamebuf.Achievement0, Work.Gamebuf.Achievement1, Work.Gamebuf.Achievement2) = (Earns(0), Earns(1), Earns(2));

    public static void Over30Mission()
    {
        if (StoredState <= 0 && OutGameUtility.TotalMissionCountWithExtras() + 1 >= MissionsForTrophy)
        {
            TrophyCtrl.UnLock(TrophyCtrl.ID.TROPHY_09);
        }
    }

    /// <summary>Whether every mark is held once this clear is counted. Awards the two trophies for marks.</summary>
    public static bool SSSCheck()
    {
        if (Work.IsDLC)
        {
            return false;
        }

        int gained = Enumerable.Range(0, Work.ACHIEVEMENT_MAX).Count(i => Earns(i) && !IsMarked(i));
        int total = OutGameUtility.TotalAchieves() + gained;
        if (total >= MarksForTrophy)
        {
            TrophyCtrl.UnLock(TrophyCtrl.ID.TROPHY_11);
        }

        if (total == OutGameUtility.AllAchieves)
        {
            TrophyCtrl.UnLock(TrophyCtrl.ID.TROPHY_13);
        }

        return total == OutGameUtility.AllAchieves;
    }

    /// <summary>Writes the clear into the slot, in memory.</summary>
    public static void MakeSaveData()
    {
        if (Work.IsTutorial)
        {
            RecordTest();
        }
        else
        {
            RecordMission();
        }

        User.PlayTime = PlayTimer.PlayTime;
    }

    private static void RecordTest()
    {
        // The first test gives the rank that a new slot already holds.
        Work.PLANET newest = OutGameUtility.ReleasePlanetLength();
        if (OutGameUtility.ClearTutorial(Work.PLANET.PLANET1) && newest <= Work.PLANET.PLANET6 && OutGameUtility.ClearPlanet(newest))
        {
            User.Rank++;
        }

        CountClear(TestPassedAgain);
    }

    private static void RecordMission()
    {
        CountClear(ClearedAgain);
        StoredBest = Work.Gamebuf.BestStep;
        for (int i = 0; i < Work.ACHIEVEMENT_MAX && !Work.IsDLC; i++)
        {
            if (Holds(i))
            {
                User.Acheves[Row, Column, i] = 1;
            }
        }
    }

    private static void CountClear(int limit)
    {
        if (StoredState < limit)
        {
            StoredState++;
        }
    }

    private static MissionAchievementData.Element Condition(int index) =>
        MissionAchievementData.GetAchieveData((int)Work.Gamebuf.Planet, (int)Work.Gamebuf.Mission, index)!;

    private static bool IsMarked(int index) => User.Acheves[Row, Column, index] == 1;

    private static bool Earns(int index) =>
        IsMarked(index) || Achievement.IsAchievement(Condition(index).Type, Condition(index).Count);

    private static bool Holds(int index) => index switch
    {
        0 => Work.Gamebuf.Achievement0,
        1 => Work.Gamebuf.Achievement1,
        _ => Work.Gamebuf.Achievement2,
    };
}
