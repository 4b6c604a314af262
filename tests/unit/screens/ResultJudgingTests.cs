/*
 * Checks how a finished run is judged and stored: step records, marks, rank, trophies and the
 * scene that follows. Play or Botch puts a run into the static game buffer, and the Result methods
 * then weigh it against the slot's tables. Several checks run before MakeSaveData, when the run is
 * not yet in the slot, and have to add it themselves.
 */
using GlimraTile.Framework;
using GlimraTile.Piloting;
using GlimraTile.Resources;
using GlimraTile.Screens;
using static GlimraTile.Resources.Work.MISSION;
using static GlimraTile.Resources.Work.PLANET;
using static GlimraTile.Screens.TrophyCtrl.ID;

namespace GlimraTile.Tests.Screens;

public sealed class ResultJudgingTests : CareerTest
{
    /// <summary>
    /// A stored -1 means no count yet, and for the extra courses 0 does as well. An equal count is
    /// no record.
    /// </summary>
    [Theory]
    [InlineData(PLANET2, -1, 9, true)]
    [InlineData(PLANET2, 10, 9, true)]
    [InlineData(PLANET2, 9, 9, false)]
    [InlineData(DLC_2, -1, 9, true)]
    [InlineData(DLC_2, 0, 9, true)]
    [InlineData(DLC_2, 10, 9, true)]
    [InlineData(DLC_2, 9, 9, false)]
    public void AFirstOrBetterCountIsARecord(Work.PLANET planet, int stored, int best, bool record)
    {
        (planet == DLC_2 ? User.Extra_Steps : User.Steps)[1, 3] = stored;
        Play(planet, MISSION3, best);
        Assert.Equal(record, Result.IsNewRecord());
    }

    /// <summary>
    /// The clear count goes 1, 2 and stays at 2. The final botched run earns nothing, yet its
    /// buffer ends with the three marks stored earlier.
    /// </summary>
    [Fact]
    public void AClearIsCountedTwiceAtMostAndItsMarksAreNeverLost()
    {
        Botch(PLANET2, MISSION3);
        Record();
        Assert.Equal((1, 0), (User.Stages[1, 3], OutGameUtility.TotalAchieves()));

        Play(PLANET2, MISSION3, steps: 1);
        Record();
        Assert.Equal((2, 1, 3), (User.Stages[1, 3], User.Steps[1, 3], OutGameUtility.PlanetAchieves(PLANET2)));

        Botch(PLANET2, MISSION3);
        Record();
        Assert.Equal((2, 3), (User.Stages[1, 3], OutGameUtility.TotalAchieves()));
        Assert.True(Work.Gamebuf is { Achievement0: true, Achievement1: true, Achievement2: true });
    }

    /// <summary>
    /// The mark is set by hand, so the zero total shows that an extra course stores none. DLC_3
    /// uses row 2 of the extra tables.
    /// </summary>
    [Fact]
    public void AnExtraMissionTouchesOnlyItsOwnTables()
    {
        Play(DLC_3, MISSION6, steps: 31);
        Work.Gamebuf.Achievement0 = true;
        Result.MakeSaveData();

        Assert.Equal((1, 31), (User.Extra_Stages[2, 6], User.Extra_Steps[2, 6]));
        Assert.Equal((0, 0), (OutGameUtility.TotalMissionCount(), OutGameUtility.TotalAchieves()));
    }

    /// <summary>
    /// The rank equals the planet's index, so PLANET1's test leaves it at 0 and PLANET7's brings it
    /// to 6.
    /// </summary>
    [Fact]
    public void EachTestAfterTheFirstRaisesTheRank()
    {
        for (var planet = PLANET1; planet <= PLANET7; planet++)
        {
            Play(planet, TUTORIAL, Work.GameBuf.NoBestStep);
            Result.MakeSaveData();
            Assert.Equal(((int)planet, planet), (User.Rank, OutGameUtility.ReleasePlanetLength()));
            User.Clear(planet, 4);
        }
    }

    /// <summary>
    /// The run is not stored yet and counts as one more than the slot holds, so 29 clears must be
    /// there already. MISSION1 of PLANET1 is among those that Reach has cleared, so it adds
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(4, MISSION6, false)]
    [InlineData(5, MISSION6, true)]
    [InlineData(5, MISSION1, false)]
    public void OnlyANewClearCanBeTheThirtieth(int extras, Work.MISSION mission, bool awarded)
    {
        User.Reach(PLANET7).Clear(DLC_1, extras);
        Play(PLANET1, mission, steps: 1);
        Result.Over30Mission();
        Assert.Equal(awarded ? [TROPHY_09] : [], Trophies);
    }

    /// <summary>
    /// The run earns three marks: 96 + 3 stays below 100, 97 + 3 reaches it, and 141 + 3 makes all
    /// 144. With 143 stored, two of this mission's marks are already in the slot, so just the
    /// missing one is added.
    /// </summary>
    [Theory]
    [InlineData(96, false)]
    [InlineData(97, false, TROPHY_11)]
    [InlineData(140, false, TROPHY_11)]
    [InlineData(141, true, TROPHY_11, TROPHY_13)]
    [InlineData(143, true, TROPHY_11, TROPHY_13)]
    public void ThisClearsMarksCountTowardsTheTotalOnce(int stored, bool all, params TrophyCtrl.ID[] awarded)
    {
        for (int mark = 0; mark < stored; mark++)
        {
            // Eighteen marks a planet, as column 0 is skipped: number 142 becomes [7, 6, 1].
            User.Acheves[mark / 18, 1 + mark / 3 % 6, mark % 3] = 1;
        }

        Play(PLANET8, MISSION6, steps: 1);
        Assert.Equal(all, Result.SSSCheck());
        Assert.Equal(awarded, Trophies);
    }

    [Fact]
    public void TheEndingIsDueFromTheLastPlanetsClearUntilItIsSeen()
    {
        User.Reach(PLANET8).Clear(PLANET8, 5);
        Assert.False(Result.EndingCheck());
        User.Clear(PLANET8, 6);
        Assert.True(Result.EndingCheck());
        User.See(Id.PROGRESSION.ENDING_TELOP);
        Assert.False(Result.EndingCheck());
    }

    /// <summary>
    /// The release scene needs the last mission of PLANET8 and a planet not yet released.
    /// MakeSaveData has to come first, since it stores the sixth clear.
    /// </summary>
    [Theory]
    [InlineData(PLANET2, TUTORIAL, false, SceneNames.Lobby)]
    [InlineData(PLANET8, MISSION1, false, SceneNames.Choice)]
    [InlineData(PLANET8, MISSION6, false, SceneNames.GlimraRelease)]
    [InlineData(PLANET8, MISSION6, true, SceneNames.Choice)]
    public void TheNextSceneFollowsFromTheClear(Work.PLANET planet, Work.MISSION mission, bool released, string scene)
    {
        User.Reach(PLANET8).Clear(PLANET8, 5).PlanetRelease[7] = released;
        Play(planet, mission, steps: 9);
        Result.MakeSaveData();
        Assert.Equal(scene, Result.ChooseNextScene());
    }

    /// <summary>
    /// Replaces the whole buffer, so no mark or count of an earlier run carries over.
    /// </summary>
    private static void Play(Work.PLANET planet, Work.MISSION mission, int steps) =>
        Work.Gamebuf = new() { Planet = planet, Mission = mission, StepCount = steps, BestStep = steps };

    /// <summary>A clear that misses every kind of achievement.</summary>
    private static void Botch(Work.PLANET planet, Work.MISSION mission)
    {
        Play(planet, mission, steps: 999);
        Work.Gamebuf = Work.Gamebuf with { ReturnCount = 1, DeadCount = 1, KickCount = 1, TimeCount = int.MaxValue };
    }

    /// <summary>
    /// The order matters: judging puts the marks into the buffer, and MakeSaveData stores them from
    /// there.
    /// </summary>
    private static void Record()
    {
        Result.JudgeAchievements();
        Result.MakeSaveData();
    }
}
