/*
 * Checks how save and load requests are queued, refused and carried out over frames, and how play
 * time is counted. Requests do their work while the task ring runs, so the tests start them, call
 * RunUntil and then look at the results. StartAgain followed by fresh loads tells what reached the
 * disk from what was merely in memory.
 */
using GlimraTile.Engine;
using GlimraTile.Save;
using static GlimraTile.Save.SaveCtrl;

namespace GlimraTile.Tests.Save;

public sealed class SaveManagerTests : SaveFixture
{
    [Fact]
    public void SlotsAreServedOneAFrameInOrderAndOtherWorkIsRefusedMeanwhile()
    {
        var served = new List<int>();
        Open();
        foreach (int slot in (int[])[2, 0, 1])
        {
            LoadAdd(slot, data => served.Add(data.Slot));
        }

        // Asked for while the slots are still waiting, this is dropped rather than queued, so the
        // region file does not exist at the end.
        CommonSave();

        // One frame for each of the three slots, and one more before IsBusy falls.
        Assert.Equal(4, RunUntil(() => !IsBusy));
        Assert.Equal([2, 0, 1], served);
        Assert.False(File.Exists(SaveWindows.PathOf(MAPID.REGION)));
    }

    [Fact]
    public void LoadsAndSavesAskedTogetherEachDoTheirOwnKind()
    {
        Open();
        (Files[0].User.Rank, Files[2].User.Rank) = (6, 4);
        Store(MAPID.SLOT1);
        Store(MAPID.SLOT3);
        StartAgain();

        // The slots are blank here. A load wrongly run as a save would overwrite rank 6 or 4 on
        // disk, and the second round of loads would show it.
        Open();
        Files[1].User.Rank = 3;
        LoadAdd(0, null);
        SaveAdd(1, null);
        LoadAdd(2, null);
        RunUntil(() => !IsBusy);
        Assert.Equal((6, 3, 4), (Files[0].User.Rank, Files[1].User.Rank, Files[2].User.Rank));

        StartAgain();
        Array.ForEach([MAPID.SLOT1, MAPID.SLOT2, MAPID.SLOT3], file => Load(file));
        Assert.Equal((6, 3, 4), (Files[0].User.Rank, Files[1].User.Rank, Files[2].User.Rank));
    }

    /// <summary>
    /// The failed first load does not count as having worked, so the second still reads the file.
    /// After that success a load leaves memory alone, which is why the unsaved Active flag survives
    /// the third.
    /// </summary>
    [Fact]
    public void TheEditFileIsReadUntilThatHasWorkedOnce()
    {
        Assert.Equal(ErrorCode.NoData, Load(MAPID.EDITOR).Error);
        Store(MAPID.EDITOR);
        Assert.Equal("", Load(MAPID.EDITOR).Error);

        Edit.MissionDatas[0].Active = true;
        Load(MAPID.EDITOR);
        Assert.True(Edit.ActiveMissionData);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void JobsStartedTogetherAllReachTheDisk(bool slotFirst)
    {
        Open();
        UpdateData(1, true);
        (GameData.User.Rank, Common.BgmVolume, Edit.MissionDatas[99].Active) = (6, 9, true);
        Action[] jobs = [() => AutoSave.Save(1), AutoSaveCommon.Save, AutoSaveEdit.Save];
        foreach (Action start in slotFirst ? jobs : Enumerable.Reverse(jobs))
        {
            start();
        }

        RunUntil(() => AutoSave.IsEnd && AutoSaveCommon.IsEnd && AutoSaveEdit.IsEnd);
        // Taken before StartAgain, which discards GameData.
        long savedAt = GameData.System.Ticks;
        StartAgain();
        Array.ForEach([MAPID.SLOT2, MAPID.REGION, MAPID.EDITOR], file => Load(file));

        Assert.Equal((6, 9, true), (Files[1].User.Rank, Common.BgmVolume, Edit.ActiveMissionData));
        Assert.True(savedAt > 0 && Files[1].System.Ticks == savedAt && IsSavedData());
    }

    /// <summary>
    /// Play time counts sixtieths of a second, so a minute is 3600 whether it comes in 3600 frames
    /// at scale 1 or 1800 at scale 2. Starting one below the limit, ten frames must stop at
    /// TIME_MAX.
    /// </summary>
    [Theory]
    [InlineData(1f, 3600)]
    [InlineData(2f, 1800)]
    [InlineData(0.5f, 7200)]
    public void AMinuteOfPlayCountsTheSameAtAnyFrameLength(float scale, int frames)
    {
        Time.Scale = scale;
        Assert.Equal(3600, CountPlayTime(0, frames));
        Assert.Equal(PlayTimer.TIME_MAX, CountPlayTime(PlayTimer.TIME_MAX - 1, 10));
    }

    private static long CountPlayTime(long from, int frames)
    {
        PlayTimer.PlayTime = from;
        PlayTimer.Create();
        for (int i = 0; i < frames; i++)
        {
            Kv.Task.Update();
        }

        PlayTimer.Destroy();
        return PlayTimer.PlayTime;
    }
}
