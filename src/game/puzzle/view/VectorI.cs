using System.Numerics;

namespace GlimraTile.Puzzle;

/// <summary>A cell in whole coordinates: column X and row Z. Rows run against the world's z axis.</summary>
public record struct VectorI(int X, int Y, int Z)
{
    public VectorI(int map) : this(StageGrid.X(map), 0, StageGrid.Z(map)) { }

    public void Set(int x, int y, int z) => this = new VectorI(x, y, z);

    public void Set(int map) => this = new VectorI(map);

    /// <summary>The cell's place in the world.</summary>
    public readonly Vector3 GetVector() => new(X, Y, -Z);

    /// <summary>The cell's index, or <see cref="StageGrid.Outside"/> beyond the grid.</summary>
    public readonly int GetMap() => StageGrid.Index(X, Z);

    /// <summary>The same cell, at whatever height.</summary>
    public readonly bool Equal(VectorI a) => X == a.X && Z == a.Z;

    public readonly void Log(string text) { }

    public readonly void Disp(string text) { }
}
