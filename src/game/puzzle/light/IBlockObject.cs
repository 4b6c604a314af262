namespace GlimraTile.Puzzle;

/// <summary>What the light model tells the thing that shows a block. The model also runs without any.</summary>
public interface IBlockObject
{
    /// <summary>The three-bit colour that the block glows in.</summary>
    int Color { set; }

    /// <summary>Whether a receiver is lit.</summary>
    bool In { set; }

    /// <summary>Receives the light word stopped at the block, and the block's direction, every light step.</summary>
    void SetLaser(int laser, int dir);

    /// <summary>Moves the object by quarter cells along world x and world z.</summary>
    void Push(int ax, int az);
}
