using GlimraTile.Save;
using static GlimraTile.Save.SaveCtrl;

namespace GlimraTile.Tests.Save;

public sealed class SaveFailureTests : SaveFixture
{
    private const int VersionSize = 16;

    public static TheoryData<MAPID> EachKind => [MAPID.SLOT3, MAPID.REGION, MAPID.EDITOR];

    [Theory]
    [MemberData(nameof(EachKind))]
    public void ACutOrFlippedOrPaddedFileIsRefused(MAPID file)
    {
        Store(file);
        byte[] good = BytesOf(file);
        int stride = 1 + (good.Length / 200);
        for (int at = good.Length - 1; at >= 0; at -= at < stride ? 1 : stride)
        {
            byte[] flipped = [.. good];
            flipped[at] ^= (byte)(1 << (at % 8));

            Assert.Equal(ErrorCode.BrokenData, ErrorOf(file, good[..at]));
            Assert.Equal(at < VersionSize ? ErrorCode.UnknownData : ErrorCode.BrokenData, ErrorOf(file, flipped));
        }

        Assert.Equal(ErrorCode.BrokenData, ErrorOf(file, [.. good, 0]));
        Assert.Equal("", ErrorOf(file, good));
    }

    [Theory]
    [InlineData(MAPID.SLOT1, 16, 'g')] // identity
    [InlineData(MAPID.SLOT1, 49, 0x7F)] // save time
    [InlineData(MAPID.SLOT1, 74, 8)] // rank
    [InlineData(MAPID.SLOT1, 81, 0x80)] // last planet
    public void AnImpossibleValueInASlotIsRefusedDespiteItsCheckValue(MAPID file, int offset, byte value) =>
        Assert.Equal(ErrorCode.BrokenData, LoadWith(file, offset, value).Error);

    [Theory]
    [InlineData(43, 11, 10, 4)] // music volume
    [InlineData(44, 255, 7, 10)] // effect volume
    public void AVolumeBeyondTheScaleCostsNothingElse(int offset, byte value, int music, int effects)
    {
        (Common.Language, Common.BgmVolume, Common.SeVolume, Common.Name) = (CommonData.LANGUAGE.German, 7, 4, "Ada");
        Common.SetClear(5);

        Assert.Equal("", LoadWith(MAPID.REGION, offset, value).Error);
        Assert.Equal((CommonData.LANGUAGE.German, music, effects, "Ada", true),
            (Common.Language, Common.BgmVolume, Common.SeVolume, Common.Name, Common.GetClear(5)));
    }

    [Theory]
    [InlineData(45, 9)] // planet
    [InlineData(53, 0x3F)] // date
    [InlineData(54, 16)] // start x
    [InlineData(55, 16)] // start z
    [InlineData(56, 88)] // first cell
    [InlineData(56 + 223, 88 << 1)] // last cell, in the seven high bits of the stage's last byte
    public void AnImpossibleValueDropsThatStageAlone(int offset, byte value)
    {
        (Edit.MissionDatas[0].Active, Edit.MissionDatas[0].Planet) = (true, 2);
        (Edit.MissionDatas[1].Active, Edit.MissionDatas[1].Title) = (true, "Kept");
        Edit.MissionDatas[99].Active = true;

        Assert.Equal("", LoadWith(MAPID.EDITOR, offset, value).Error);
        Assert.Equal((false, 0), (Edit.MissionDatas[0].Active, Edit.MissionDatas[0].Planet));
        Assert.Equal((true, "Kept", true), (Edit.MissionDatas[1].Active, Edit.MissionDatas[1].Title, Edit.MissionDatas[99].Active));
    }

    [Fact]
    public void AnUnknownLanguageReadsAsEnglish() =>
        Assert.Equal(("", CommonData.LANGUAGE.English), (LoadWith(MAPID.REGION, 42, 200).Error, Common.Language));

    [Fact]
    public void ABrokenSlotIsResetAndCountsAsTakenWhileTheLiveRecordsKeepTheirValues()
    {
        LoadWith(MAPID.SLOT1, 78, 8);
        Load(MAPID.SLOT2);
        Assert.Equal((0, true, true), (Files[0].System.WCNT, IsFileExsit(0), IsError(0)));
        Assert.Equal((false, false), (IsFileExsit(1), IsError(1)));

        Common.SeVolume = 2;
        Edit.MissionDatas[7].Active = true;
        Put(MAPID.REGION, []);
        Put(MAPID.EDITOR, []);
        Assert.Equal((ErrorCode.BrokenData, 2), (Load(MAPID.REGION).Error, Common.SeVolume));
        Assert.Equal((ErrorCode.BrokenData, true), (Load(MAPID.EDITOR).Error, Edit.ActiveMissionData));
    }

    [Theory]
    [MemberData(nameof(EachKind))]
    public void AWriteThatFailsHalfWaySaysSoAndLosesNothing(MAPID file)
    {
        Store(file);
        byte[] good = BytesOf(file);
        (Files[2].User.Rank, Common.SeVolume, Edit.MissionDatas[0].Planet) = (3, 3, 3);

        // The new bytes go to a temporary file first. Here that opens and is full, where the system has such a device.
        string temporary = SaveWindows.PathOf(file) + ".tmp";
        _ = File.Exists("/dev/full") ? File.CreateSymbolicLink(temporary, "/dev/full") : Directory.CreateDirectory(temporary);

        Assert.Equal(ErrorCode.NotSaved, Store(file).Error);
        Assert.Equal(good, BytesOf(file));
        Assert.Equal((3, 3, 3), (Files[2].User.Rank, Common.SeVolume, Edit.MissionDatas[0].Planet));
    }

    [Theory]
    [MemberData(nameof(EachKind))]
    public void ADirectoryThatCannotBeMadeFailsTheWrite(MAPID file)
    {
        File.WriteAllText($"{Host.DataDirectory}/SaveData", "in the way");

        Assert.Equal(ErrorCode.NotSaved, Store(file).Error);
    }

    [Theory]
    [MemberData(nameof(EachKind))]
    public void EveryUnreadableFileIsKeptBesideItsSuccessor(MAPID file)
    {
        foreach (byte[] damaged in (byte[][])[[1], [2]])
        {
            ErrorOf(file, damaged);
            Store(file);
            Store(file);
        }

        Assert.Equal([[1], [2]], KeptFiles());
        StartAgain();
        Assert.Equal("", Load(file).Error);
    }

    [Fact]
    public void AFileThatCouldNotBeOpenedIsKeptThoughItWasSound()
    {
        Edit.MissionDatas[0].Active = true;
        Store(MAPID.EDITOR);
        byte[] good = BytesOf(MAPID.EDITOR);
        StartAgain();
        using (File.Open(SaveWindows.PathOf(MAPID.EDITOR), FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            Assert.Equal(ErrorCode.NoData, Load(MAPID.EDITOR).Error);
        }

        Store(MAPID.EDITOR);
        Assert.Equal([good], KeptFiles());
    }

    private static string ErrorOf(MAPID file, byte[] bytes)
    {
        Put(file, bytes);
        StartAgain();
        return Load(file).Error;
    }

    private static ISaveRecord LoadWith(MAPID file, int offset, byte value)
    {
        Store(file);
        byte[] contents = BytesOf(file)[..^4];
        contents[offset] = value;
        PutSealed(file, contents);
        StartAgain();
        return Load(file);
    }

    private static byte[][] KeptFiles() =>
        [.. Directory.GetFiles(SaveWindows.SavePath + SaveWindows.SaveDir, "*unreadable*").Order().Select(File.ReadAllBytes)];
}
