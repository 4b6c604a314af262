namespace GlimraTile.Puzzle;

/// <summary>What the player has asked for. Directions are those of the stage seen from above.</summary>
public enum InGameAction
{
    UP,
    DOWN,
    RIGHT,
    LEFT,

    /// <summary>Lift, or put down.</summary>
    A,

    /// <summary>Push, or turn the carried block.</summary>
    B,

    UNDO,
    REDO,
    MENU,
    VIEW,
    NONE,
}
