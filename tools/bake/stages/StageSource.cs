using GlimraTile.Puzzle;

namespace GlimraTile.Bake;

/// <summary>A stage as its author wrote it. docs/stages.md describes the text form.</summary>
/// <param name="Codes">The map code of each cell, row by row.</param>
public sealed record StageSource(int Width, int Depth, byte[] Codes, int StartX, int StartZ)
{
    public string Idea { get; init; } = "";

    /// <summary>Three for a planet's mission, none for any other stage.</summary>
    public IReadOnlyList<StageAchievement> Achievements { get; init; } = [];

    /// <summary>The shortest solution known.</summary>
    public IReadOnlyList<StageMove> Solution { get; init; } = [];

    public int Par => Solution.Count;

    public IEnumerable<Laser.Block> Kinds => Codes.Select(code => MapData.KindOf(code));

    public int MovableCount => Kinds.Count(kind => Laser.MAP_TBL[(int)kind].have != 0);

    public byte this[int x, int z] => Codes[x + z * Width];

    /// <summary>Where a cell of the area lies in the game's 32 by 32 grid.</summary>
    public (int X, int Z) ToGrid(int x, int z) => (x + StageFile.Margin(Width), z + StageFile.Margin(Depth));

    /// <summary>Where a cell named as in a stage file, such as "d4", lies in the game's grid.</summary>
    public (int X, int Z) ToGrid(string cell) => ToGrid(cell[0] - 'a', int.Parse(cell.AsSpan(1)) - 1);

    public byte[] ToStageFile() => StageFile.Create(Width, Depth, StartX, StartZ, Codes);
}
