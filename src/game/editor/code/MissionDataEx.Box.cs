using GlimraTile.Puzzle;
using GlimraTile.Save;

namespace EditMode;

public static partial class MissionDataEx
{
    /// <summary>The part of the grid that a code carries. Positions in a code count from its corner.</summary>
    private readonly record struct Box(int X, int Z, int Width, int Height)
    {
        /// <summary>The smallest box that holds all the floor of a map that has some.</summary>
        public static Box Around(byte[] map)
        {
            var grid = new Box(0, 0, UserMap.Side, UserMap.Side);
            (int X, int Z)[] floor = [.. grid.Cells().Where(cell => map[grid.IndexOf(cell.X, cell.Z)] != MapData.NONE)];
            int x = floor.Min(cell => cell.X);
            int z = floor.Min(cell => cell.Z);
            return new Box(x, z, floor.Max(cell => cell.X) - x + 1, floor.Max(cell => cell.Z) - z + 1);
        }

        public static Box Centred(int width, int height) =>
            new((UserMap.Side - width) >> 1, (UserMap.Side - height) >> 1, width, height);

        /// <summary>Every position, row by row.</summary>
        public IEnumerable<(int X, int Z)> Cells()
        {
            for (int i = 0; i < Width * Height; i++)
            {
                yield return (i % Width, i / Width);
            }
        }

        /// <summary>Where a position lies in the stage bytes.</summary>
        public int IndexOf(int x, int z) => UserMap.Contains(X + x, Z + z)
            ? UserMap.CellIndex(X + x, Z + z)
            : throw new InvalidDataException("A position lies outside the grid.");
    }
}
