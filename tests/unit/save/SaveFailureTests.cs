/*
 * Damages save files in many ways and checks the error reported, the values that survive and the
 * copies kept of unreadable files. The usual path is to store a good file, change its bytes, start
 * again as a fresh run would and load it. ErrorOf puts the bytes down as they are, while LoadWith
 * makes the check value match, so that the damage gets past that check to the ones behind it. An
 * empty error means the file was read. Copies appear only at the next Store, when the unreadable
 * file would otherwise be overwritten.
 */
using GlimraTile.Engine;
using GlimraTile.Save;
using static GlimraTile.Save.SaveCtrl;

namespace GlimraTile.Tests.Save;

public sealed class SaveFailureTests : SaveFixture
{
    /// <summary>
    /// A changed byte in these first 16 is reported as unknown data, a change after them as broken
    /// data.
    /// </summary>
    private const int VersionSize = 16;

    private static readonly DateTime Saved = new(2026, 3, 14, 15, 9, 26);

    public static TheoryData<MAPID> EachKind => [MAPID.SLOT1, MAPID.SLOT2, MAPID.SLOT3, MAPID.REGION, MAPID.EDITOR];

    /// <summary>
    /// Cut and CheckValue make the whole file unreadable, while OutOfRange leaves a valid check
    /// value around one bad field.
    /// </summary>
    public enum Damage { Cut, CheckValue, OutOfRange }

    [Theory]
    [MemberData(nameof(EachKind))]
    public void ACutOrFlippedOrPaddedFileIsRefused(MAPID file)
    {
        Store(file);
        byte[] good = BytesOf(file);
        // Samples about 200 positions from the end, then every one of the first few bytes. With
        // 1000 bytes the stride is 6: 999, 993 and so on down to 3, then 2, 1 and 0. The last cut
        // is therefore an empty file.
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

    /// <summary>A field out of range: the offset and the value put there, with its check value made to match.</summary>
    [Theory]
    [InlineData(MAPID.SLOT1, Damage.Cut, ErrorCode.BrokenData)]
    [InlineData(MAPID.SLOT1, Damage.CheckValue, ErrorCode.BrokenData)]
    [InlineData(MAPID.SLOT1, Damage.OutOfRange, "", 74, 8)]
    [InlineData(MAPID.SLOT2, Damage.Cut, ErrorCode.BrokenData)]
    [InlineData(MAPID.SLOT2, Damage.CheckValue, ErrorCode.BrokenData)]
    [InlineData(MAPID.SLOT2, Damage.OutOfRange, "", 78, 8)]
    [InlineData(MAPID.SLOT3, Damage.Cut, ErrorCode.BrokenData)]
    [InlineData(MAPID.SLOT3, Damage.CheckValue, ErrorCode.BrokenData)]
    [InlineData(MAPID.SLOT3, Damage.OutOfRange, "", 57, 0x80)]
    [InlineData(MAPID.REGION, Damage.Cut, ErrorCode.BrokenData)]
    [InlineData(MAPID.REGION, Damage.CheckValue, ErrorCode.BrokenData)]
    [InlineData(MAPID.REGION, Damage.OutOfRange, "", 43, 11)]
    [InlineData(MAPID.EDITOR, Damage.Cut, ErrorCode.BrokenData)]
    [InlineData(MAPID.EDITOR, Damage.CheckValue, ErrorCode.BrokenData)]
    [InlineData(MAPID.EDITOR, Damage.OutOfRange, "", 45, 9)]
    public void EveryDamagedFileIsReadOrRefusedAsItDeservesAndKeptBesideItsSuccessor(
        MAPID file, Damage damage, string error, int offset = 0, byte value = 0)
    {
        // The out-of-range row for EDITOR alters a field of the first stage, so that stage has to
        // be in use.
        Edit.MissionDatas[0].Active = true;
        Store(file);
        byte[] good = BytesOf(file), damaged = [.. good];
        switch (damage)
        {
            case Damage.Cut: damaged = good[..(good.Length / 2)]; break;
            case Damage.CheckValue: damaged[^1] ^= 1; break;
            default:
                damaged = damaged[..^4];
                damaged[offset] = value;
                damaged = [.. damaged, .. BitConverter.GetBytes(MakeSum(damaged, damaged.Length))];
                break;
        }

        Assert.Equal(error, ErrorOf(file, damaged));
        // Even a file that loads with an empty error must leave one warning that names it, and its
        // old bytes must be kept.
        Assert.Single(Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains(SaveWindows.PathOf(file)));
        Store(file);
        Assert.Equal([damaged], KeptFiles());
    }

    /// <summary>
    /// Byte 16 is the first after the version, so the version still matches and the refusal comes
    /// from what follows it.
    /// </summary>
    [Fact]
    public void AForeignIdentityIsRefusedDespiteItsCheckValue() =>
        Assert.Equal(ErrorCode.BrokenData, LoadWith(MAPID.SLOT1, 16, (byte)'g').Error);

    /// <summary>
    /// Offsets 78 and 81 are the lowest and highest bytes of the same planet number, so 8 makes it
    /// too large and 0x80 sets its sign bit. Values out of range move to the nearest bound: rank 8
    /// becomes 7, and negative numbers become 0. An impossible save time only reads as unknown,
    /// which counts as no mending, so no copy is kept.
    /// </summary>
    [Theory]
    [InlineData(49, 0x7F, 3, 4, 12, false, false)] // a save time past the last day that a clock shows
    [InlineData(49, 0x80, 3, 4, 12, false, false)] // a save time before the first
    [InlineData(57, 0x80, 3, 4, 0, true, true)] // a negative play time
    [InlineData(74, 8, 7, 4, 12, true, true)] // a rank beyond the last
    [InlineData(81, 0x80, 3, 0, 12, true, true)] // a negative last planet
    [InlineData(78, 8, 3, 7, 12, true, true)] // a last planet beyond the last
    public void ASlotWhoseCheckValueHoldsIsReadWithWhatTheGameCannotShowMended(
        int offset, byte value, int rank, int planet, long playTime, bool timeKnown, bool mended)
    {
        Open();
        SaveData.UserData user = Files[0].User;
        (Files[0].System.Ticks, user.PlayTime, user.Rank, user.LastPlayPlanet) = (Saved.Ticks, 12, 3, 4);
        (user.Stages[1, 2], user.Events[132], user.GameClear) = (2, true, true);
        Store(MAPID.SLOT1);
        byte[] damaged = [.. BytesOf(MAPID.SLOT1)[..^4]];
        damaged[offset] = value;
        PutSealed(MAPID.SLOT1, damaged);
        StartAgain();

        Assert.Equal("", Load(MAPID.SLOT1).Error);
        user = Files[0].User;
        Assert.Equal((rank, planet, playTime, 2, true, true), (user.Rank, user.LastPlayPlanet, user.PlayTime, user.Stages[1, 2], user.Events[132], user.GameClear));
        Assert.Equal(timeKnown ? Saved : null, Files[0].System.SavedAt);

        // The file as it was is kept beside its successor, and the log says what was mended.
        Store(MAPID.SLOT1);
        Assert.Equal(mended ? [File.ReadAllBytes(SaveWindows.PathOf(MAPID.SLOT1) + ".unreadable")] : [], KeptFiles());
        Assert.Equal(mended ? 1 : 0, Logged.Count(entry => entry.Level == LogLevel.Warning && entry.Message.Contains(" read as ")));
    }

    /// <summary>
    /// Volumes run to 10, so both 11 and 255 are read as 10, and the fields around them keep their
    /// values.
    /// </summary>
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

    /// <summary>
    /// Each row spoils the first stage only. Its cells take seven bits each, so 256 of them fill
    /// 224 bytes and the last one ends in byte 56 + 223. A start of 16 is one past the last of 16
    /// columns or rows.
    /// </summary>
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
        // Taken before the next Store replaces the file, to compare with the copy that Store
        // keeps.
        byte[] read = BytesOf(MAPID.EDITOR);
        Assert.Equal((false, 0), (Edit.MissionDatas[0].Active, Edit.MissionDatas[0].Planet));
        Assert.Equal((true, "Kept", true), (Edit.MissionDatas[1].Active, Edit.MissionDatas[1].Title, Edit.MissionDatas[99].Active));

        // The next save of the stages would lose the dropped one for good, so the file as it was read is kept.
        Store(MAPID.EDITOR);
        Assert.Equal([read], KeptFiles());
        // The log counts places from one, so the stage at index 0 is place 1.
        Assert.Contains(Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("the stage in place 1"));
        Store(MAPID.EDITOR);
        Assert.Single(KeptFiles());
    }

    /// <summary>
    /// Tuple items are evaluated from left to right, so the load has run before Common.Language is
    /// read.
    /// </summary>
    [Fact]
    public void AnUnknownLanguageReadsAsEnglish() =>
        Assert.Equal(("", CommonData.LANGUAGE.English), (LoadWith(MAPID.REGION, 42, 200).Error, Common.Language));

    [Fact]
    public void ABrokenSlotIsResetAndCountsAsTakenWhileTheLiveRecordsKeepTheirValues()
    {
        LoadWith(MAPID.SLOT1, 16, (byte)'g');
        Load(MAPID.SLOT2);
        // A broken slot still counts as existing, with its error flag set, so it can be told from
        // slot 2, which has no file and no error.
        Assert.Equal((0, true, true), (Files[0].System.WCNT, IsFileExsit(0), IsError(0)));
        Assert.Equal((false, false), (IsFileExsit(1), IsError(1)));

        Common.SeVolume = 2;
        Edit.MissionDatas[7].Active = true;
        Put(MAPID.REGION, []);
        Put(MAPID.EDITOR, []);
        // Unlike a slot, the settings and the stages are not reset by a failed load: the values
        // set just above must still be there.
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
        // Writing to /dev/full fails for lack of space. Elsewhere a directory with the temporary
        // file's name makes opening it fail instead.
        _ = File.Exists("/dev/full") ? File.CreateSymbolicLink(temporary, "/dev/full") : Directory.CreateDirectory(temporary);

        Assert.Equal(ErrorCode.NotSaved, Store(file).Error);
        Assert.Equal(good, BytesOf(file));
        Assert.Equal((3, 3, 3), (Files[2].User.Rank, Common.SeVolume, Edit.MissionDatas[0].Planet));
    }

    [Theory]
    [MemberData(nameof(EachKind))]
    public void ADirectoryThatCannotBeMadeFailsTheWrite(MAPID file)
    {
        // A plain file with the directory's name stops the directory from being created.
        File.WriteAllText($"{Host.DataDirectory}/SaveData", "in the way");

        Assert.Equal(ErrorCode.NotSaved, Store(file).Error);
    }

    [Theory]
    [MemberData(nameof(EachKind))]
    public void EveryUnreadableFileIsKeptBesideItsSuccessor(MAPID file)
    {
        // The second Store of each round must add no copy, since the file it replaces is sound by
        // then. The second damaged file must not overwrite the copy of the first.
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
        // The exclusive handle makes the load fail on a sound file. It is closed before Store,
        // which must keep the unread stages instead of overwriting them.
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
        // The last four bytes are the old check value. They are dropped because PutSealed takes
        // the contents without it.
        byte[] contents = BytesOf(file)[..^4];
        contents[offset] = value;
        PutSealed(file, contents);
        StartAgain();
        return Load(file);
    }

    /// <summary>
    /// Sorted by file name, because the order in which a directory lists its files isn't
    /// guaranteed.
    /// </summary>
    private static byte[][] KeptFiles() =>
        [.. Directory.GetFiles(SaveWindows.SavePath + SaveWindows.SaveDir, "*unreadable*").Order().Select(File.ReadAllBytes)];
}
