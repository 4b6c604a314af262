using GlimraTile.Resources;
using GlimraTile.Save;
using GlimraTile.Screens;

namespace GlimraTile.Piloting;

/// <summary>Fills a slot as play would have, for a prepared save. What it adds counts as presented already.</summary>
public static class Career
{
    public const int Missions = (int)Work.MISSION.SELECT_MAX;

    /// <summary>The step record of every mission that it clears.</summary>
    public const int Record = 20;

    private const int Presented = 2;

    /// <summary>Enough to clear any planet but the last, too few to finish one.</summary>
    private const int MissionsOnTheWay = 4;

    /// <summary>The story has three talks for each planet: the call to its test, the pass, and its introduction.</summary>
    private const int TalksPerPlanet = 3;

    /// <summary>The planet is open and introduced, with none of its missions cleared.</summary>
    public static SaveData.UserData Reach(this SaveData.UserData user, Work.PLANET planet)
    {
        user.Create = true;
        user.Rank = int.Min((int)planet, (int)OutGameUtility.RANK.SS);
        for (var open = Work.PLANET.PLANET1; open <= planet; open++)
        {
            user.Stages[(int)open, 0] = 1;
            user.PlanetNew[(int)open] = user.LicenseNew[(int)open] = NewMark.Seen;
            user.PlanetBegin[(int)open] = true;
            user.Clear(open, open < planet ? MissionsOnTheWay : 0);
        }

        int introduction = (int)Id.PROGRESSION.PLANET00START_TALK + TalksPerPlanet * (int)planet;
        Array.Fill(user.Events, true, 0, int.Min(introduction, (int)Id.PROGRESSION.PLANET07START_TALK) + 1);
        return planet == Work.PLANET.PLANET1 ? user : user.See(Id.PROGRESSION.LICENSE_TUTORIAL);
    }

    /// <summary>Clears the first missions of a planet or of an extra course.</summary>
    public static SaveData.UserData Clear(this SaveData.UserData user, Work.PLANET planet, int missions, bool marks = false)
    {
        bool extra = planet >= Work.PLANET.DLC_1;
        int row = extra ? Work.DlcPlanetComberter(planet) : (int)planet;
        for (int column = 1; column <= missions; column++)
        {
            (extra ? user.Extra_Stages : user.Stages)[row, column] = Presented;
            (extra ? user.Extra_Steps : user.Steps)[row, column] = Record;
            for (int mark = 0; marks && mark < Work.ACHIEVEMENT_MAX; mark++)
            {
                user.Acheves[row, column, mark] = 1;
            }
        }

        return user;
    }

    /// <summary>Every mission of the eight planets is cleared, and the story is over.</summary>
    public static SaveData.UserData Finish(this SaveData.UserData user, bool marks = false)
    {
        user.Reach(Work.PLANET.PLANET8).GameClear = true;
        for (var planet = Work.PLANET.PLANET1; planet <= Work.PLANET.PLANET8; planet++)
        {
            user.Clear(planet, Missions, marks).PlanetRelease[(int)planet] = true;
        }

        Array.Fill(user.Events, true);
        user.Events[(int)Id.PROGRESSION.SSSRANKCLEAR_TALK] = false;
        return user;
    }

    public static SaveData.UserData See(this SaveData.UserData user, params Id.PROGRESSION[] events)
    {
        Array.ForEach(events, id => user.Events[(int)id] = true);
        return user;
    }
}
