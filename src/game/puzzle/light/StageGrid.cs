namespace GlimraTile.Puzzle;

/// <summary>The 32 by 32 cells that every stage lies in: x grows to the right, z downwards in the top view.</summary>
public static class StageGrid
{
    public const int Size = 32;
    public const int CellCount = Size * Size;

    /// <summary>The index of everything beyond the grid, where there is never a floor.</summary>
    public const int Outside = -1;

    public const int Up = 0;
    public const int Right = 1;
    public const int Down = 2;
    public const int Left = 3;
    public const int DirectionCount = 4;

    public static bool Contains(int x, int z) => (uint)x < Size && (uint)z < Size;

    public static int Index(int x, int z) => Contains(x, z) ? x + z * Size : Outside;

    public static int X(int index) => index % Size;

    public static int Z(int index) => index / Size;

    public static int StepX(int direction) => direction == Right ? 1 : direction == Left ? -1 : 0;

    public static int StepZ(int direction) => direction == Down ? 1 : direction == Up ? -1 : 0;

    public static int Opposite(int direction) => (direction + 2) % DirectionCount;

    /// <summary>The next cell in a direction, or <see cref="Outside"/>: an index never wraps into another row.</summary>
    public static int Neighbour(int index, int direction) =>
        index == Outside ? Outside : Index(X(index) + StepX(direction), Z(index) + StepZ(direction));
}
