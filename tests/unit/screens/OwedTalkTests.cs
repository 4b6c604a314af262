/*
 * Checks what a visit to the lobby owes the player: talks, new marks on planets and licences,
 * trophies and the rank. A test brings the slot to a point in the story, calls Enter and compares
 * the talks in order. A visit also changes the slot and static state, so repeated calls within a
 * test act as successive visits.
 */
using GlimraTile.Piloting;
using GlimraTile.Resources;
using GlimraTile.Screens;
using GlimraTile.Story;
using static GlimraTile.Resources.Work.PLANET;
using static GlimraTile.Screens.TrophyCtrl.ID;
using static Id.PROGRESSION;

namespace GlimraTile.Tests.Screens;

public sealed class OwedTalkTests : CareerTest
{
    /// <summary>
    /// A visit alone does not settle the opening: it is owed again on the second entry and goes
    /// away once it is marked as seen.
    /// </summary>
    [Fact]
    public void ANewSlotIsOwedTheOpeningUntilItHasBeenSeen()
    {
        Assert.Equal([OPENING_TEXT], Enter());
        Assert.Equal([OPENING_TEXT], Enter());
        Assert.All(User.PlanetNew.Concat(User.LicenseNew), mark => Assert.Equal(NewMark.Locked, mark));

        User.See(OPENING_TEXT);
        Assert.Empty(Enter());
        Assert.Empty(Trophies);
    }

    /// <summary>
    /// The talk names count planets from 00 while Work.PLANET counts from 1, so PLANET1 goes with
    /// PLANET00. Clearing its last mission removes the first talk alone; reaching PLANET2 changes
    /// to the next set.
    /// </summary>
    [Fact]
    public void MossaStopsBiddingWickTakeHisTimeOnceItIsCleared()
    {
        User.Reach(PLANET1).Clear(PLANET1, (int)Work.MISSION.SELECT_MAX - 1);
        Assert.Equal([PLANET00MIDST_TALK01, PLANET00MIDST_TALK02, PLANET00MIDST_TALK03, PLANET00MIDST_TALK04, PLANET00MIDST_TALK05],
            LobbyRoom.Chatter());

        User.Clear(PLANET1, (int)Work.MISSION.SELECT_MAX);
        Assert.Equal([PLANET00MIDST_TALK02, PLANET00MIDST_TALK03, PLANET00MIDST_TALK04, PLANET00MIDST_TALK05], LobbyRoom.Chatter());
        User.Reach(PLANET2);
        Assert.Equal(PLANET01MIDST_TALK01, LobbyRoom.Chatter()[0]);
    }

    /// <summary>
    /// One clear below the planet's condition still leaves the test before it as the highest open
    /// one.
    /// </summary>
    [Fact]
    public void TheNextTestOpensOnlyOnceTheHighestPlanetIsCleared()
    {
        User.Reach(PLANET2).Clear(PLANET2, PlanetClearData.GetClearCondition(PLANET2) - 1);
        Assert.Equal(LicenseRoom.LICENSE.D_RANK, LicenseRoom.HighestOpen());

        User.Clear(PLANET2, PlanetClearData.GetClearCondition(PLANET2));
        Assert.Equal(LicenseRoom.LICENSE.C_RANK, LicenseRoom.HighestOpen());
    }

    [Fact]
    public void TheFirstLicenceIntroducesTheFirstPlanet()
    {
        // Column 0 of a planet's row is its test, so this is a pass of the first licence with no
        // mission cleared.
        User.Stages[0, 0] = 1;
        Work.Gamebuf.Planet = UNREGIST;

        Assert.Equal([ERANKCLEAR_TALK, PLANET00START_TALK], Enter());
        Assert.Equal((NewMark.New, NewMark.Seen), (User.PlanetNew[0], User.LicenseNew[0]));
        Assert.Equal((PLANET1, true), (Work.Gamebuf.Planet, Lobby.EndReleaseTalk));
        Assert.Equal([TROPHY_01], Trophies);
    }

    /// <summary>
    /// PLANET1 calls for the next test at three clears and PLANET2 at four; one fewer owes nothing
    /// and leaves the licence locked. The enum starts at 0, so PLANET6 marks LicenseNew[6] and
    /// awards the trophy five after TROPHY_02.
    /// </summary>
    [Theory]
    [InlineData(PLANET1, 2)]
    [InlineData(PLANET1, 3, DRANKSTART_TALK, LICENSE_TUTORIAL)]
    [InlineData(PLANET2, 3)]
    [InlineData(PLANET2, 4, CRANKSTART_TALK)]
    [InlineData(PLANET6, 6, PLANET05END_TALK, SSRANKSTART_TALK)]
    public void AClearedPlanetCallsForTheNextTest(Work.PLANET planet, int missions, params Id.PROGRESSION[] owed)
    {
        User.Reach(planet).Clear(planet, missions);

        Assert.Equal(owed, Enter());
        Assert.Equal(owed.Length > 0 ? NewMark.New : NewMark.Locked, User.LicenseNew[(int)planet + 1]);
        Assert.Equal(owed.Length > 0 ? [TROPHY_02 + (int)planet] : [], Trophies);
        Assert.False(Lobby.EndReleaseTalk);
    }

    [Fact]
    public void TheSeventhPlanetOpensTheEighthWithoutATest()
    {
        User.Reach(PLANET7).Clear(PLANET7, 4);

        Assert.Equal([PLANET06CLEAR_TALK, PLANET07START_TALK], Enter());
        Assert.Equal(PLANET8, OutGameUtility.ReleasePlanetLength());
        Assert.Equal((PLANET8, NewMark.New), (Work.Gamebuf.Planet, User.PlanetNew[7]));
        Assert.Equal([TROPHY_08], Trophies);
        // Unlike the opening, these talks are not owed again, although nothing marked them as
        // seen: the first visit has already opened PLANET8.
        Assert.Empty(Enter());
    }

    /// <summary>
    /// What has been seen moves the ending on: first ENDING_TALK, then ALLCLEAR_TALK once the talk
    /// and the telop are seen, then CLEAR_TALK after the staff roll. The trophy comes with the
    /// second entry, which also resets JumpStageSelect.
    /// </summary>
    [Fact]
    public void TheEndingComesInThreeEntries()
    {
        User.Reach(PLANET8).Clear(PLANET8, 6);
        Assert.Equal([ENDING_TALK], Enter());

        User.See(ENDING_TALK, ENDING_TELOP);
        Choice.JumpStageSelect = true;
        Assert.Equal([ALLCLEAR_TALK], Enter());
        Assert.False(Choice.JumpStageSelect);
        Assert.Equal([TROPHY_10], Trophies);

        User.See(ALLCLEAR_TALK, STAFFROLL);
        Assert.Equal([CLEAR_TALK], Enter());
    }

    [Fact]
    public void TheHighestRankNeedsEveryMark()
    {
        // A single missing mark holds the rank at SS and owes no talk.
        User.Finish(marks: true).Acheves[3, 2, 1] = 0;
        Assert.Empty(Enter());
        Assert.Equal(OutGameUtility.RANK.SS, OutGameUtility.CurrentRank());

        User.Acheves[3, 2, 1] = 1;
        Assert.Equal([SSSRANKCLEAR_TALK], Enter());
        Assert.Equal(OutGameUtility.RANK.SSS, OutGameUtility.CurrentRank());
    }

    /// <summary>
    /// The extra courses must be complete as well: 6 + 6 + 5 clears are not enough, 6 + 6 + 6 are.
    /// </summary>
    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void TheTrophyForEveryMissionCountsTheExtraCourses(int lastCourse, bool awarded)
    {
        User.Finish().Clear(DLC_1, 6).Clear(DLC_2, 6).Clear(DLC_3, lastCourse);
        Enter();
        Assert.Equal(awarded, Trophies.Contains(TROPHY_12));
    }

    /// <summary>
    /// Runs the lobby's entry and turns its talk indexes into ids. The result is a new array, so a
    /// later entry cannot change it.
    /// </summary>
    private static Id.PROGRESSION[] Enter()
    {
        Lobby.SetEvent();
        return [.. Lobby.OwedTalks.Select(talk => (Id.PROGRESSION)ProgressionData.ConvertIndex(talk))];
    }
}
