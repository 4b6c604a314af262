using GlimraTile.Editor;
using GlimraTile.Puzzle;
using GlimraTile.Resources;
using GlimraTile.Save;

namespace EditMode;

/// <summary>
/// Turns the planet and map of a user stage into a share code and back. A code is a check, a type and a packed payload
/// in the shorter of two layouts. Only the box around the floor travels, so a decoded stage is centred.
/// </summary>
public static partial class MissionDataEx
{
    /// <summary>The character of each symbol. Those easily mistaken for one another are left out.</summary>
    public const string Alphabet = "123456789ABCDEFGHJKMNPQRSTUVWXYZ";

    private const int SymbolBits = 5;
    private const int CheckBits = 7;
    private const int TypeBits = 3;
    private const int HeaderLength = (CheckBits + TypeBits) / SymbolBits;

    /// <summary>The bit of the type that tells layout B; the bits below it are the result of packing.</summary>
    private const int LayoutBBit = 1 << 2;

    /// <summary>The code as symbols. A map without any block has none, and gives an empty array.</summary>
    public static byte[] GetJxCode(MissionData mission)
    {
        if (!mission.MapData.Skip(StageFile.HeaderSize).Any(code => map_to_no_[code] > No.YUKA))
        {
            return [];
        }

        var box = Box.Around(mission.MapData);
        var a = Packed(WriteLayoutA(mission, box), 0);
        var b = Packed(WriteLayoutB(mission, box), LayoutBBit);
        var (type, payload) = a.Payload.Length < b.Payload.Length ? a : b;

        var header = new BitBuilder(SymbolBits);
        header.Add(CheckOf(payload), CheckBits);
        header.Add(type, TypeBits);
        return [.. header.GetArray(), .. payload];
    }

    /// <summary>Decodes the first <paramref name="length"/> symbols. A refused code leaves the stage as it was.</summary>
    public static bool SetJxCode(MissionData mission, byte[] code, int length)
    {
        if (length <= HeaderLength || length > code.Length || code.Take(length).Any(symbol => symbol >= Alphabet.Length))
        {
            return false;
        }

        var header = new BitReader(code, SymbolBits);
        int check = header.Get(CheckBits);
        int type = header.Get(TypeBits);
        byte[] payload = code[HeaderLength..length];
        var reader = new BitReader(payload, SymbolBits);
        if (check != CheckOf(payload) || !reader.Unpack(type & ~LayoutBBit))
        {
            return false;
        }

        try
        {
            DecodedStage stage = (type & LayoutBBit) != 0 ? ReadLayoutB(reader) : ReadLayoutA(reader);
            stage.CopyTo(mission);
            return true;
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }

    /// <summary>Marks the record as a received stage, whatever the outcome, and decodes the text into it.</summary>
    public static bool SetJxCode(MissionData mission, string code)
    {
        mission.Date = DateTime.Now;
        mission.Active = true;
        mission.Mine = false;
        mission.Clear = false;
        mission.Play = true;
        mission.Title = SystemText.Get(Id.SYSTEM_TEXT.EDIT_PLATE_EDITMISSION);
        mission.Name = SystemText.Get(Id.SYSTEM_TEXT.EDIT_PLATE_ANOTHERPLAYER);
        return SetJxCode(mission, ToSymbols(code), code.Length);
    }

    public static string ToText(byte[] code) => string.Concat(code.Select(symbol => Alphabet[symbol]));

    /// <summary>A character outside the alphabet counts as its first.</summary>
    public static byte[] ToSymbols(string text) => [.. text.Select(letter => (byte)Math.Max(Alphabet.IndexOf(letter), 0))];

    private static (int Type, byte[] Payload) Packed(BitBuilder layout, int layoutBit) =>
        (layout.Pack() | layoutBit, layout.GetArray());

    private static int CheckOf(byte[] payload) => BitHash.Get(payload, SymbolBits) & Packing.AllOnes(CheckBits);
}
