namespace GlimraTile.Puzzle;

/// <summary>What the character reports to the scene, in the frame in which a block action takes effect.</summary>
public interface IPlayerHost
{
    /// <summary>Stores the state from before the action for undo, keeping at most <paramref name="max"/>.</summary>
    void Save(int max);

    /// <summary>A pushed block has moved.</summary>
    void AddCounter();

    /// <summary>A block has been taken up (true) or set down (false).</summary>
    void Lift(bool lift);
}
