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

    /// <summary>Reads the start and the cells, which are packed at seven bits each, lowest bit first. What it reads
    /// is not judged here: <see cref="UserMap.IsSound"/> does that.</summary>
    public static byte[] LoadMapData(Kv.BinaryReader reader)
    {
        byte[] map = UserMap.Create();
        map[StageFile.StartXOffset] = reader.GetByte();
        map[StageFile.StartZOffset] = reader.GetByte();

        int pending = 0;
        int pendingBits = 0;
        foreach (ref byte cell in map.AsSpan(StageFile.HeaderSize))
        {
            if (pendingBits < CellBits)
            {
                pending |= reader.GetByte() << pendingBits;
                pendingBits += ByteBits;
            }

            cell = (byte)(pending & CellMask);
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

    /// <summary>Reads one stage to its end. A stage with a value that no editor writes (a planet, a date, a start or
    /// a cell out of range) is dropped: it becomes an empty place, and the stages beside it are read as they are.
    /// Returns what was wrong with a dropped stage, or null.</summary>
    public string? LoadVer0200(Kv.BinaryReader reader)
    {
        var flags = (Stored)reader.GetByte();
        Active = flags.HasFlag(Stored.Active);
        Mine = flags.HasFlag(Stored.Mine);
        Clear = flags.HasFlag(Stored.Clear);
        Play = flags.HasFlag(Stored.Play);
        Title = SaveUtility.LoadStr(reader, flags.HasFlag(Stored.OneByteTitle));
        name_ = SaveUtility.LoadStr(reader, flags.HasFlag(Stored.OneByteName));
        Planet = reader.GetByte();
        bool dated = TryLoadDate(reader, out DateTime date);
        Date = date;
        MapData = LoadMapData(reader);
        string? fault = !dated ? "an impossible date" : Planet > LastPlanet ? $"the planet {Planet}"
            : !UserMap.IsSound(MapData) ? "a start or a cell out of range" : null;
        if (fault != null)
        {
            Copy(new MissionData());
        }

        return fault;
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

    private static bool TryLoadDate(Kv.BinaryReader reader, out DateTime date)
    {
        long stored = reader.GetLong();
        try
        {
            date = DateTime.FromBinary(stored);
            return true;
        }
        catch (ArgumentException)
        {
            date = default;
            return false;
        }
    }
}
