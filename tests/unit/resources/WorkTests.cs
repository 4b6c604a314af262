/*
 * Checks what an attempt's counters keep when cleared, and how each achievement kind reads them.
 */
using GlimraTile.Resources;
using static Id.ACHIEVEMENT_TEXT;

namespace GlimraTile.Tests.Resources;

public class WorkTests
{
    [Fact]
    public void AContinuedAttemptKeepsItsCountersForOneStartOnly()
    {
        var play = new Work.GameBuf { StepCount = 12, DeadCount = 1, NotBufClear = true, NoReadyGo = true, Achievement1 = true };

        // NotBufClear spares the counters once and is itself cleared, so the second Clear wipes
        // them. NoReadyGo survives both.
        play.Clear();
        Assert.Equal(new Work.GameBuf { StepCount = 12, DeadCount = 1, NoReadyGo = true }, play);
        play.Clear();
        Assert.Equal(new Work.GameBuf { NoReadyGo = true }, play);
    }

    [Theory]
    [InlineData(STEP, 30, true)]
    [InlineData(STEP, 29, false)]
    [InlineData(TIME, 4, true)]
    [InlineData(LIMIT, 3, false)]
    [InlineData(NO_UNDO, 0, false)]
    [InlineData(NO_DEAD, 0, true)]
    [InlineData(NO_KICK, 9, false)]
    [InlineData(NULL, 99, false)]
    public void AchievementsAreJudgedByTheirOwnCounter(Id.ACHIEVEMENT_TEXT kind, int threshold, bool achieved)
    {
        // Thirty steps meet a limit of 30 but not 29. The NO_ kinds need a zero counter whatever
        // the threshold, so two kicks fail even against 9.
        Work.Gamebuf = new Work.GameBuf { StepCount = 30, TimeCount = 18001, ReturnCount = 1, KickCount = 2 };
        Assert.Equal(achieved, Achievement.IsAchievement((int)kind, threshold));
        Work.Gamebuf = default;
    }
}
