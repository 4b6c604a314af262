using GlimraTile.Puzzle;

namespace GlimraTile.Solver;

/// <summary>Stands in for a movable block's 3D object during a replay, and notes whether anything happens to it.</summary>
internal sealed class BlockRecord : IBlockObject
{
    public bool HasRole { get; set; }

    /// <summary>Wick has lifted or pushed it.</summary>
    public bool Taken { get; set; }

    /// <summary>How far it has slid, in quarter cells.</summary>
    public int Quarters { get; private set; }

    /// <summary>The way that it last slid, along the world's axes.</summary>
    public (int X, int Z) Heading { get; private set; }

    public int Color
    {
        set => HasRole |= value != 0;
    }

    public bool In
    {
        set => HasRole |= value;
    }

    public void SetLaser(int laser, int dir) => HasRole |= laser != 0;

    public void Push(int ax, int az)
    {
        Quarters++;
        Heading = (ax, az);
    }
}
