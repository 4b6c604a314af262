/*
 * Checks the functions that derive progress, rank and play time text from the tables of the
 * current slot. The constructor initialises and opens the save system and then copies slot 0 into
 * GameData, in that order, because the functions read their values there. The tests write to the
 * tables directly, with the planet as row and the mission as column, column 0 being the test.
 */
using GlimraTile.Save;
using GlimraTile.Screens;
using GlimraTile.Tests.Framework;
using static GlimraTile.Resources.Work;
using static GlimraTile.Screens.OutGameUtility;

namespace GlimraTile.Tests.Screens;

public sealed class ProgressTests : TemporaryHost
{
    public ProgressTests()
    {
        SaveCtrl.Init();
        SaveCtrl.Open();
        SaveCtrl.UpdateData(0, true);
    }

    private static SaveData.UserData User => SaveCtrl.GameData.User;

    public override void Dispose()
    {
        SaveCtrl.OnDestroy();
        base.Dispose();
    }

    [Fact]
    public void TheHighestOpenPlanetSkipsGapsAndTestsAreNoMissions()
    {
        // A blank slot already counts PLANET1 as open, though its test has not been passed.
        Assert.Equal((PLANET.PLANET1, false), (ReleasePlanetLength(), ClearTutorial(PLANET.PLANET1)));

        (User.Stages[0, 0], User.Stages[2, 0], User.Stages[2, 1], User.Stages[2, 6], User.Extra_Stages[1, 6]) = (1, 2, 1, 3, 1);

        // Row 1 is empty, yet row 2 makes PLANET3 the highest. Of its three entries, columns 1 and
        // 6 count as missions and column 0 does not. A first clear is a count of exactly 1, so the
        // 3 in column 6 is none.
        Assert.Equal((PLANET.PLANET3, 2, 1), (ReleasePlanetLength(), TotalMissionCount(), ClearDlcMissionCount(PLANET.DLC_2)));
        Assert.True(ClearMissionFirst(PLANET.PLANET3, MISSION.MISSION1));
        Assert.False(ClearMissionFirst(PLANET.PLANET3, MISSION.MISSION6));
    }

    [Fact]
    public void TheTopRankTakesEveryMarkOfEveryMission()
    {
        for (int mark = 0; mark < User.Acheves.Length; mark++)
        {
            // Spreads a running number over 8 planets, 7 columns and 3 marks: the last, 167,
            // becomes [7, 6, 2].
            User.Acheves[mark / 21, mark / 3 % 7, mark % 3] = 1;
        }

        Assert.True(ClearSSS());
        User.Acheves[7, 6, 2] = 0;
        // Marks in column 0 do not count, so the full total is 8 * 6 * 3 = 144, less the one
        // removed. The total for a planet includes those before it: two planets of 18 make 36.
        Assert.Equal((false, 143, 36), (ClearSSS(), TotalAchieves(), TotalAchieves(PLANET.PLANET2)));
    }

    /// <summary>
    /// The moment is exactly three cleared missions on the first planet, with the second test not
    /// passed and its talk unseen. The loop starts at column 0, so the first test is passed too.
    /// </summary>
    [Theory]
    [InlineData(3, false, false, true)]
    [InlineData(2, false, false, false)]
    [InlineData(4, false, false, false)]
    [InlineData(3, true, false, false)]
    [InlineData(3, false, true, false)]
    public void OnlyOneMomentLeadsStraightBackToTheLobby(int missions, bool secondTest, bool talkSeen, bool expected)
    {
        for (int column = 0; column <= missions; column++)
        {
            User.Stages[0, column] = 1;
        }

        User.Stages[1, 0] = secondTest ? 1 : 0;
        User.Events[(int)Id.PROGRESSION.DRANKSTART_TALK] = talkSeen;
        Assert.Equal(expected, IsReturnLobby());
    }

    /// <summary>
    /// Without the first test there is no rank, whatever is stored. After it a stored 0 means E,
    /// and the rank after SSS is SSS again.
    /// </summary>
    [Theory]
    [InlineData(0, 0, RANK.NO_RANK, RANK.NO_RANK)]
    [InlineData(1, 0, RANK.E, RANK.D)]
    [InlineData(1, 5, RANK.S, RANK.SS)]
    [InlineData(1, 6, RANK.SS, RANK.SSS)]
    [InlineData(1, 7, RANK.SSS, RANK.SSS)]
    public void RanksBeginWithTheFirstTest(int firstTest, int stored, RANK current, RANK next)
    {
        (User.Stages[0, 0], User.Rank) = (firstTest, stored);
        Assert.Equal((current, next), (CurrentRank(), RankNext()));
    }

    /// <summary>
    /// Sixty units make a second: 2610540 / 60 = 43509 s, which is 12 h 5 min 9 s. Part of a second
    /// is cut off, and 10000 hours show as the last second before them.
    /// </summary>
    [Theory]
    [InlineData(2610540, "0012:05:09")]
    [InlineData(2159999939, "9999:59:58")]
    [InlineData(2160000000, "9999:59:59")]
    public void PlayTimeStopsAtItsLimit(long time, string text) => Assert.Equal(text, SlotRoom.PlayTimeText(time));
}
