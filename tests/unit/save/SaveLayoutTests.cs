/*
 * Pins the bytes of the save files and checks that what is written can be read back. Most tests
 * set fields on the shared static save objects, write a file through the fixture's Store, and
 * compare slices of it with literal values. A file is a head, a body and a four-byte check value;
 * the head's write count rises with a store, so comparisons of two stores cut head and check value
 * off. StartAgain drops the state in memory, so that a later Load has to take its values from
 * disk.
 */
using System.Globalization;
using System.Text;
using GlimraTile.Puzzle;
using GlimraTile.Save;
using static GlimraTile.Save.SaveCtrl;

namespace GlimraTile.Tests.Save;

public sealed class SaveLayoutTests : SaveFixture
{
    /// <summary>The version string, the identity and the write count.</summary>
    private const int HeadSize = 42;

    /// <summary>
    /// The path is spelled out instead of taken from PathOf, so a renamed file or directory fails
    /// too. The 83 bytes of the region file are 42 of head, 4 single bytes, 1 for the empty name,
    /// 32 of play and clear words and 4 of check value.
    /// </summary>
    [Theory]
    [InlineData(MAPID.SLOT2, "save1.dat", 1593)]
    [InlineData(MAPID.REGION, "save3.dat", 83)]
    [InlineData(MAPID.EDITOR, "save4.dat", 23846)]
    public void AFreshFileHasItsNameSizeAndHead(MAPID file, string name, int size)
    {
        Store(file);

        byte[] bytes = File.ReadAllBytes($"{Host.DataDirectory}/SaveData/{name}");
        Assert.Equal(size, bytes.Length);
        Assert.Equal([.. Wide("VR02.00"), .. Wide("GlimraTile"), 1, 0, 0, 0], bytes[..HeadSize]);
    }

    /// <summary>
    /// PutSealed computes its check value with MakeSum itself, so those tests would follow a
    /// changed algorithm without noticing. This fixed number does not. The 11 is the byte count of
    /// the text.
    /// </summary>
    [Fact]
    public void TheCheckValueNeverChanges() => Assert.Equal(0xE7E1A7D9u, MakeSum("Glimra Tile"u8.ToArray(), 11));

    /// <summary>
    /// A slot of the old version carries 11 more bytes at its end. They are dropped when the file
    /// is stored again: the body then equals the one first written, while the write count goes from
    /// 6 to 7.
    /// </summary>
    [Theory]
    [InlineData(MAPID.SLOT1, 11, true)]
    [InlineData(MAPID.REGION, 0, false)]
    [InlineData(MAPID.EDITOR, 0, false)]
    public void TheOldVersionAndTheOtherIdentityReadAndOnlyTheIdentityIsKept(MAPID file, int oldOptions, bool needsConverting)
    {
        Store(file);
        byte[] rest = BytesOf(file)[HeadSize..^4];
        PutSealed(file, [.. Wide("VR01.00"), .. Wide("VITA_GLIMRA3"), 6, 0, 0, 0, .. rest, .. new byte[oldOptions]]);
        StartAgain();

        // The tuple is evaluated from left to right, so the load has finished before IsOldData is
        // read.
        Assert.Equal(("", needsConverting), (Load(file).Error, IsOldData));
        Store(file);
        Assert.Equal([.. Wide("VR02.00"), .. Wide("VITA_GLIMRA3"), 7, 0, 0, 0, .. rest], BytesOf(file)[..^4]);
    }

    [Fact]
    public void EveryFieldOfASlotHasItsPlaceAndComesBack()
    {
        Open();
        SaveData.UserData user = Files[0].User;
        (Files[0].System.Ticks, user.PlayTime, user.Rank, user.LastPlayPlanet) = (11, 12, 3, 4);
        (user.Stages[1, 2], user.Events[132], user.PlanetRelease[1], user.PlanetBegin[7]) = (2, true, true, true);
        (user.Acheves[1, 2, 1], user.Steps[7, 6], user.PlanetNew[1], user.LicenseNew[2]) = (1, 40, 2, 1);
        (user.GameClear, user.Extra_Stages[1, 0], user.Extra_Steps[1, 0]) = (true, 2, 41);
        // Copies the slot to GameData, blanks the slot and copies back, so a field that UpdateData
        // leaves out in either direction shows up as a wrong byte below.
        UpdateData(0, true);
        Files[0].Init();
        UpdateData(0, false);
        Store(MAPID.SLOT1);

        byte[] bytes = BytesOf(MAPID.SLOT1);
        // Integers take four bytes and flags one. Byte 82 holds the 56 entries of the 8 by 7 stage
        // table that starts at 86, so Stages[1, 2] lies at 86 + (1 * 7 + 2) * 4 = 122, and
        // Events[132] at 310 + 132 = 442. Extra stages and steps alternate from 1421, which puts
        // entry [1, 0] at 1477 and 1481; the untouched last step count at 1585 reads 255.
        int[] offsets = [42, 50, 74, 78, 82, 122, 442, 445, 458, 571, 1351, 1359, 1395, 1419, 1420, 1477, 1481, 1585];
        Assert.Equal([11, 12, 3, 4, 56, 2, 1, 1, 1, 1, 40, 2, 1, 0, 1, 2, 41, 255], offsets.Select(at => (int)bytes[at]));

        StartAgain();
        Load(MAPID.SLOT1);
        Store(MAPID.SLOT1);
        Assert.Equal(bytes[HeadSize..^4], BytesOf(MAPID.SLOT1)[HeadSize..^4]);
    }

    /// <summary>
    /// SetPlay(5) leaves the play words at zero and sets bit 5 of the clear words, the leading 20.
    /// SetClear(97) sets bit 1 of the fourth word, since 97 = 3 * 32 + 1, and the low byte of a
    /// word comes first.
    /// </summary>
    [Fact]
    public void AStartMarksTheClearWordsAndThePlayWordsAreOnlyCarried()
    {
        (Common.Language, Common.BgmVolume, Common.SeVolume, Common.Name) = (CommonData.LANGUAGE.Dutch, 0, 10, "Zoë");
        Common.SetPlay(5);
        Common.SetClear(97);
        Store(MAPID.REGION);
        const string Play = "00000000000000000000000000000000", Clear = "20000000000000000000000002000000";
        Assert.Equal("06000A08" + "5A6FEB00" + Play + Clear, Convert.ToHexString(BytesOf(MAPID.REGION)[HeadSize..^4]));

        StartAgain();
        Load(MAPID.REGION);
        Assert.Equal((true, true, false, false), (Common.GetPlay(5), Common.GetClear(5), Common.GetPlay(6), Common.GetClear(6)));
        Assert.Equal((CommonData.LANGUAGE.Dutch, 10, "Zoë"), (Common.Language, Common.SeVolume, new MissionData().Name));

        // Bits in the play words, written by an older game, are kept as they are and read by nothing.
        byte[] bytes = BytesOf(MAPID.REGION);
        // Four single bytes and the four bytes of "Zoë" with its terminator come before the play
        // words, so this sets bit 6 of the first of them.
        bytes[HeadSize + 8] = 0x40;
        PutSealed(MAPID.REGION, bytes[..^4]);
        StartAgain();
        Load(MAPID.REGION);
        Assert.False(Common.GetPlay(6));
        Store(MAPID.REGION);
        Assert.Equal(0x40, BytesOf(MAPID.REGION)[HeadSize + 8]);
    }

    [Fact]
    public void AUserStagePacksItsCellsAndComesBack()
    {
        var stage = new MissionData { Active = true, Mine = false, Play = true, Title = "光", Planet = 8, Date = DateTime.Now };
        stage.Name = "A";
        // That is 255 cells of value 4 and a last one of 87, so the end of the packed data can be
        // told from the rest.
        stage.MapData = StageFile.Create(16, 16, 3, 15, [.. Enumerable.Repeat<byte>(4, 255), 87]);
        Edit.MissionDatas[0].Copy(stage);
        Store(MAPID.EDITOR);

        string stored = Convert.ToHexString(BytesOf(MAPID.EDITOR)[HeadSize..]);
        // Cells take seven bits, lowest bit first, so eight of them fill seven bytes and 256 fill
        // 224. In the last group 87 starts at bit 1 of the seventh byte, which gives 87 * 2 =
        // 0xAE. The date is matched by length alone because it is the current time.
        Assert.Matches("^29" + "49510000" + "4100" + "08" + ".{16}" + "030F" + "(04028140201008){31}040281402010AE" + "32", stored);

        StartAgain();
        Load(MAPID.EDITOR);
        Assert.Equivalent(stage, Edit.MissionDatas[0]);
        Assert.Equal(stage.MapData, Edit.MissionDatas[0].MapData);
        Assert.Equal("", Edit.MissionDatas[1].DateString);
    }

    /// <summary>
    /// The limit is 32 characters at one byte each or 16 at two. A surrogate pair across the limit
    /// is left out whole, which keeps 15, and a zero character ends the name early.
    /// </summary>
    [Theory]
    [InlineData("0123456789012345678901234567890123456789", true, 32)]
    [InlineData("я1234567890123456789", false, 16)]
    [InlineData("012345678901234😀", false, 15)]
    [InlineData("ab\0cd", true, 2)]
    public void ANameIsCutWhereItCanBeReadBack(string name, bool ascii, int kept)
    {
        var writer = new Kv.BinaryBuilder();
        SaveUtility.SaveStr(writer, name, SaveUtility.NameSize, ascii);
        var reader = new Kv.BinaryReader(writer.GetArray());

        // The reader must stop at the end of what was written; otherwise the field after a name
        // would be read from the wrong place.
        Assert.Equal((name[..kept], reader.Size), (SaveUtility.LoadStr(reader, ascii), reader.Pos));
    }

    [Theory]
    [InlineData("de-AT", CommonData.LANGUAGE.German)]
    [InlineData("pt-BR", CommonData.LANGUAGE.Portuguese)]
    [InlineData("zh-TW", CommonData.LANGUAGE.ChineseTraditional)]
    [InlineData("zh-CN", CommonData.LANGUAGE.English)]
    [InlineData("", CommonData.LANGUAGE.English)]
    public void AFirstStartSpeaksTheSystemsLanguage(string locale, CommonData.LANGUAGE language)
    {
        // The fixture's constructor has already initialised the save system under another locale,
        // so the new one needs a restart to count.
        Host.Locale = CultureInfo.GetCultureInfo(locale);
        StartAgain();

        Assert.Equal((ErrorCode.NoData, language, 5), (Load(MAPID.REGION).Error, Common.Language, Common.BgmVolume));
    }

    /// <summary>
    /// UTF-16 with the low byte first and a two-byte terminator, so "VR02.00" takes 16 bytes.
    /// </summary>
    private static byte[] Wide(string text) => Encoding.Unicode.GetBytes(text + '\0');
}
