namespace GlimraTile.Solver;

/// <summary>The light of a position, were its blocks to stay where they are.</summary>
public struct Light
{
    /// <summary>Every cell that light enters, blocks included.</summary>
    public CellSet Lit;

    /// <summary>Four bits for each block: the directions in which light on its backs pushes it.</summary>
    public ulong Forces;

    /// <summary>A block that light reached before its facing was chosen, or -1. The rest is then unfinished.</summary>
    public int Undecided;

    public bool Cleared;
}
