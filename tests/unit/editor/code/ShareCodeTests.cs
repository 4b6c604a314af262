/*
 * Turns stages into share codes and back, and checks that bad codes are refused. GetJxCode writes
 * two leading symbols, which hold a check value and a type, and then the payload; SetJxCode reads
 * them into a MissionData. Decode wraps SetJxCode and also checks that a refusal changes nothing.
 * Sealed puts a valid check on any payload, so that tests can reach the rules behind the check.
 * Stage builds the maps, for both the small known stage and the random ones.
 */
using EditMode;
using GlimraTile.Editor;
using GlimraTile.Puzzle;
using GlimraTile.Save;

namespace GlimraTile.Tests.Editor;

public class ShareCodeTests
{
    private const string SmallStage = "Q416TZZZZGAHG49";
    /// <summary>
    /// Sealed shifts this type into the second symbol. The payloads used with it are written out
    /// unpacked.
    /// </summary>
    private const int LayoutB = 4;

    /// <summary>The codes that come back as they went: only mirrors and the kinds after them keep a direction.</summary>
    private static readonly byte[] Blocks =
    [
        MapData.COLR, MapData.COLG, MapData.COLB, MapData.WALL, MapData.HALF,
        .. Enumerable.Range(MapData.MIR, MapData.WALL - MapData.MIR).Select(code => (byte)code),
    ];

    [Fact]
    public void AKnownStageHasItsKnownCodeWhereverItLies()
    {
        // The code does not hold the position. The stage encoded at corner 6 comes back at corner
        // 5, as (16 - 5) / 2 is 5, and encodes to the same text again.
        Assert.Equal(SmallStage, MissionDataEx.ToText(MissionDataEx.GetJxCode(Small(corner: 6))));

        MissionData decoded = Decode(MissionDataEx.ToSymbols(SmallStage))!;
        Assert.Equal(Small(corner: 5).MapData, decoded.MapData);
        Assert.Equal(SmallStage, MissionDataEx.ToText(MissionDataEx.GetJxCode(decoded)));
    }

    /// <summary>One code of each layout and packing, with its stage's planet, its cells that are not empty, and the sum of
    /// their codes.</summary>
    [Theory]
    [InlineData(0, 6, 76, 358, "C27RVZC8WWZMFZZFXVVRGXVX81HG7R2")]
    [InlineData(1, 6, 104, 1375, "P6147ZTZH1F1VG135RUEJ3B8NBU7ZUC84UYDV6PD2")]
    [InlineData(2, 6, 32, 132, "8BWZ39VWV296")]
    [InlineData(3, 1, 225, 969, "2GJYD93X334RBWT2SRRFGZZDK5UQFP81FT1UJMJKEYUV64YQ837P61D")]
    [InlineData(4, 0, 2, 28, "PM1213D")]
    [InlineData(5, 4, 205, 875, "GN155EF32H1T111HZZJ48JHJK7VM6U13222K2Z162222ZH")]
    [InlineData(6, 8, 29, 939, "QST33NH9XBRZ4S78E7ZS1KAWW19K97Z497M")]
    [InlineData(7, 0, 48, 1152, "6X94HJ3XK4A353UM3ZRSKXNMCBFT266MK153Q6PWT69944Q93763UQ84Y")]
    public void EachLayoutHasItsFixedCode(int type, int planet, int cells, int sum, string text)
    {
        MissionData stage = Decode(MissionDataEx.ToSymbols(text))!;
        // The header is cut off so that the count and the sum cover the cells alone.
        byte[] map = stage.MapData[StageFile.HeaderSize..];
        Assert.Equal((planet, cells, sum), (stage.Planet, map.Count(cell => cell != 0), map.Sum(cell => (int)cell)));

        // The encoder chooses the type by itself, so the same text comes back only if its choice
        // has not changed either.
        byte[] code = MissionDataEx.GetJxCode(stage);
        Assert.Equal((type, text), (code[1] >> 2, MissionDataEx.ToText(code)));
    }

    [Fact]
    public void TheSampleStageDecodes() =>
        Assert.Contains(Decode(MissionDataEx.ToSymbols(Kv.Define.SAMPLE_STAGE_JX_CODE))!.MapData, code => code >= MapData.INR);

    [Theory]
    [InlineData("")]
    [InlineData("Q4")]
    [InlineData("R416TZZZZGAHG49")]
    [InlineData("Q416TZZZZGAHG4")]
    [InlineData("q416tzzzzgahg49")]
    public void AMistypedCodeIsRefused(string text) => Assert.Null(Decode(MissionDataEx.ToSymbols(text)));

    /// <summary>
    /// Each payload gets a valid check from Sealed, so a refusal here is due to what the payload
    /// describes. The accepted row names planet 8, and the next row differs from it just in asking
    /// for 9.
    /// </summary>
    [Theory]
    [InlineData(true, new byte[] { 8, 1, 0, 2, 31, 31, 5 })]
    [InlineData(false, new byte[] { 9, 1, 0, 2, 31, 31, 5 })] // no such planet
    [InlineData(false, new byte[] { 8, 1, 0, 2, 31, 31, 6 })] // no such object
    [InlineData(false, new byte[] { 8, 1, 0, 1, 31, 31, 5 })] // no start
    [InlineData(false, new byte[] { 8, 16, 0, 2, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1 })] // too wide
    public void ACodeMustDescribeAStageThatCanExist(bool accepted, byte[] payload) =>
        Assert.Equal(accepted, Decode(Sealed(LayoutB, payload)) != null);

    [Fact]
    public void AStartWithoutFloorIsRefused()
    {
        MissionData stage = Small(corner: 6);
        // Cell (8, 8) is the start of this stage: corner 6 plus 2 each way. Encoding still works,
        // and it is the decoding that refuses.
        stage.MapData[UserMap.CellIndex(8, 8)] = MapData.NONE;

        Assert.Null(Decode(MissionDataEx.GetJxCode(stage)));
    }

    [Fact]
    public void RandomStagesSurviveEveryLayoutAndPacking()
    {
        var random = new Random(1);
        var types = new SortedSet<int>();
        for (int i = 0; i < 10_000; i++)
        {
            MissionData stage = RandomStage(random);
            byte[] code = MissionDataEx.GetJxCode(stage);
            types.Add(code[1] >> 2);

            MissionData decoded = Decode(code)!;
            Assert.Equal(stage.Planet, decoded.Planet);
            // The maps can be compared whole because RandomStage centres its floor, fills its box
            // and uses kinds that survive the coding.
            Assert.Equal(stage.MapData, decoded.MapData);
        }

        // The set is sorted, so it equals 0 to 7 only if the random stages have brought out every
        // type.
        Assert.Equal(Enumerable.Range(0, 8), types);
    }

    [Fact]
    public void AHostileCodeIsRefusedOrGivesAStageThatRuns()
    {
        var random = new Random(2);
        int accepted = 0;
        for (int i = 0; i < 10_000; i++)
        {
            byte[] code = MissionDataEx.GetJxCode(RandomStage(random));
            byte[] payload = code[2..];
            // Half of the codes get a single write and the others as many as the payload has
            // symbols. A write may repeat a place or a value, so some payloads change less than
            // that.
            for (int changes = random.Next(2) == 0 ? 1 : payload.Length; changes > 0; changes--)
            {
                payload[random.Next(payload.Length)] = (byte)random.Next(32);
            }

            // One code in four gets a random type, so that payloads are also read under a layout
            // or packing they were not written for.
            if (Decode(Sealed(random.Next(4) == 0 ? random.Next(8) : code[1] >> 2, payload)) is { } stage)
            {
                accepted++;
                Assert.Null(StageFile.FindFault(stage.MapData));
                Assert.InRange(stage.Planet, 0, MissionData.LastPlanet);
            }
        }

        // Both outcomes have to occur often, or the loop would prove little: at least 100 stages
        // accepted and at least 1000 codes refused.
        Assert.InRange(accepted, 100, 9000);
    }

    /// <summary>Null for a refused code, which must leave the record as it was.</summary>
    private static MissionData? Decode(byte[] code)
    {
        // No valid stage has planet -1, so it shows whether a refused code has written to the
        // record.
        var stage = new MissionData { Planet = -1 };
        if (MissionDataEx.SetJxCode(stage, code, code.Length))
        {
            return stage;
        }

        Assert.True(stage.Planet == -1 && !stage.MapData.AsSpan().ContainsAnyExcept((byte)0));
        return null;
    }

    private static byte[] Sealed(int type, byte[] payload)
    {
        // The check has seven bits: the low five fill the first symbol, and the other two sit
        // below the type in the second. For the payload 1, 2, 3 the check is 94, so type 4 gives
        // 30 and then 2 | 16, which is 18.
        int check = BitHash.Get(payload, 5) & 127;
        return [(byte)(check & 31), (byte)((check >> 5) | (type << 2)), .. payload];
    }

    /// <summary>Five by five floors, a red receiver in the middle of the left edge, and the start in the centre.</summary>
    private static MissionData Small(int corner) =>
        Stage(corner, corner, 5, 5, start: 12, cell => (byte)(cell == 10 ? MapData.INR : MapData.YUKA));

    /// <summary>A centred stage of any size: sparse or crowded, of few kinds or many, repeating or not.</summary>
    private static MissionData RandomStage(Random random)
    {
        (int width, int height) = (random.Next(2, 17), random.Next(1, 17));
        (double holes, double blocks) = (Math.Pow(random.NextDouble(), 4), Math.Pow(random.NextDouble(), 4));
        // The draw may repeat a kind, and it holds at least two entries, so kinds[0] below exists.
        byte[] kinds = random.GetItems(Blocks, random.Next(2) == 0 ? 2 : Blocks.Length);
        // A pattern of 7 cells recurs through the stage and gives the packing repeats to find,
        // while one of 256 covers the largest stage without recurring. Holes are drawn first, and
        // blocks share what is left. Both chances are fourth powers, which favours small ones: 0.5
        // becomes 0.0625.
        byte[] pattern = [.. Enumerable.Range(0, random.Next(2) == 0 ? 7 : 256).Select(_ => random.NextDouble() < holes
            ? (byte)MapData.NONE
            : random.NextDouble() < blocks ? kinds[random.Next(kinds.Length)] : (byte)MapData.YUKA)];

        // The start and a block hold two opposite corners, so that the floor fills its box.
        int last = (width * height) - 1;
        // Cell 0 must be floor, since a start without floor is refused. The width is at least 2,
        // so the last cell is a different one.
        MissionData stage = Stage((16 - width) / 2, (16 - height) / 2, width, height, start: 0,
            cell => cell == 0 ? (byte)MapData.YUKA : cell == last ? kinds[0] : pattern[cell % pattern.Length]);
        stage.Planet = random.Next(MissionData.LastPlanet + 1);
        return stage;
    }

    /// <summary>
    /// Cells and the start are numbered row by row within the box: with a width of 5, cell 12 is
    /// column 2 of row 2. The box has to lie within the 16 by 16 grid.
    /// </summary>
    private static MissionData Stage(int left, int top, int width, int height, int start, Func<int, byte> codeOf)
    {
        byte[] map = StageFile.Create(16, 16, left + (start % width), top + (start / width), new byte[256]);
        for (int cell = 0; cell < width * height; cell++)
        {
            // CellIndex is used on the whole map, header included, so Create has to build the map
            // before the cells are filled in.
            map[UserMap.CellIndex(left + (cell % width), top + (cell / width))] = codeOf(cell);
        }

        return new MissionData { MapData = map };
    }
}
