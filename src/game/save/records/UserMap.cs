using GlimraTile.Puzzle;

namespace GlimraTile.Save;

/// <summary>The shape of <see cref="MissionData.MapData"/>: a <see cref="StageFile"/> of 16 by 16 cells.</summary>
public static class UserMap
{
    public const int Side = 16;
    public const int Size = StageFile.HeaderSize + (Side * Side);

    /// <summary>The highest cell code that a map holds.</summary>
    public const byte LastCode = MapData.PLAYER - 1;

    /// <summary>A map of the right size without any floor.</summary>
    public static byte[] Create() => StageFile.Create(Side, Side, startX: 0, startZ: 0, new byte[Side * Side]);

    /// <summary>Whether the start lies on the map and every cell holds a code that a map may hold.</summary>
    public static bool IsSound(byte[] map) =>
        Contains(map[StageFile.StartXOffset], map[StageFile.StartZOffset])
        && !map.AsSpan(StageFile.HeaderSize, Side * Side).ContainsAnyExceptInRange((byte)0, LastCode);

    public static bool Contains(int x, int z) => x is >= 0 and < Side && z is >= 0 and < Side;

    public static int CellIndex(int x, int z) => StageFile.HeaderSize + (z * Side) + x;
}
