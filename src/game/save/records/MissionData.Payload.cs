using GlimraTile.Framework;
using GlimraTile.Puzzle;

namespace GlimraTile.Save;

public partial class MissionData
{
    private const int CellBits = 7;
    private const int CellMask = (1 << CellBits) - 1;
    private const int ByteBits = 8;

    [Flags]
    private enum Stored : byte
    {
        None = 0,
        Active = 1 << 0,
        Mine = 1 << 1,
        Clear = 1 << 2,
        Play = 1 << 3,
        OneByteTitle = 1 << 4,
        OneByteName = 1 << 5,
    }

    /// <summary>Reads the start and the cells, which are packed at seven bits each, lowest bit first.</summary>
    public static byte[] LoadMapData(Kv.BinaryReader reader)
    {
        byte[] map = UserMap.Create();
        map[StageFile.StartXOffset] = SaveUtility.InRange<byte>(reader.GetByte(), UserMap.Side - 1);
        map[StageFile.StartZOffset] = SaveUtility.InRange<byte>(reader.GetByte(), UserMap.Side - 1);

        int pending = 0;
        int pendingBits = 0;
        foreach (ref byte cell in map.AsSpan(StageFile.HeaderSize))
        {
            if (pendingBits < CellBits)
            {
                pending |= reader.GetByte() << pendingBits;
                pendingBits += ByteBits;
            }

            cell = SaveUtility.InRange((byte)(pending & CellMask), UserMap.LastCode);
            pending >>= CellBits;
            pendingBits -= CellBits;
        }

        return map;
    }

    public static void SaveMapData(Kv.BinaryBuilder writer, byte[] map)
    {
        writer.Add(map[StageFile.StartXOffset]);
        writer.Add(map[StageFile.StartZOffset]);

        int pending = 0;
        int pendingBits = 0;
        foreach (byte cell in map.AsSpan(StageFile.HeaderSize..UserMap.Size))
        {
            pending |= (cell & CellMask) << pendingBits;
            pendingBits += CellBits;
            if (pendingBits >= ByteBits)
            {
                writer.Add((byte)pending);
                pending >>= ByteBits;
                pendingBits -= ByteBits;
            }
        }
    }

    public void LoadVer0200(Kv.BinaryReader reader)
    {
        var flags = (Stored)reader.GetByte();
        Active = flags.HasFlag(Stored.Active);
        Mine = flags.HasFlag(Stored.Mine);
        Clear = flags.HasFlag(Stored.Clear);
        Play = flags.HasFlag(Stored.Play);
        Title = SaveUtility.LoadStr(reader, flags.HasFlag(Stored.OneByteTitle));
        name_ = SaveUtility.LoadStr(reader, flags.HasFlag(Stored.OneByteName));
        Planet = SaveUtility.InRange<int>(reader.GetByte(), LastPlanet);
        Date = LoadDate(reader);
        MapData = LoadMapData(reader);
    }

    public void SaveVerNew(Kv.BinaryBuilder writer)
    {
        bool asciiTitle = StringEx.CheckAscii(Title);
        bool asciiName = StringEx.CheckAscii(name_);
        Stored flags = If(Active, Stored.Active) | If(Mine, Stored.Mine) | If(Clear, Stored.Clear) | If(Play, Stored.Play)
            | If(asciiTitle, Stored.OneByteTitle) | If(asciiName, Stored.OneByteName);

        writer.Add((byte)flags);
        SaveUtility.SaveStr(writer, Title, SaveUtility.NameSize, asciiTitle);
        SaveUtility.SaveStr(writer, name_, SaveUtility.NameSize, asciiName);
        writer.Add((byte)Planet);
        writer.Add(Date.ToBinary());
        SaveMapData(writer, MapData);
    }

    private static Stored If(bool condition, Stored flag) => condition ? flag : Stored.None;

    private static DateTime LoadDate(Kv.BinaryReader reader)
    {
        try
        {
            return DateTime.FromBinary(reader.GetLong());
        }
        catch (ArgumentException error)
        {
            throw new InvalidDataException("The date lies outside the calendar.", error);
        }
    }
}
